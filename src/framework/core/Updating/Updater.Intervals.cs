namespace Corvane;

public sealed partial class Updater
{
    public bool IsIntervalUpdating;
    public readonly List<IntervalUpdate> IntervalUpdates = [];
    public readonly List<IntervalUpdate> IntervalUpdates_QueuedAdds = [];

    /// <summary>Calls in the next interval pass and then every interval, count times or, when that is negative, for ever.</summary>
    public static IntervalUpdate RegisterInterval(
        IIntervalUpdatee? iu,
        float interval = 1,
        int count = -1,
        bool realtime = false
    )
    {
        var updater = Universal;
        var entry = new IntervalUpdate(iu, interval, count, realtime);
        (updater.IsIntervalUpdating ? updater.IntervalUpdates_QueuedAdds : updater.IntervalUpdates).Add(entry);
        return entry;
    }

    /// <summary>Reaches entries still queued from the current pass too, so the updatee is not called after this.</summary>
    public static void UnregisterInterval(IIntervalUpdatee iu)
    {
        if (Existing is not { } updater)
            return;
        foreach (var entry in updater.IntervalUpdates)
        {
            if (entry.updatee == iu)
                entry.MarkRemove();
        }
        foreach (var entry in updater.IntervalUpdates_QueuedAdds)
        {
            if (entry.updatee == iu)
                entry.MarkRemove();
        }
    }

    public static void UnregisterInterval(IntervalUpdate entry)
    {
        if (Existing is not null)
            entry.MarkRemove();
    }

    /// <summary>An interrupted pass is not swept and stays open; the next one takes in its queue first.</summary>
    private void RunIntervals()
    {
        if (IntervalUpdates_QueuedAdds.Count > 0)
        {
            IntervalUpdates.AddRange(IntervalUpdates_QueuedAdds);
            IntervalUpdates_QueuedAdds.Clear();
        }

        IsIntervalUpdating = true;
        var (scaled, unscaled) = (Clock.Delta, Clock.UnscaledDelta);
        var anyMarked = false;
        for (var i = 0; i < IntervalUpdates.Count; i++)
        {
            var entry = IntervalUpdates[i];
            if (entry.CanContinue())
                entry.Continue(entry.realtime ? unscaled : scaled);
            else
                entry.MarkRemove();
            anyMarked |= entry.IsMarkedRemove;
        }
        IsIntervalUpdating = false;

        if (anyMarked)
            IntervalUpdates.RemoveAll(static entry => entry.IsMarkedRemove);
    }

    /// <summary>One registration for calls at an interval.</summary>
    public sealed class IntervalUpdate(IIntervalUpdatee? updatee, float interval, int count, bool realtime)
    {
        public IIntervalUpdatee? updatee = updatee;
        public float interval = interval;
        public int count = count;
        public bool realtime = realtime;

        /// <summary>The calls made so far.</summary>
        public int Elapsed { get; set; }

        public bool IsMarkedRemove { get; set; }

        /// <summary>The seconds until the next call.</summary>
        public float Cooldown { get; set; }

        public void MarkRemove() => IsMarkedRemove = true;

        public bool CanContinue() => !IsMarkedRemove && (count < 0 || Elapsed < count);

        public void Continue(float dt)
        {
            Cooldown -= dt;
            if (Cooldown > 0)
                return;
            DoUpdate();
            Cooldown = interval;
        }

        public void DoUpdate()
        {
            updatee?.DoUpdateInterval(this);
            Elapsed++;
        }
    }
}
