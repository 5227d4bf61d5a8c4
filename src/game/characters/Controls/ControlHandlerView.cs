/*
 * Passes each button call on to the ControlHandler model, which hands jumps and attacks to the UI
 * controller and raises events for the paid actions. In the other direction, the model's equip
 * event sets CanAttack.
 */
namespace Dunegale.Game;

/// <summary>What the in-round buttons are bound to.</summary>
public sealed class ControlHandlerView : View<ControlHandler>
{
    public bool CanAttack { get; private set; }

    protected override void OnSetup() => Data.OnEquipWeapon += Data_OnEquipWeapon;

    protected override void OnTeardown() => Data.OnEquipWeapon -= Data_OnEquipWeapon;

    public void OnJumpClicked() => Data.InvokeOnJumpClicked();

    public void OnHoldingJump(bool isHolding) => Data.InvokeOnJumpHolded(isHolding);

    public void OnTriggerAttack() => Data.InvokeOnAttack();

    public void OnChangeCameraView() => Data.InvokeOnChangeCameraViewClicked();

    public void InvokeForcefield() => Data.InvokeForcefield();

    public void InvokeBombing() => Data.InvokeBombing();

    public void InvokeNuke() => Data.InvokeNuking();

    private void Data_OnEquipWeapon(bool isEquipped)
    {
        CanAttack = isEquipped;
        // Comes after the assignment, so whoever reacts to the change reads the new CanAttack.
        TriggerChangedAll();
    }
}
