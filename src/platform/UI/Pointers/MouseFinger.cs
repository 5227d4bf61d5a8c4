/*
 * Reads the mouse on each Update and drives one Finger with it, which calls the press and drag
 * listeners. A single hit test serves hovering, pressing, releasing and the wheel. Hover events
 * are raised here and not by the Finger, by comparing the nearest hover listener with the one kept
 * from the last call.
 */
namespace Dunegale.Platform.UI;

using Dunegale.Platform.Input;

/// <summary>Turns the mouse into presses, drags, hovering and scrolling.</summary>
internal sealed class MouseFinger(UiLayers layers)
{
    private readonly Finger _finger = new(Touch.MouseFinger);
    private UiRect? _hovered;

    public void Update()
    {
        var position = Input.MousePosition;
        var hit = layers.HitTest(position);
        _finger.Move(position);
        Hover(Listeners.Nearest<IHoverListener>(hit));

        // Over a held stick the finger still goes down, but on nothing, so no listener hears of
        // this press or its release.
        if (Input.MousePressed && !_finger.IsDown)
            _finger.Press(IsStickInUse(hit) ? null : hit, position);
        // Not an else: when MousePressed is set but MouseHeld is not, the press and the release
        // both happen in this call.
        if (!Input.MouseHeld && _finger.IsDown)
            _finger.Release(hit);
        if (Input.Wheel != 0)
        {
            var scrolled = Listeners.Nearest<IWheelListener>(hit);
            Listeners.Tell(scrolled, Input.Wheel, static (IWheelListener to, float notches) => to.OnWheel(notches));
        }
    }

    // A stick takes one finger, so a stray click does not wrench it from the keys.
    private static bool IsStickInUse(UiRect? hit) => hit?.Get<Joystick>() is { IsHeld: true };

    private void Hover(UiRect? rect)
    {
        if (ReferenceEquals(rect, _hovered))
            return;
        Listeners.Tell(_hovered, _finger.Data, static (IHoverListener to, PointerData data) => to.OnPointerExit(data));
        _hovered = rect;
        Listeners.Tell(_hovered, _finger.Data, static (IHoverListener to, PointerData data) => to.OnPointerEnter(data));
    }
}
