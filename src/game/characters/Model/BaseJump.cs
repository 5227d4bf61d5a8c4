namespace Dunegale.Game;

/// <summary>A character's jump: whether it may, whether it is in the air, and how hard it pushes off.</summary>
public abstract class BaseJump(Character owner)
{
    public Character Owner { get; } = owner;
    public bool CanJump { get; private set; } = true;
    public bool IsJumping { get; private set; }
    public bool IsHoldJump { get; private set; }
    public float ForceMultiplier { get; private set; } = 1f;

    /// <summary>The transform of the character's body, stored by the jump view.</summary>
    public Transform? CharacterController { get; set; }

    public event Action? OnJump;
    public event Action? OnHighJump;
    public event Action? OnLanded;

    public void SetCanJump(bool canJump) => CanJump = canJump;

    public void SetJumping(bool isJumping) => IsJumping = isJumping;

    public void SetHoldJump(bool isHolding) => IsHoldJump = isHolding;

    public void SetForceMultiplier(float multiplier) => ForceMultiplier = multiplier;

    public void InvokeOnJump() => OnJump?.Invoke();

    public void InvokeOnHighJump() => OnHighJump?.Invoke();

    public void InvokeOnLanded() => OnLanded?.Invoke();
}
