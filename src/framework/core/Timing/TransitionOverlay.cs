using System.Collections;

namespace Corvane;

/// <summary>Covers the screen, has some work done, and uncovers it. A subclass draws the cover.</summary>
public abstract class TransitionOverlay : Component
{
    /// <summary>True until the transition has ended. One cut short by deactivating the object never ends, on purpose.</summary>
    public bool Transitioning { get; private set; }

    /// <summary>The work answers with anything a routine can yield, which is then waited for.</summary>
    public void Transition(
        Func<object?>? yield,
        float inTime,
        float outTime,
        float preWait,
        float postWait,
        bool realtime
    )
    {
        if (Transitioning)
        {
            SuperLog.Log("Already transitioning", this, "GAME", Color.Red);
            return;
        }
        StartRoutine(TransitionRoutine(yield, inTime, outTime, preWait, postWait, realtime));
    }

    public virtual void Setup() { }

    protected virtual void OnStartTransition() { }

    protected abstract IEnumerator TransitionIn(float time, bool realtime);

    protected abstract IEnumerator TransitionOut(float time, bool realtime);

    protected virtual void OnEndTransition() { }

    private IEnumerator TransitionRoutine(
        Func<object?>? work,
        float inTime,
        float outTime,
        float preWait,
        float postWait,
        bool realtime
    )
    {
        Transitioning = true;
        OnStartTransition();
        yield return TransitionIn(inTime, realtime);
        if (preWait > 0)
            yield return ObjectExtensions.WaitFor(preWait, realtime);
        if (work != null)
            yield return work();
        if (postWait > 0)
            yield return ObjectExtensions.WaitFor(postWait, realtime);
        yield return TransitionOut(outTime, realtime);
        OnEndTransition();
        Transitioning = false;
    }
}
