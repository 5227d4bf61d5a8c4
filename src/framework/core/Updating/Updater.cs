namespace Corvane;

/// <summary>The framework's frame scheduler, on a hidden object that the first registration makes.</summary>
public sealed partial class Updater : Component
{
    private const string HostName = "CV_Updater";

    public readonly UpdateSet NormalSet = new(UpdateType.Normal, false);
    public readonly UpdateSet FixedSet = new(UpdateType.Fixed, false);
    public readonly UpdateSet LateSet = new(UpdateType.Late, false);
    public readonly UpdateSet NormalSetRealtime = new(UpdateType.Normal, true);
    public readonly UpdateSet FixedSetRealtime = new(UpdateType.Fixed, true);
    public readonly UpdateSet LateSetRealtime = new(UpdateType.Late, true);

    private UpdateSet[]? _allSets;

    private UpdateSet[] AllSets =>
        _allSets ??= [NormalSet, FixedSet, LateSet, NormalSetRealtime, FixedSetRealtime, LateSetRealtime];

    private static Updater Universal => HiddenHosts.Get<Updater>(HostName, HostName);

    private static Updater? Existing => HiddenHosts.Find<Updater>(HostName);

    /// <summary>Registered during a pass, an updatee is first called in the next one.</summary>
    public static void Register(IUpdatee iu, UpdateType updateType = UpdateType.Normal, bool realtime = false)
    {
        var updater = Universal;
        if (updateType.Contains(UpdateType.Normal))
            updater.SetOf(UpdateType.Normal, realtime).Add(iu);
        if (updateType.Contains(UpdateType.Fixed))
            updater.SetOf(UpdateType.Fixed, realtime).Add(iu);
        if (updateType.Contains(UpdateType.Late))
            updater.SetOf(UpdateType.Late, realtime).Add(iu);
    }

    public static void Unregister(IUpdatee iu, UpdateType updateType = UpdateType.Normal, bool realtime = false)
    {
        if (Existing is not { } updater)
            return;
        if (updateType.Contains(UpdateType.Normal))
            updater.SetOf(UpdateType.Normal, realtime).Remove(iu);
        if (updateType.Contains(UpdateType.Fixed))
            updater.SetOf(UpdateType.Fixed, realtime).Remove(iu);
        if (updateType.Contains(UpdateType.Late))
            updater.SetOf(UpdateType.Late, realtime).Remove(iu);
    }

    public static void UnregisterAll(IUpdatee iu)
    {
        Unregister(iu, UpdateTypeExt.Every, realtime: true);
        Unregister(iu, UpdateTypeExt.Every, realtime: false);
    }

    public static bool IsRegistered(IUpdatee iu) => Existing?.AllSets.Any(set => set.Contains(iu)) ?? false;

    private UpdateSet SetOf(UpdateType type, bool realtime) =>
        type switch
        {
            UpdateType.Normal => realtime ? NormalSetRealtime : NormalSet,
            UpdateType.Fixed => realtime ? FixedSetRealtime : FixedSet,
            _ => realtime ? LateSetRealtime : LateSet,
        };

    protected override void OnUpdate()
    {
        NormalSet.Update(Clock.Delta);
        NormalSetRealtime.Update(Clock.UnscaledDelta);
        RunIntervals();
    }

    protected override void OnLateUpdate()
    {
        LateSet.Update(Clock.Delta);
        LateSetRealtime.Update(Clock.UnscaledDelta);
    }

    protected override void OnFixedUpdate()
    {
        FixedSet.Update(Clock.FixedDelta);
        FixedSetRealtime.Update(Clock.Scale > 0 ? Clock.FixedDelta / Clock.Scale : Clock.FixedDelta);
    }

    /// <summary>Registrations die with the host; the next registering call makes a new one.</summary>
    protected override void OnDestroy()
    {
        foreach (var set in AllSets)
            set.Clear();
        IntervalUpdates.Clear();
        IntervalUpdates_QueuedAdds.Clear();
    }

    /// <summary>The updatees of one pass on one clock.</summary>
    public sealed class UpdateSet(UpdateType updateType, bool realtime)
    {
        public readonly UpdateType updateType = updateType;
        public readonly bool realtime = realtime;

        private readonly HashSet<IUpdatee> updatees = [];
        private readonly HashSet<IUpdatee> queuedAdds = [];
        private readonly HashSet<IUpdatee> queuedRemoves = [];
        private bool isUpdating;

        public bool Contains(IUpdatee u) =>
            (updatees.Contains(u) || queuedAdds.Contains(u)) && !queuedRemoves.Contains(u);

        public void Add(IUpdatee u)
        {
            queuedRemoves.Remove(u);
            if (isUpdating)
                queuedAdds.Add(u);
            else
                updatees.Add(u);
        }

        public void Remove(IUpdatee u)
        {
            queuedAdds.Remove(u);
            if (isUpdating)
                queuedRemoves.Add(u);
            else
                updatees.Remove(u);
        }

        /// <summary>
        /// Changes made meanwhile are only queued, and applied at the end. A pass cut short by a throwing updatee
        /// stays open until the next one closes it, so nothing queued in between is lost.
        /// </summary>
        public void Update(float dt)
        {
            isUpdating = true;
            foreach (var updatee in updatees)
            {
                if (!queuedRemoves.Contains(updatee))
                    updatee.DoUpdate(dt, updateType, realtime);
            }
            isUpdating = false;

            if (queuedAdds.Count > 0)
            {
                updatees.UnionWith(queuedAdds);
                queuedAdds.Clear();
            }
            if (queuedRemoves.Count > 0)
            {
                updatees.ExceptWith(queuedRemoves);
                queuedRemoves.Clear();
            }
        }

        internal void Clear()
        {
            updatees.Clear();
            queuedAdds.Clear();
            queuedRemoves.Clear();
        }
    }
}
