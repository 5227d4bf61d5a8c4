/*
 * Plays a sound when one of two boosters becomes active and when the player jumps with extra
 * force. OnSetup subscribes to the boosters and to the player's animation, and OnTeardown undoes
 * both; destroying the view also tears it down.
 */
namespace Dunegale.Content;

/// <summary>Sounds a booster taking effect, and a jump on spring boots.</summary>
internal sealed class BoonSounds : View<PlayerJump>
{
    private BoosterCSO[] _boosters = [];

    protected override void OnSetup()
    {
        // Kept in a field so that teardown unsubscribes from the very objects subscribed to here.
        _boosters = [BoosterType.DoubleJump.GetBooster(), BoosterType.Shifter.GetBooster()];
        foreach (BoosterCSO booster in _boosters)
            booster.OnActiveBooster += PowerUp;
        Data.Player.Animation.OnStateChanged += Spring;
    }

    protected override void OnTeardown()
    {
        foreach (BoosterCSO booster in _boosters)
            booster.OnActiveBooster -= PowerUp;
        Data.Player.Animation.OnStateChanged -= Spring;
    }

    // The boosters outlive the round.
    protected override void OnDestroy() => Teardown();

    private void PowerUp() => AudioManager.Current.PlaySFX(name: SoundNames.PowerUp);

    private void Spring(AnimationState state, float speed)
    {
        // A multiplier of exactly 1 is a plain jump and stays silent.
        if (state == AnimationState.Jump && Data.ForceMultiplier > 1)
            AudioManager.Current.PlaySFX(name: SoundNames.Spring);
    }
}
