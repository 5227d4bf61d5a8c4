namespace Dunegale.Game;

/// <summary>A character's movement: whether it may, whether it does, how fast, and whether it stands on ground.</summary>
public abstract class BaseMove(Character owner)
{
    public Character Owner { get; } = owner;
    public bool CanMove { get; private set; } = true;
    public bool IsMove { get; private set; }
    public bool IsGrounded { get; private set; }
    public float SpeedMultiplier { get; private set; } = 1f;
    public int SpeedDirection { get; private set; } = 1;

    /// <summary>Raised by every ground check that finds ground, not only on touching down.</summary>
    public event Action? OnGrounded;
    public event Action? OnForceStop;

    public void SetCanMove(bool canMove) => CanMove = canMove;

    public void SetIsMove(bool isMove) => IsMove = isMove;

    public void SetIsGrounded(bool isGrounded) => IsGrounded = isGrounded;

    public void SetSpeedMultiplier(float multiplier) => SpeedMultiplier = multiplier;

    public void SetSpeedDirection(int direction) => SpeedDirection = direction;

    public void InvokeOnGrounded() => OnGrounded?.Invoke();

    public void InvokeOnForceStop() => OnForceStop?.Invoke();
}
