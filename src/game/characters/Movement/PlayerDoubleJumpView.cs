/*
 * Links the double-jump booster to the player model and to the effects on screen. The booster's
 * start and end set the permission that PlayerJumpView checks before a mid-air jump. The effects
 * instead follow the animation state which that jump sets, so they show only for a jump that
 * really happened.
 */
namespace Dunegale.Game;

/// <summary>Allows the double jump while its booster runs, and shows its puff and trails.</summary>
public sealed class PlayerDoubleJumpView : View<PlayerDoubleJump>
{
    [Stored]
    internal ParticleEffect _doubleJumpEffect = null!;

    [Stored]
    internal ParticleEffect _activeEffect = null!;

    private BoosterCSO _booster = null!;

    protected override void OnSetup()
    {
        _booster = BoosterType.DoubleJump.GetBooster();
        _booster.OnActiveBooster += DataOnActiveDoubleJump;
        _booster.OnDeactiveBooster += DataOnDeActiveDoubleJump;
        Data.Player.Animation.OnStateChanged += Data_OnStateChanged;
        Data.Player.Jump.OnLanded += DataOnLanded;
        // Needs a current visual config, so a model must be shown before this setup runs.
        ShowTrails(false);
    }

    protected override void OnTeardown()
    {
        _booster.OnActiveBooster -= DataOnActiveDoubleJump;
        _booster.OnDeactiveBooster -= DataOnDeActiveDoubleJump;
        Data.Player.Animation.OnStateChanged -= Data_OnStateChanged;
        Data.Player.Jump.OnLanded -= DataOnLanded;
    }

    protected override void OnDestroy() => Teardown();

    private void DataOnActiveDoubleJump()
    {
        _activeEffect.Play();
        Data.SetCanDoubleJump(true);
    }

    private void DataOnDeActiveDoubleJump()
    {
        Data.SetCanDoubleJump(false);
        // The booster can run out in mid-air, before a landing would hide the trails.
        ShowTrails(false);
    }

    private void Data_OnStateChanged(AnimationState state, float speed)
    {
        if (state != AnimationState.DoubleJump)
            return;
        ShowTrails(true);
        _doubleJumpEffect.Play();
    }

    private void DataOnLanded() => ShowTrails(false);

    /// <summary>
    /// The config is looked up on each call, so the trails of the model now worn are changed.
    /// </summary>
    private void ShowTrails(bool shown) => Data.Player.Visual.CurrentVisualConfig.ChangeDoubleJumpTrailState(shown);
}
