namespace Corvane;

/// <summary>Turns what the pointer does to its widget into bound events.</summary>
public class EventCatcherPointer : Component, IPressListener, IHoverListener
{
    public PointerEvent pointerEnter = new();
    public PointerEvent pointerDown = new();
    public PointerEvent pointerClick = new();
    public PointerEvent pointerUp = new();
    public PointerEvent pointerExit = new();

    public void OnPointerEnter(PointerData pointer) => pointerEnter.Invoke(pointer);

    public void OnPointerDown(PointerData pointer) => pointerDown.Invoke(pointer);

    public void OnPointerClick(PointerData pointer) => pointerClick.Invoke(pointer);

    public void OnPointerUp(PointerData pointer) => pointerUp.Invoke(pointer);

    public void OnPointerExit(PointerData pointer) => pointerExit.Invoke(pointer);

    /// <summary>A bound event that carries the pointer.</summary>
    public class PointerEvent : BoundEvent<PointerData>;
}
