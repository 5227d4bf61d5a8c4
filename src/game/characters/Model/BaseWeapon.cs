namespace Dunegale.Game;

/// <summary>The weapon a character holds.</summary>
public abstract class BaseWeapon(Character owner)
{
    public Character Owner { get; } = owner;
    public BaseVisual Visual { get; } = owner.Visual;
    public WeaponView? CurrentWeaponView { get; private set; }
    public LimbsConfig CurrentLimbsConfig => Visual.CurrentVisualConfig.LimbsConfig;

    /// <summary>A weapon was chosen; the character's weapon view builds it.</summary>
    public event Action<WeaponCSO>? OnWeaponChanged;

    public void InvokeOnWeaponChanged(WeaponCSO weapon) => OnWeaponChanged?.Invoke(weapon);

    public void SetCurrentWeapon(WeaponView view) => CurrentWeaponView = view;
}
