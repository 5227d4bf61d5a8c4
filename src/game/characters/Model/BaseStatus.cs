namespace Dunegale.Game;

/// <summary>A character's conditions, and the way in for status effects.</summary>
public abstract class BaseStatus(Character owner)
{
    public Character Owner { get; } = owner;

    /// <summary>Immune to damage.</summary>
    public bool IsInvincible { get; private set; }

    /// <summary>Invisible: bots do not chase this character.</summary>
    public bool IsInvinsible { get; private set; }
    public bool IsInsideBuilding { get; private set; }
    public bool IsNearCampFire { get; private set; }
    public bool IsStunned { get; private set; }
    public bool IsKnockbacked { get; private set; }

    /// <summary>Every effect view hears every effect and decides for itself whether it applies.</summary>
    public event Action<StatusEffectInfo>? OnAddStatusEffect;

    public void SetInvincible(bool value) => IsInvincible = value;

    public void SetInvinsible(bool value) => IsInvinsible = value;

    public void SetInsideBuilding(bool value) => IsInsideBuilding = value;

    public void SetNearCampFire(bool value) => IsNearCampFire = value;

    public void SetStunned(bool value) => IsStunned = value;

    public void SetIsKnockbacked(bool value) => IsKnockbacked = value;

    public void InvokeAddStatusEffect(StatusEffectInfo info) => OnAddStatusEffect?.Invoke(info);
}
