namespace Dunegale.Game;

/// <summary>Whether a character is dead. The events only announce; the death views set the flag.</summary>
public abstract class BaseDied(Character owner)
{
    public Character Owner { get; } = owner;
    public bool IsDead { get; private set; }

    public event Action? OnDied;
    public event Action? OnRevived;

    public void SetDead(bool isDead) => IsDead = isDead;

    public void InvokeDied() => OnDied?.Invoke();

    public void InvokeRevived() => OnRevived?.Invoke();
}
