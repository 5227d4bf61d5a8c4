/*
 * Runs each press as one routine: the first Toggle flips the object and sinks the key, and after a
 * wait the second undoes both.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>A key in the floor that toggles another object for a while when the player steps on it.</summary>
public sealed class KeyHandler : Component, ITriggerListener
{
    private const float PressedHeight = 0.01f;
    private const float RaisedHeight = 0.5f;
    private const float TravelSeconds = 0.3f;

    [Stored]
    internal float _timeReload = 3;

    [Stored]
    internal Transform _controlObject = null!;

    [Stored]
    internal Transform _transKey = null!;

    private bool _active;

    public bool currentState => _controlObject.SceneObject.ActiveSelf;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!_active && other.Tag == TagName.PlayerTag)
            StartRoutine(Press());
    }

    private IEnumerator Press()
    {
        yield return Toggle(PressedHeight);
        yield return Wait.Seconds(_timeReload);
        // With the default reload this comes about 3.3 seconds after the step. Nothing waits for
        // the tween, and _active has already dropped, so the key can be pressed again while it
        // rises.
        Toggle(RaisedHeight);
    }

    private Tween Toggle(float keyHeight)
    {
        _active = !_active;
        _controlObject.SceneObject.SetActive(!currentState);
        return _transKey.TweenLocalPositionY(keyHeight, TravelSeconds).WithEase(Ease.Linear);
    }
}
