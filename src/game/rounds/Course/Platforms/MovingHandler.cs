/*
 * Moves an object between two local positions by tweens, timed by a routine that starts whenever
 * the component is enabled. _isLoop chooses the routine: Slide travels both ways, while Blink
 * travels one way and hides the object before each restart. MoveObject is a separate way to start
 * a swing, which uses neither the delays nor ease2.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Slides an object back and forth, or lets it cross its path once, vanish and start again.</summary>
public sealed class MovingHandler : Component
{
    [Stored]
    internal float _timerStart;

    [Stored]
    internal float _timerMoving;

    [Stored]
    internal float _timerDelay;

    [Stored]
    internal bool _isLoop;

    [Stored]
    internal Transform _moveObject = null!;

    [Stored]
    internal Vec3 _posStart;

    [Stored]
    internal Vec3 _posEnd;

    [Stored]
    internal Ease ease1 = Ease.Linear;

    [Stored]
    internal Ease ease2 = Ease.Linear;

    /// <summary>Starts an endless swing without pauses.</summary>
    public void MoveObject()
    {
        _moveObject.LocalPosition = _posStart;
        MoveTo(_posEnd, ease1).WithLoops(Tween.Forever, LoopMode.BackAndForth);
    }

    protected override void OnEnable() => StartRoutine(_isLoop ? Slide() : Blink());

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy() => _moveObject.KillTweens();

    private IEnumerator Slide()
    {
        yield return Wait.Seconds(_timerStart);
        // MoveTo returns at once, so the wait covers the travel as well as the pause: 2 seconds
        // moving and 1 of delay start a leg every 3 seconds.
        Wait leg = Wait.Seconds(_timerMoving + _timerDelay);
        while (_isLoop)
        {
            MoveTo(_posEnd, ease1);
            yield return leg;
            MoveTo(_posStart, ease2);
            yield return leg;
        }
    }

    private IEnumerator Blink()
    {
        yield return Wait.Seconds(_timerStart);
        while (true)
        {
            _moveObject.SceneObject.SetActive(true);
            MoveTo(_posEnd, ease1);
            yield return Wait.Seconds(_timerMoving);
            // A tween that has not quite ended would otherwise pull the object away from _posStart
            // again.
            _moveObject.KillTweens();
            _moveObject.SceneObject.SetActive(false);
            _moveObject.LocalPosition = _posStart;
            yield return Wait.Seconds(_timerDelay);
        }
    }

    private Tween MoveTo(Vec3 position, Ease ease) =>
        _moveObject.TweenLocalPosition(position, _timerMoving).WithEase(ease);
}
