namespace Dunegale.Game;

/// <summary>Builds each weapon a character takes, in place of the one it held.</summary>
public abstract class WeaponHolderView<T> : View<T>
    where T : BaseWeapon
{
    [Stored]
    internal Transform _weaponContainer = null!;

    protected abstract string LayerName { get; }

    protected override void OnSetup() => Data.OnWeaponChanged += SetupWeapon;

    protected override void OnTeardown() => Data.OnWeaponChanged -= SetupWeapon;

    public virtual void SetupWeapon(WeaponCSO weapon)
    {
        if (Data.CurrentWeaponView != null)
        {
            Data.CurrentWeaponView.Data.InvokeRemoveWeapon();
            _weaponContainer.SceneObject.DestroyAllChildren();
        }

        var view = weapon.Template.Instantiate(_weaponContainer);
        view.SceneObject.SetLayer(Layers.Find(LayerName));
        view.Setup(new Weapon(Data.Owner));
        view.Transform.LocalPosition = Vec3.Zero;
        view.Transform.LocalEulerAngles = Vec3.Zero;
        view.Transform.LocalScale = Vec3.One;
        Hold(view);
    }

    /// <summary>Makes a freshly built weapon the one held and puts it on its limb.</summary>
    protected virtual void Hold(WeaponView view)
    {
        Data.SetCurrentWeapon(view);
        view.Data.InvokeEquipWeapon(Data.CurrentLimbsConfig);
    }
}

/// <summary>Builds the player's weapons and lets the attack button know.</summary>
public abstract class PlayerWeaponHolderView : WeaponHolderView<PlayerWeapon>
{
    protected override string LayerName => TagName.PlayerTag;

    public override void SetupWeapon(WeaponCSO weapon)
    {
        base.SetupWeapon(weapon);
        Data.Player.Controller.UIController.ControlHandler.InvokeOnEquipWeapon(true);
    }
}
