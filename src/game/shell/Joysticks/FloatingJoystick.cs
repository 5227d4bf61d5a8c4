namespace Dunegale.Game;

/// <summary>A stick that appears under the finger and goes when it lifts.</summary>
public sealed class FloatingJoystick : Joystick
{
    /// <summary>Raised with true on a press and with false on the release.</summary>
    public event Action<PointerData, bool>? PointerEvent;
    public event Action<PointerData>? PointerDragEvent;

    public bool isPointerDown { get; private set; }

    public override void OnPointerDown(PointerData pointer)
    {
        Background.AnchoredPosition = ToAnchoredPosition(pointer.Position);
        Background.SetShown(true);
        base.OnPointerDown(pointer);
        isPointerDown = true;
        PointerEvent?.Invoke(pointer, true);
    }

    public override void OnDrag(PointerData pointer)
    {
        base.OnDrag(pointer);
        PointerDragEvent?.Invoke(pointer);
    }

    public override void OnPointerUp(PointerData pointer)
    {
        Background.SetShown(false);
        base.OnPointerUp(pointer);
        isPointerDown = false;
        PointerEvent?.Invoke(pointer, false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Background.SetShown(false);
    }
}
