/*
 * Drives a bot through a blind-shoot turn by listening to the map's round events and to the bot's
 * own death and status events. Each round setup refreshes the number label and sends a living bot
 * from the centre to a random position. A knockback costs the bot one health, and pays coins if
 * the player caused it. Handlers added in OnSetup are removed one for one in OnTeardown.
 */
namespace Dunegale.Game;

/// <summary>Walks a bot to a new hiding place each turn, and pays the player for hitting it.</summary>
public sealed class BotBlindShooterView : View<BotBlindShooter>
{
    private const float WalkSpeed = 1f;
    private const int Bounty = 15;
    private static readonly Vec3 Centre = new(0, 0.6f, 0);

    [Stored]
    internal WorldLabel _indextTxt = null!;

    private Bot Bot => Data.Bot;

    protected override void OnSetup()
    {
        Bot.Transform.Position = Centre;
        Bot.Died.OnDied += Data_OnDied;
        Bot.Status.OnAddStatusEffect += Data_OnAddStatusEffect;
        Data.MapBlindShoot.OnSetupRound += Data_OnSetupRound;
        Data.MapBlindShoot.OnStartRound += Data_OnStartRound;
        // The reveal shares the start handler, so OnTeardown has to remove that handler from both
        // events.
        Data.MapBlindShoot.OnReveal += Data_OnStartRound;
    }

    protected override void OnTeardown()
    {
        Bot.Died.OnDied -= Data_OnDied;
        Bot.Status.OnAddStatusEffect -= Data_OnAddStatusEffect;
        Data.MapBlindShoot.OnSetupRound -= Data_OnSetupRound;
        Data.MapBlindShoot.OnStartRound -= Data_OnStartRound;
        Data.MapBlindShoot.OnReveal -= Data_OnStartRound;
    }

    private void Data_OnSetupRound()
    {
        _indextTxt.Text = $"#{Data.Number}";
        if (!Data.IsDead)
            WalkTo(Data.MapBlindShoot.CurrentConfig.GetRandomPosition()).Forget();
    }

    // A bot keeps walking to its hiding place through the start and the reveal; nothing changes for it then.
    private void Data_OnStartRound() { }

    private async FrameTask WalkTo(Vec3 target)
    {
        // Measured from the centre and not from where the bot stands, because the next line puts
        // it back there before each walk.
        var way = target - Centre;
        Bot.Transform.Position = Centre;
        // A zero vector has no direction to look along, so a target exactly at the centre keeps
        // the old rotation.
        if (way != Vec3.Zero)
            Bot.Transform.Rotation = Quat.LookRotation(way);
        Bot.Animation.ChangeAnimationState(AnimationState.Run);
        // Duration is distance over speed, which keeps the pace the same for near and far targets:
        // a target of (3, 0.6, 4) lies 5 units from the centre and takes 5 seconds at speed 1.
        await Bot.Transform.TweenPosition(target, way.Length / WalkSpeed).WithEase(Ease.Linear);
        Bot.Animation.ChangeAnimationState(AnimationState.Idle);
        Bot.Transform.EulerAngles = new Vec3(0, Rng.Range(0f, 360f), 0);
    }

    private void Data_OnDied() => _indextTxt.SceneObject.SetActive(false);

    private void Data_OnAddStatusEffect(StatusEffectInfo info)
    {
        // Knockback is the one status that counts as a hit; others leave health and coins alone.
        if (info.Status != StatusEffect.KnockBack)
            return;
        Bot.Health.TakeDamage(1);
        // The damage above applies whoever caused the knockback; the bounty needs the effect's
        // owner to be the player's own transform.
        if (info.Owner != Bot.Round.PlayerController.Player.Transform)
            return;
        MessageReceiver.SendMessage(new MessageConfig($"+{Bounty}$", Color.Green), MessageReceiver.ScalingMessage);
        CurrencyType.Coin.PlusValue(Bounty, true);
    }
}
