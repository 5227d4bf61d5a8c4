using System.Collections;

namespace Corvane;

/// <summary>Steps routines once a frame, whatever they yield. One pauses while its owner is off, and ends with it.</summary>
public class RoutineRunner : Component, IUpdatee
{
    private const string HostName = "CV_RoutineRunner";

    private readonly List<IEnumerator> _atPassStart = [];

    public static RoutineRunner Global => HiddenHosts.Get<RoutineRunner>(HostName, HostName);

    /// <summary>Each routine with its owner.</summary>
    public Dictionary<IEnumerator, Component?> Routines { get; } = [];

    public bool IsUpdating { get; set; }

    /// <summary>Takes the routine's first step at once.</summary>
    public void AddRoutine(IEnumerator routine, Component? owner)
    {
        if (routine.MoveNext())
            Routines[routine] = owner;
    }

    public void RemoveRoutine(IEnumerator routine) => Routines.Remove(routine);

    /// <summary>For no owner, this removes the routines whose owners are gone.</summary>
    public void RemoveRoutine(Component? owner)
    {
        foreach (var (routine, itsOwner) in Routines)
        {
            if (itsOwner == owner)
                Routines.Remove(routine);
        }
    }

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        IsUpdating = true;
        _atPassStart.Clear();
        _atPassStart.AddRange(Routines.Keys);
        foreach (var routine in _atPassStart)
        {
            var owner = Routines.GetValueOrDefault(routine);
            if (owner == null || (owner.IsActiveAndEnabled && !routine.MoveNext()))
                Routines.Remove(routine);
        }
        IsUpdating = false;
    }

    protected override void OnEnable() => Updater.Register(this);

    protected override void OnDisable() => Updater.Unregister(this);
}
