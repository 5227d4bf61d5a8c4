using System.Collections;

namespace Corvane;

/// <summary>Steps routines once a frame, whatever they yield. One pauses while its owner is off, and ends with it.</summary>
public class RoutineRunner : Component, IUpdatee
{
    private const string HostName = "CV_RoutineRunner";
    private const int OwnedCacheKey = 1978344;

    public static RoutineRunner Global => HiddenHosts.Get<RoutineRunner>(HostName, HostName);

    /// <summary>Each routine with its owner.</summary>
    public Dictionary<IEnumerator, Component?> Routines { get; } = [];

    public bool IsUpdating { get; set; }

    // Shared by every runner; only the one in its pass uses them, and empties them at its end.
    private static List<(IEnumerator Routine, Component? Owner)> _CachedToAdd => Engine.Local<PassQueues>().ToAdd;

    private static List<IEnumerator> _CachedToRemove => Engine.Local<PassQueues>().ToRemove;

    /// <summary>Takes the routine's first step at once. Of an add and a remove within one pass, the later holds.</summary>
    public void AddRoutine(IEnumerator routine, Component? owner)
    {
        if (!routine.MoveNext())
            return;
        if (!IsUpdating)
        {
            Routines[routine] = owner;
            return;
        }
        _CachedToRemove.Remove(routine);
        _CachedToAdd.Add((routine, owner));
    }

    public void RemoveRoutine(IEnumerator routine)
    {
        if (!IsUpdating)
        {
            Routines.Remove(routine);
            return;
        }
        _CachedToAdd.RemoveAll(queued => queued.Routine == routine);
        if (!_CachedToRemove.Contains(routine))
            _CachedToRemove.Add(routine);
    }

    /// <summary>For no owner, this removes the routines whose owners are gone.</summary>
    public void RemoveRoutine(Component? owner)
    {
        var owned = Routines.Where(pair => pair.Value == owner).Select(pair => pair.Key).ToCachedList(OwnedCacheKey);
        foreach (var routine in owned)
            RemoveRoutine(routine);
    }

    /// <summary>A step that throws leaves the pass open, so changes made until the next one completes stay queued.</summary>
    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        IsUpdating = true;
        foreach (var (routine, owner) in Routines)
        {
            if (_CachedToRemove.Contains(routine))
                continue;
            if (owner == null || (owner.IsActiveAndEnabled && !routine.MoveNext()))
                RemoveRoutine(routine);
        }
        IsUpdating = false;

        foreach (var routine in _CachedToRemove)
            Routines.Remove(routine);
        _CachedToRemove.Clear();
        foreach (var (routine, owner) in _CachedToAdd)
            Routines[routine] = owner;
        _CachedToAdd.Clear();
    }

    protected override void OnEnable() => Updater.Register(this);

    protected override void OnDisable() => Updater.Unregister(this);

    private sealed class PassQueues
    {
        public readonly List<(IEnumerator Routine, Component? Owner)> ToAdd = new(4);
        public readonly List<IEnumerator> ToRemove = new(4);
    }
}
