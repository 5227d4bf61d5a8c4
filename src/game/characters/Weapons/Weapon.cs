namespace Dunegale.Game;

/// <summary>One weapon in one character's hands; the part views of its template react to its events.</summary>
public sealed class Weapon(Character owner)
{
    public Character Owner { get; } = owner;
    public Player? Player => Owner as Player;
    public Bot? Bot => Owner as Bot;

    /// <summary>The holder's collider: blows skip it, and its transform owns every effect the weapon deals.</summary>
    public Collider Collider { get; } = owner.Transform.Get<Collider>()!;
    public bool AttackWeapon { get; private set; }
    public bool IsProjectile { get; private set; }
    public bool IsCoolingDown { get; private set; }
    public Weapon Self => this;

    /// <summary>The swing begins to show.</summary>
    public event Action? OnTriggerEffect;

    /// <summary>The blow lands or the shot leaves.</summary>
    public event Action? OnTriggerWeapon;
    public event Action<LimbsConfig>? OnEquipWeapon;
    public event Action? OnRemoveWeapon;

    public void SetAttackWeapon() => AttackWeapon = true;

    public void SetProjectile() => IsProjectile = true;

    public void SetCoolingDown(bool isCoolingDown) => IsCoolingDown = isCoolingDown;

    public void InvokeTriggerEffect() => OnTriggerEffect?.Invoke();

    public void InvokeTriggerWeapon() => OnTriggerWeapon?.Invoke();

    public void InvokeEquipWeapon(LimbsConfig limbs) => OnEquipWeapon?.Invoke(limbs);

    public void InvokeRemoveWeapon() => OnRemoveWeapon?.Invoke();
}
