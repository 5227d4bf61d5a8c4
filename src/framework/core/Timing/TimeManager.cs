namespace Corvane;

/// <summary>Sets the speed of the game's clock from a stack of multipliers, each of which may run out by itself.</summary>
public static class TimeManager
{
    private const string nullIdentifier = "....timemanager.null.identifier....";

    /// <summary>The multiplier of the last overriding entry, or else the product of all.</summary>
    public static float TimeScale =>
        Entries.FindLast(entry => entry.overrideMult)?.multiplier
        ?? Entries.Aggregate(1f, (scale, entry) => scale * entry.multiplier);

    private static List<TimeEntry> Entries => Engine.Local<EntryList>();

    /// <summary>Adds a multiplier, for good when the duration is negative.</summary>
    public static TimeEntry Change(
        float mult,
        float duration = -1,
        bool realtime = false,
        bool overrideMult = false,
        object? identifier = null
    )
    {
        if (mult == 0 && !realtime)
            SuperLog.LogError("Stupid time x0 and not realtime", null, nameof(TimeManager), Color.Red);

        var entry = new TimeEntry
        {
            multiplier = mult,
            duration = duration >= 0 ? duration : -1,
            realtime = realtime,
            overrideMult = overrideMult,
            identifier = identifier ?? nullIdentifier,
        };
        AddTimeEntry(entry);
        return entry;
    }

    public static void AddTimeEntry(params TimeEntry[] entries)
    {
        Entries.AddRange(entries);
        foreach (var entry in entries.Where(entry => entry.duration >= 0))
        {
            var timer = HiddenHosts.Get<DummyMono>("CV_TimeManager", "Timer");
            entry.Expiry = timer.MROVWait(entry.duration, entry.realtime, () => RemoveTimeEntry(entry));
        }
        UpdateTimeScale();
    }

    public static void RemoveTimeEntry(params TimeEntry[] entries)
    {
        foreach (var entry in entries)
        {
            // An entry taken out early must not be taken out again, and called back again, when its time runs out.
            entry.Expiry?.Stop();
            Entries.Remove(entry);
            entry.onRemove?.Invoke();
        }
        UpdateTimeScale();
    }

    public static IEnumerable<TimeEntry> FindTimeEntries(object? identifier) =>
        Entries.Where(entry => Equals(entry.identifier, identifier));

    public static void RemoveTimeEntries(object? identifier) => RemoveTimeEntry([.. FindTimeEntries(identifier)]);

    public static void UpdateTimeScale() => Clock.Scale = TimeScale;

    /// <summary>One multiplier of the stack.</summary>
    public sealed class TimeEntry
    {
        public object? identifier;
        public float multiplier = 1;
        public float duration = -1;
        public bool realtime;
        public bool overrideMult;
        public Action? onRemove;

        internal Routine? Expiry { get; set; }

        public TimeEntry OnRemove(Action? action, bool append = false)
        {
            onRemove = append ? onRemove + action : action;
            return this;
        }
    }

    private sealed class EntryList : List<TimeEntry>;
}
