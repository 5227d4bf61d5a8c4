namespace Dunegale.Game;

/// <summary>Starts the player with the default weapon and takes the weapon of a nearby chest that is tapped.</summary>
public sealed class PlayerWeaponView : PlayerWeaponHolderView, IUpdatable
{
    private const float Reach = 1f;
    private const string Placement = "WeaponChest_BuyWeapon";

    [Stored]
    internal WeaponCSO _defaultWeapon = null!;

    /// <summary>What a tap can land on. The player, who stands between the camera and the chest, must not be.</summary>
    [Stored]
    internal LayerMask _tapLayers = LayerMask.All;

    protected override void OnAfterSetup() => Data.InvokeOnWeaponChanged(_defaultWeapon);

    public void UpdateScript()
    {
        // The camera stick takes every press that no button or popup does.
        bool isTap = Input.MousePressed && Data.Player.Round.CameraJoystick.isPointerDown;
        if (!isTap || Data.Player.Died.IsDead || TappedChest() is not { } chest)
            return;
        if (Vec3.Distance(chest.Transform.Position, Data.Player.Transform.Position) > Reach)
            return;

        var weapon = chest.CurrentCSO;
        chest.SceneObject.SetActive(false);
        Grant(weapon, chest.IsFree);
    }

    // Apart from the frame's check, whose closure would otherwise be made on every frame.
    private void Grant(WeaponCSO weapon, bool isFree)
    {
        if (isFree)
            Take(true);
        else
            PallexAdsSdk.ShowRewarded(Take, Placement);

        void Take(bool granted)
        {
            if (granted && this != null)
                Data.InvokeOnWeaponChanged(weapon);
        }
    }

    private WeaponChest? TappedChest()
    {
        var ray = Data.Player.Camera.ScreenRay(Input.MousePosition);
        return Physics.Raycast(ray.Origin, ray.Direction, out var hit, float.PositiveInfinity, _tapLayers)
            ? hit.Collider.Get<WeaponChest>()
            : null;
    }
}
