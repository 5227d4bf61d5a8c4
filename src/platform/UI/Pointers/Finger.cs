namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;

/// <summary>Follows one press, of the mouse or of a key standing in for a finger, and tells the widgets concerned.</summary>
internal sealed class Finger(int id)
{
    // A shaky click on a card in a list must stay a click.
    private const float DragThreshold = 8;

    private UiRect? _pressed;
    private UiRect? _dragged;
    private bool _isDragging;
    private bool _mayClick;

    public PointerData Data { get; } = new() { FingerId = id };
    public bool IsDown { get; private set; }

    public void Press(UiRect? hit, Vec2 position, bool clickAtOnce = false)
    {
        (Data.Position, Data.PressPosition, Data.Delta) = (position, position, Vec2.Zero);
        _pressed = Listeners.Nearest<IPressListener>(hit);
        _dragged = Listeners.Nearest<IDragListener>(hit);
        (IsDown, _isDragging, _mayClick) = (true, false, true);
        if (_pressed is null)
            return;

        clickAtOnce |= Listeners.First<IPressListener>(_pressed)!.ClicksOnPress;
        Listeners.Tell(_pressed, Data, static (IPressListener to, PointerData data) => to.OnPointerDown(data));
        if (clickAtOnce)
            Click();
    }

    public void Move(Vec2 position)
    {
        (Data.Delta, Data.Position) = (position - Data.Position, position);
        if (!IsDown || _dragged == null || Data.Delta == Vec2.Zero)
            return;
        if (!_isDragging && _pressed != _dragged)
        {
            if ((position - Data.PressPosition).Length < DragThreshold)
                return;
            LetGo();
            _pressed = null;
        }
        _isDragging = true;
        Listeners.Tell(_dragged, Data, static (IDragListener to, PointerData data) => to.OnDrag(data));
    }

    /// <summary>Ends the press, with a click if the finger is still over what it pressed.</summary>
    public void Release(UiRect? hit)
    {
        IsDown = false;
        LetGo();
        if (_pressed != null && Listeners.Nearest<IPressListener>(hit) == _pressed)
            Click();
        if (_isDragging)
            Listeners.Tell(_dragged, Data, static (IDragListener to, PointerData data) => to.OnDragEnd(data));
        (_pressed, _dragged, _isDragging) = (null, null, false);
    }

    private void LetGo() =>
        Listeners.Tell(_pressed, Data, static (IPressListener to, PointerData data) => to.OnPointerUp(data));

    private void Click()
    {
        if (!_mayClick)
            return;
        _mayClick = false;
        Listeners.Tell(_pressed, Data, static (IPressListener to, PointerData data) => to.OnPointerClick(data));
    }
}
