/*
 * Gathers the player's parts and gives them one way to reach each other, the round and the scene.
 * PlayerController builds it in its own constructor; the scene object comes later, when a
 * PlayerSpawnerView calls SetView. Joystick, Camera and Round are looked up through the controller
 * at each access, while Transform needs the view.
 */
namespace Dunegale.Game;

/// <summary>The character the user controls.</summary>
public sealed class Player : Character
{
    /// <summary>
    /// The controller has set its GamePlayController by now but not yet its Player, so no part may
    /// read Controller.Player while it is being built.
    /// </summary>
    public Player(PlayerController controller)
    {
        // Later parts link to earlier ones.
        Controller = controller;
        Status = new(this);
        Move = new(this);
        Animation = new(this);
        Jump = new(this);
        Collision = new(this);
        // PlayerClimb takes the joystick through Controller as it is built and keeps it, so
        // Controller must already be assigned.
        Climb = new(this);
        Died = new(this);
        Visual = new(this);
        Attack = new(this);
        Shift = new(this);
        DoubleJump = new(this);
        Slide = new(this);
        Weapon = new(this);
        Health = new(this);
        BlindShooter = new(this);
    }

    public PlayerController Controller { get; }
    public override PlayerStatus Status { get; }
    public override PlayerMove Move { get; }
    public override PlayerAnimation Animation { get; }
    public override PlayerJump Jump { get; }
    public override PlayerCollision Collision { get; }
    public PlayerClimb Climb { get; }
    public override PlayerDied Died { get; }
    public override PlayerVisual Visual { get; }
    public override PlayerAttack Attack { get; }
    public PlayerShift Shift { get; }
    public PlayerDoubleJump DoubleJump { get; }
    public PlayerSlide Slide { get; }
    public override PlayerWeapon Weapon { get; }
    public override PlayerHealth Health { get; }
    public PlayerBlindShooter BlindShooter { get; }

    /// <summary>Empty until the controller view has made the player's scene object.</summary>
    public PlayerView View { get; private set; } = null!;
    public Player Self => this;
    public FloatingJoystick Joystick => Controller.Joystick;
    public Camera Camera => Controller.CameraController.Camera;
    public override GamePlayController Round => Controller.GamePlayController;
    public override Transform Transform => View.Transform;
    public override bool IsClimbing => Climb.IsClimmbing;

    public void SetView(PlayerView view) => View = view;
}
