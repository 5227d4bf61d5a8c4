namespace Dunegale.Game;

/// <summary>A character's health, and the one way in for damage. The health views turn none left into a death.</summary>
public abstract class BaseHealth(Character owner)
{
    public Character Owner { get; } = owner;
    public BaseStatus Status { get; } = owner.Status;
    public BaseDied Died { get; } = owner.Died;

    /// <summary>Not clamped: the last blow may take it below zero.</summary>
    public int Health { get; private set; }
    public int MaxHealth { get; private set; }

    public event Action<int>? OnHealthChanged;

    public void TakeDamage(int amount)
    {
        if (Status.IsInvincible || Died.IsDead)
            return;
        Health -= amount;
        OnHealthChanged?.Invoke(Health);
    }

    /// <summary>Sets the health and its maximum alike.</summary>
    public void SetHealth(int amount)
    {
        Health = MaxHealth = amount;
        OnHealthChanged?.Invoke(amount);
    }
}
