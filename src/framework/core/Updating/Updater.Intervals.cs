namespace Corvane;

public sealed partial class Updater
{
    private readonly List<IntervalUpdate> IntervalUpdates = [];

    /// <summary>Calls in the next interval pass and then every interval, count times or, when that is negative, for ever.</summary>
    public static IntervalUpdate RegisterInterval(
        IIntervalUpdatee? iu,
        float interval = 1,
        int count = -1,
        bool realtime = false
    )
    {
        var entry = new IntervalUpdate(iu, interval, count, realtime);
        Universal.IntervalUpdates.Add(entry);
        return entry;
    }

    public static void UnregisterInterval(IIntervalUpdatee iu) =>
        Existing?.IntervalUpdates.Where(entry => entry.updatee == iu).ForEach(UnregisterInterval);

    public static void UnregisterInterval(IntervalUpdate entry) => entry.MarkRemove();

    private void RunIntervals()
    {
        for (int i = 0, atPassStart = IntervalUpdates.Count; i < atPassStart; i++)
        {
            var entry = IntervalUpdates[i];
            if (entry.CanContinue())
                entry.Continue(ObjectExtensions.FrameDelta(entry.realtime));
            else
                entry.MarkRemove();
        }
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
