/*
 * Prepares the player at each round setup and turns the three purchase events of the control
 * handler into effects. Every purchase first checks the coins, then applies its effect, then pays.
 * The force field is a state of the player that the next setup takes away, while the bomb and the
 * nuke are pooled charges armed on the map, which decides when they go off. Map and control events
 * are both subscribed in OnSetup and released in OnTeardown.
 */
namespace Dunegale.Game;

/// <summary>Resets the player for each blind-shoot turn and sells it the force field, the bomb and the nuke.</summary>
public sealed class PlayerBlindShooterView : View<PlayerBlindShooter>
{
    public const int ForcefieldPrice = 50;
    public const int BombPrice = 100;
    public const int NukePrice = 750;
    private const float BlastForce = 2f;

    [Stored]
    internal WorldLabel _indextTxt = null!;

    [Stored]
    internal SceneObject _magicShield = null!;

    /// <summary>
    /// Set by the first nuke bought and not cleared by a new round, which limits this view to one
    /// nuke.
    /// </summary>
    private bool _nuked;

    private Player Player => Data.Player;
    private ControlHandler Controls => Player.Controller.UIController.ControlHandler;

    protected override void OnSetup()
    {
        Data.MapBlindShoot.OnSetupRound += Data_OnSetupRound;
        Data.MapBlindShoot.OnStartRound += Data_OnStartRound;
        Controls.OnForcefield += Data_OnForcefield;
        Controls.OnBombing += Data_OnBombing;
        Controls.OnNuke += Data_OnNuke;
    }

    protected override void OnTeardown()
    {
        Data.MapBlindShoot.OnSetupRound -= Data_OnSetupRound;
        Data.MapBlindShoot.OnStartRound -= Data_OnStartRound;
        Controls.OnForcefield -= Data_OnForcefield;
        Controls.OnBombing -= Data_OnBombing;
        Controls.OnNuke -= Data_OnNuke;
    }

    private void Data_OnSetupRound()
    {
        // Ends a force field bought in the turn before, so each purchase covers one turn at most.
        Shield(false);
        _indextTxt.Text = $"#{Data.Number}";
        // A respawn would stop the wait for a dead player's popup.
        if (!Data.IsDead)
            Player.Controller.UpdatePosition(Vec3.Zero, Vec3.Zero);
        // Undoes the zero multiplier that the start of the round set.
        Player.Move.SetSpeedMultiplier(1f);
    }

    private void Data_OnStartRound() => Player.Move.SetSpeedMultiplier(0f);

    private void Data_OnForcefield()
    {
        if (!CanAfford(ForcefieldPrice))
            return;
        Shield(true);
        Pay(ForcefieldPrice);
    }

    private void Data_OnBombing()
    {
        if (!CanAfford(BombPrice))
            return;
        Plant(nameof(Boom_BlindShoot));
        Pay(BombPrice);
    }

    private void Data_OnNuke()
    {
        // Affordability is tested first, so a player short of coins gets the message even when the
        // nuke is already spent.
        if (!CanAfford(NukePrice) || _nuked)
            return;
        _nuked = true;
        Plant(nameof(Nuke_BlindShoot));
        Pay(NukePrice);
    }

    private void Shield(bool raised)
    {
        // The visible shield and the invincibility change together here, so neither can be
        // switched without the other through this method.
        _magicShield.SetActive(raised);
        Player.Status.SetInvincible(raised);
    }

    private void Plant(string templateName)
    {
        // The template is looked up by class name through nameof, so renaming a charge class also
        // changes the name its template must have.
        var charge = FactoryObject.Spawn<PlantedExplosive>(Projectile.PoolName, templateName);
        // Placed at the player's position before Initialize, which subscribes the charge to the
        // map's event.
        charge.Transform.Position = Transform.Position;
        // The effect is a knockback owned by the player's transform, the two things
        // BotBlindShooterView checks before it pays a bounty.
        charge.Initialize(
            Data.MapBlindShoot,
            new StatusEffectInfo.Builder().WithForce(BlastForce).Build(Player.Transform, StatusEffect.KnockBack)
        );
    }

    private static bool CanAfford(int price)
    {
        if (CurrencyType.Coin.HasEnough(price))
            return true;
        MessageReceiver.SendMessage(new MessageConfig("Not enough money!", Color.Red), MessageReceiver.FloatingMessage);
        return false;
    }

    private static void Pay(int price) => CurrencyType.Coin.MinusValue(price, true);
}
