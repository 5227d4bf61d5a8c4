namespace Dunegale.Game;

/// <summary>A stick that stays where it is.</summary>
public sealed class FixedJoystick : Joystick
{
    /// <summary>Raised with true on a press and with false on the release.</summary>
    public event Action<bool>? PointerEvent;

    public override void OnPointerDown(PointerData pointer)
    {
        base.OnPointerDown(pointer);
        PointerEvent?.Invoke(true);
    }

    public override void OnPointerUp(PointerData pointer)
    {
        base.OnPointerUp(pointer);
        PointerEvent?.Invoke(false);
    }
}
