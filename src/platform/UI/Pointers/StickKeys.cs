/*
 * Turns the movement keys into a press, drags and a release on one joystick, and reports the same
 * gesture to Input as a touch. Update branches on whether the finger is down: if not, it looks for
 * a stick to take; if so, it pushes or lets go. TryPress must succeed before Push, which relies on
 * _held.
 */
namespace Dunegale.Platform.UI;

using Dunegale.Platform.Input;
using Dunegale.Platform.Maths;

/// <summary>Works a joystick with WASD and the arrow keys, as a second finger would.</summary>
internal sealed class StickKeys(UiLayers layers)
{
    private readonly Finger _finger = new(Touch.KeyFinger);
    private Joystick? _held;

    public List<Joystick> Sticks { get; } = [];

    public void Update(bool isTyping)
    {
        // Typing reads as no direction, so it also releases a stick in hand.
        var direction = isTyping ? Vec2.Zero : Input.MoveAxes;

        if (!_finger.IsDown)
        {
            if (direction != Vec2.Zero && TryPress())
                Push(direction, TouchPhase.Began);
        }
        else if (direction == Vec2.Zero || _held is not { IsHeld: true } || layers.FindClickPoint(_held.Rect) is null)
        {
            _finger.Release(null);
            Report(TouchPhase.Ended);
        }
        else
        {
            Push(direction, TouchPhase.Moved);
        }
    }

    private bool TryPress()
    {
        // Takes the first stick in list order that is not held and that a click can reach; if
        // there is none, the next Update with a direction searches again.
        foreach (var stick in Sticks)
        {
            if (stick.IsHeld || layers.FindClickPoint(stick.Rect) is null)
                continue;
            _held = stick;
            _finger.Press(stick.Rect, stick.RestingPoint);
            return true;
        }
        return false;
    }

    private void Push(Vec2 direction, TouchPhase phase)
    {
        // Normalizing gives diagonals no extra reach: (1, 1) becomes about (0.71, 0.71).
        _finger.Move(_held!.PointFor(direction.Normalized));
        // While PointFor gives the same point, Delta is zero and Moved becomes Stationary; Began
        // and its press go out unchanged.
        Report(phase == TouchPhase.Moved && _finger.Data.Delta == Vec2.Zero ? TouchPhase.Stationary : phase);
    }

    // The touch reports no movement, or a change of direction could be taken for a swipe.
    private void Report(TouchPhase phase) =>
        Input.AddTouch(new Touch(Touch.KeyFinger, phase, _finger.Data.PressPosition, Vec2.Zero));
}
