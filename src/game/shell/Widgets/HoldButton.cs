namespace Dunegale.Game;

/// <summary>Fires once for a tap, and again and again, ever faster, while it is held.</summary>
public sealed class HoldButton : Component, IPressListener, IHoverListener
{
    private const float LongestTap = 0.5f;
    private const float ShortestInterval = 0.1f;
    private const float RepeatClockRate = 1.5f;

    [Stored]
    internal UiButton button = null!;

    [Stored]
    internal BoundEvent onHold = new();

    [Stored]
    internal BoundEvent onStopHolding = new();

    [Stored]
    internal float requiredHoldTime;

    [Stored]
    internal float eventResetTime = 0.3f;

    [Stored]
    internal float speedOffset = 0.3f;

    [Stored]
    internal bool isInteractable = true;

    private bool _isDown;
    private bool _isRepeating;
    private float _heldTime;
    private float _sinceRepeat;
    private float _interval;

    public UiButton Button => button;

    private bool Responds => isInteractable && SceneObject.ActiveInHierarchy;

    public void SetInteractable(bool interactable) => button.Interactable = isInteractable = interactable;

    public void OnPointerDown(PointerData pointer)
    {
        if (!Responds)
            return;
        _isDown = true;
        _interval = eventResetTime;
    }

    public void OnPointerUp(PointerData pointer)
    {
        if (!Responds)
            return;
        if (_heldTime is > 0 and <= LongestTap)
            onHold.Invoke();
        onStopHolding.Invoke();
        Rest();
    }

    public void OnPointerExit(PointerData pointer) => Rest();

    protected override void OnDisable() => Rest();

    protected override void OnUpdate()
    {
        if (!isInteractable)
            return;
        if (_isDown && !_isRepeating)
        {
            _heldTime += Clock.Delta;
            _isRepeating = _heldTime > requiredHoldTime;
        }
        if (_isRepeating)
            Repeat();
    }

    private void Repeat()
    {
        _sinceRepeat += RepeatClockRate * Clock.Delta;
        _interval = Maths.Clamp(_interval - speedOffset * Clock.Delta, ShortestInterval, eventResetTime);
        if (_sinceRepeat < _interval)
            return;
        _sinceRepeat = 0;
        onHold.Invoke();
    }

    private void Rest()
    {
        _isDown = _isRepeating = false;
        _heldTime = _sinceRepeat = 0;
    }
}
