namespace Dunegale.Game;

/// <summary>A character's attack, from the request to the end of the swing.</summary>
public abstract class BaseAttack(Character owner)
{
    public Character Owner { get; } = owner;

    /// <summary>An attack has been requested and not yet performed.</summary>
    public bool IsAttacking { get; private set; }

    public event Action? OnPreAttack;
    public event Action? OnPerformAttack;
    public event Action? OnBeingAttacked;

    public void InvokePreAttack()
    {
        IsAttacking = true;
        OnPreAttack?.Invoke();
    }

    public void InvokePerformAttack()
    {
        IsAttacking = false;
        OnPerformAttack?.Invoke();
    }

    public void InvokeBeingAttacked()
    {
        IsAttacking = false;
        OnBeingAttacked?.Invoke();
    }
}
