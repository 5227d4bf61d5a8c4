using System.Collections;

namespace Corvane;

/// <summary>Runs through a list of waits, with bound events before, between and after. Runs don't cancel each other.</summary>
public class DelayRunner : Component
{
    public bool runOnEnable;
    public List<WaitEntry> waits = [];
    public Events events = new();

    /// <summary>What an entry waits for.</summary>
    public enum Type
    {
        NextFrame = 0,
        EndOfFrame = 10,
        NextFixedUpdate = 20,
        FrameCount = 30,
        Seconds = 40,
    }

    public void Run()
    {
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(RunRoutine());
    }

    public void Run_2(object? ignored) => Run();

    protected override void OnEnable()
    {
        if (runOnEnable)
            Run();
    }

    private IEnumerator RunRoutine()
    {
        events.onBegin.Invoke();
        for (var i = 0; i < waits.Count; i++)
        {
            if (waits[i].MakeWait() is { } wait)
                yield return wait;
            events.onAfterEntry.Invoke();
        }
        events.onEnd.Invoke();
    }

    /// <summary>One wait of the list.</summary>
    [Serializable]
    public class WaitEntry
    {
        public Type type;
        public int frameCount = 10;
        public float seconds = 1;
        public bool realtime;

        internal object? MakeWait() =>
            type switch
            {
                Type.NextFrame => Wait.RealSeconds(0),
                Type.EndOfFrame => Wait.EndOfFrame,
                Type.NextFixedUpdate => Wait.FixedUpdate,
                Type.FrameCount => new WaitForCountdown(frameCount),
                Type.Seconds => ObjectExtensions.WaitFor(seconds, realtime),
                _ => null,
            };
    }

    /// <summary>The events of one run.</summary>
    public struct Events()
    {
        public BoundEvent onBegin = new();
        public BoundEvent onAfterEntry = new();
        public BoundEvent onEnd = new();
    }
}
