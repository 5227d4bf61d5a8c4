namespace Corvane;

/// <summary>The framework's frame scheduler, on a hidden object that the first registration makes.</summary>
public sealed partial class Updater : Component
{
    private const string HostName = "CV_Updater";

    // Within each pass, game time goes before real time.
    private readonly UpdateSet[] _allSets =
    [
        .. Enum.GetValues<UpdateType>().SelectMany(type => new UpdateSet[] { new(type, false), new(type, true) }),
    ];

    private static Updater Universal => HiddenHosts.Get<Updater>(HostName, HostName);

    private static Updater? Existing => HiddenHosts.Find<Updater>(HostName);

    /// <summary>Registered during a pass, an updatee is first called in the next one.</summary>
    public static void Register(IUpdatee iu, UpdateType updateType = UpdateType.Normal, bool realtime = false)
    {
        foreach (var set in Universal._allSets)
        {
            if (set.Is(updateType, realtime))
                set.Add(iu);
        }
    }

    public static void Unregister(IUpdatee iu, UpdateType updateType = UpdateType.Normal, bool realtime = false)
    {
        foreach (var set in Existing?._allSets ?? [])
        {
            if (set.Is(updateType, realtime))
                set.Remove(iu);
        }
    }

    public static void UnregisterAll(IUpdatee iu)
    {
        Unregister(iu, UpdateTypeExt.Every, realtime: true);
        Unregister(iu, UpdateTypeExt.Every, realtime: false);
    }

    public static bool IsRegistered(IUpdatee iu) => Existing?._allSets.Any(set => set.Contains(iu)) ?? false;

    protected override void OnUpdate()
    {
        RunPass(UpdateType.Normal, Clock.Delta, Clock.UnscaledDelta);
        RunIntervals();
    }

    protected override void OnLateUpdate() => RunPass(UpdateType.Late, Clock.Delta, Clock.UnscaledDelta);

    protected override void OnFixedUpdate() =>
        RunPass(
            UpdateType.Fixed,
            Clock.FixedDelta,
            Clock.Scale > 0 ? Clock.FixedDelta / Clock.Scale : Clock.FixedDelta
        );

    private void RunPass(UpdateType type, float scaled, float real)
    {
        foreach (var set in _allSets)
        {
            if (set.updateType == type)
                set.Update(set.realtime ? real : scaled);
        }
    }

    /// <summary>The updatees of one pass on one clock.</summary>
    public sealed class UpdateSet(UpdateType updateType, bool realtime)
    {
        public readonly UpdateType updateType = updateType;
        public readonly bool realtime = realtime;

        private readonly HashSet<IUpdatee> updatees = [];
        private readonly List<IUpdatee> _atPassStart = [];

        public bool Contains(IUpdatee u) => updatees.Contains(u);

        public void Add(IUpdatee u) => updatees.Add(u);

        public void Remove(IUpdatee u) => updatees.Remove(u);

        /// <summary>Walks a copy, so that updatees may register and unregister anyone meanwhile.</summary>
        public void Update(float dt)
        {
            _atPassStart.Clear();
            _atPassStart.AddRange(updatees);
            foreach (var updatee in _atPassStart)
            {
                if (Contains(updatee))
                    updatee.DoUpdate(dt, updateType, realtime);
            }
        }

        internal bool Is(UpdateType anyOf, bool isRealtime) => anyOf.Contains(updateType) && realtime == isRealtime;
    }
}
