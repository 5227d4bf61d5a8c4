/*
 * Composes a bot from parts that each hold a reference back to it, and gives other code one place
 * to reach them. The constructor makes all the parts at once, but the scene object comes later,
 * when a spawner calls SetView. Until then, whatever needs the bot's transform has to wait.
 */
namespace Dunegale.Game;

/// <summary>A computer-controlled character.</summary>
public sealed class Bot : Character
{
    public Bot(BotController controller)
    {
        // Later parts link to earlier ones.
        Controller = controller;
        // The parts receive a bot that is still being built: a part's constructor can read only
        // what is assigned above its line. Controller comes first because Round is reached through
        // it.
        Status = new(this);
        Move = new(this);
        Animation = new(this);
        Jump = new(this);
        Collision = new(this);
        Died = new(this);
        Climb = new(this);
        Visual = new(this);
        Brain = new(this);
        Health = new(this);
        Weapon = new(this);
        Attack = new(this);
        Agent = new(this);
        Waypoint = new(this);
        BlindShooter = new(this);
    }

    public BotController Controller { get; }
    public override BotStatus Status { get; }
    public override BotMove Move { get; }
    public override BotAnimation Animation { get; }
    public override BotJump Jump { get; }
    public override BotCollision Collision { get; }
    public override BotDied Died { get; }
    public BotClimb Climb { get; }
    public override BotVisual Visual { get; }
    public BotBrain Brain { get; }
    public override BotHealth Health { get; }
    public override BotWeapon Weapon { get; }
    public override BotAttack Attack { get; }
    public BotAgent Agent { get; }
    public BotWaypoint Waypoint { get; }
    public BotBlindShooter BlindShooter { get; }

    /// <summary>Empty until the controller view has made the bot's scene object.</summary>
    public BotView View { get; private set; } = null!;
    public Bot Self => this;
    public override GamePlayController Round => Controller.GamePlayController;
    /// <summary>
    /// Reads through View, so it throws if used before SetView.
    /// </summary>
    public override Transform Transform => View.Transform;
    public override bool IsClimbing => Climb.IsClimmbing;

    /// <summary>
    /// Has to run before the view's own Setup, as the spawner does, since code run by that setup
    /// may already ask for Transform.
    /// </summary>
    public void SetView(BotView view) => View = view;
}
