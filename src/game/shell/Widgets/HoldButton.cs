/*
 * A press starts a timer that OnUpdate runs until it passes requiredHoldTime; from then on Repeat
 * raises onHold at shrinking intervals. A release raises onHold if the press was short, then
 * onStopHolding. Release, pointer exit and disabling all end in Rest, which clears the shared
 * timers.
 */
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

    private bool pointerDown;
    private bool isStartInvoking;
    private float pointerDownTimeStamp;
    private float invokeResetTimeStamp;
    private float currentResetTime;

    public UiButton Button => button;

    private bool Responds => isInteractable && SceneObject.ActiveInHierarchy;

    public void SetInteractable(bool interactable) => button.Interactable = isInteractable = interactable;

    public void OnPointerDown(PointerData pointer)
    {
        if (!Responds)
            return;
        pointerDown = true;
        currentResetTime = eventResetTime;
    }

    public void OnPointerUp(PointerData pointer)
    {
        if (!Responds)
            return;
        // Rest zeroes the time, so a release after the pointer has left the button counts as no
        // tap. The time also stops growing once repeating starts.
        if (pointerDownTimeStamp is > 0 and <= LongestTap)
            onHold.Invoke();
        onStopHolding.Invoke();
        Rest();
    }

    public void OnPointerExit(PointerData pointer) => Rest();

    /// <summary>
    /// Without this, a button hidden while held would go on repeating when shown again.
    /// </summary>
    protected override void OnDisable() => Rest();

    protected override void OnUpdate()
    {
        if (!isInteractable)
            return;
        if (pointerDown && !isStartInvoking)
        {
            pointerDownTimeStamp += Clock.Delta;
            isStartInvoking = pointerDownTimeStamp > requiredHoldTime;
        }
        if (isStartInvoking)
            Repeat();
    }

    private void Repeat()
    {
        invokeResetTimeStamp += RepeatClockRate * Clock.Delta;
        // With the defaults the interval shrinks from 0.3 to 0.1 in about 0.67 seconds. The repeat
        // clock runs at 1.5, so an interval of 0.3 lasts about 0.2 real seconds.
        currentResetTime = Maths.Clamp(currentResetTime - speedOffset * Clock.Delta, ShortestInterval, eventResetTime);
        if (invokeResetTimeStamp < currentResetTime)
            return;
        invokeResetTimeStamp = 0;
        onHold.Invoke();
    }

    private void Rest()
    {
        pointerDown = isStartInvoking = false;
        pointerDownTimeStamp = invokeResetTimeStamp = 0;
    }
}
