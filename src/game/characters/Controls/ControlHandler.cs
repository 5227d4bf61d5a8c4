namespace Dunegale.Game;

/// <summary>The model of the in-round buttons: jump, attack and the blind shoot's paid actions.</summary>
public sealed class ControlHandler(UIController uiController)
{
    public UIController UIController { get; } = uiController;
    public FloatingJoystick Joystick { get; } = uiController.GamePlayController.MoveJoystick;
    public PlayerController PlayerController => UIController.PlayerController;

    public event Action<bool>? OnEquipWeapon;
    public event Action? OnForcefield;
    public event Action? OnBombing;
    public event Action? OnNuke;

    public void InvokeOnJumpClicked() => UIController.InvokeOnJumpClicked();

    public void InvokeOnJumpHolded(bool isHolded) => UIController.InvokeOnJumpHold(isHolded);

    public void InvokeOnAttack() => UIController.InvokeAttack();

    /// <summary>Does nothing: the game has one camera view.</summary>
    public void InvokeOnChangeCameraViewClicked() { }

    public void InvokeOnEquipWeapon(bool isEquipped) => OnEquipWeapon?.Invoke(isEquipped);

    public void InvokeForcefield() => OnForcefield?.Invoke();

    public void InvokeBombing() => OnBombing?.Invoke();

    public void InvokeNuking() => OnNuke?.Invoke();
}
