namespace Dunegale.Game;

/// <summary>The player's conditions.</summary>
public sealed class PlayerStatus(Player player) : BaseStatus(player)
{
    public Player Player { get; } = player;
    public PlayerStatus Self => this;
}

/// <summary>The player's movement.</summary>
public sealed class PlayerMove(Player player) : BaseMove(player)
{
    public Player Player { get; } = player;
    public FloatingJoystick Joystick => Player.Joystick;
}

/// <summary>The player's animation state.</summary>
public sealed class PlayerAnimation(Player player) : BaseAnimation(player)
{
    public Player Player { get; } = player;
}

/// <summary>The player's jump.</summary>
public sealed class PlayerJump(Player player) : BaseJump(player)
{
    public Player Player { get; } = player;
}

/// <summary>The player's contacts.</summary>
public sealed class PlayerCollision(Player player) : BaseCollision
{
    public Player Player { get; } = player;
}

/// <summary>Whether the player is on a ladder.</summary>
public sealed class PlayerClimb(Player player)
{
    public Player Player { get; } = player;
    public FloatingJoystick Joystick { get; } = player.Controller.Joystick;
    public bool IsClimmbing { get; set; }
}

/// <summary>Whether the player is dead.</summary>
public sealed class PlayerDied(Player player) : BaseDied(player)
{
    public Player Player { get; } = player;
}

/// <summary>The player's attack.</summary>
public sealed class PlayerAttack(Player player) : BaseAttack(player)
{
    public Player Player { get; } = player;
}

/// <summary>Whether the shifter booster's form is shown.</summary>
public sealed class PlayerShift(Player player)
{
    public Player Player { get; } = player;
    public bool OnShifting { get; set; }
}

/// <summary>Whether the double-jump booster is running.</summary>
public sealed class PlayerDoubleJump(Player player)
{
    public Player Player { get; } = player;
    public bool CanDoubleJump { get; private set; }

    public void SetCanDoubleJump(bool canDoubleJump) => CanDoubleJump = canDoubleJump;
}

/// <summary>Whether the player is sliding.</summary>
public sealed class PlayerSlide(Player player)
{
    public Player Player { get; } = player;
    public bool IsSliding { get; set; }
}

/// <summary>The player's weapon.</summary>
public sealed class PlayerWeapon(Player player) : BaseWeapon(player)
{
    public Player Player { get; } = player;
}

/// <summary>The player's health.</summary>
public sealed class PlayerHealth(Player player) : BaseHealth(player)
{
    public Player Player { get; } = player;
}
