namespace Dunegale.Game;

/// <summary>Rests the weapon for a second after each use; a thrown one is hidden meanwhile.</summary>
public sealed class CooldownWeaponView : WeaponPartView
{
    private const float Cooldown = 1f;

    [Stored]
    internal bool _hideWeapon;

    [Stored]
    internal Transform _weaponContainer = null!;

    public void StopCooldown() => SetCoolingDown(false);

    protected override void OnTriggerWeapon()
    {
        SetCoolingDown(true);
        Tweens.After(Cooldown, StopCooldown).TiedTo(this);
    }

    private void SetCoolingDown(bool coolingDown)
    {
        Data.SetCoolingDown(coolingDown);
        if (_hideWeapon)
            _weaponContainer.SceneObject.SetActive(!coolingDown);
    }
}
