namespace Dunegale.Game;

/// <summary>Hangs a piece of the weapon on one of its holder's limbs, and moves it across when the holder's model changes.</summary>
public sealed class EquipWeaponView : WeaponPartView
{
    [Stored]
    internal EquipSlotType _equipSlotType;

    [Stored]
    internal Transform _container = null!;

    [Stored]
    internal Transform _weapon = null!;

    [Stored]
    internal Vec3 _offset;

    [Stored]
    internal Vec3 _rotation;

    protected override void OnSetup()
    {
        base.OnSetup();
        Owner.Visual.OnVisualLeaving += LetGo;
        Owner.Visual.OnVisualChanged += Data_OnVisualChanged;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Owner.Visual.OnVisualLeaving -= LetGo;
        Owner.Visual.OnVisualChanged -= Data_OnVisualChanged;
    }

    protected override void OnEquipWeapon(LimbsConfig limbs)
    {
        _container.SetParent(limbs.GetEquipSlot(_equipSlotType), keepWorldPose: false);
        _container.LocalPosition = Vec3.Zero;
        _container.LocalEulerAngles = Vec3.Zero;
        _weapon.LocalPosition = _offset;
        _weapon.LocalEulerAngles = _rotation;
    }

    // Back under the weapon's own tree, the piece is destroyed with it.
    protected override void OnRemoveWeapon() => LetGo();

    private void LetGo() => _container.SetParent(Transform, keepWorldPose: false);

    private void Data_OnVisualChanged(CharacterVisualConfig visual) => OnEquipWeapon(visual.LimbsConfig);
}
