/*
 * Checks everything driven by the clock: time scale entries, overlay transitions, tween series,
 * executors and the cached UTC clock. Tests start the work, run the host for a set time, and
 * compare the history, counts or finishing time. Game time and real time can differ, so the
 * durations chosen depend on which clock the work follows.
 */
using System.Collections;

namespace Corvane.Tests;

public class TimingTests : EngineTest
{
    private readonly SceneObject _root;

    public TimingTests() => _root = new();

    [Fact]
    public void TimeMultipliersStackOverrideAndRunOut()
    {
        TimeManager.Change(0.5f, identifier: "slow");
        TimeManager.Change(0.5f, identifier: "slow");
        TimeManager.Change(2, duration: 1, realtime: true, overrideMult: true);
        // The override hides the two slow entries while it lasts. When it runs out they multiply
        // again, 0.5 * 0.5 = 0.25, and removing by identifier takes out both.
        Assert.Equal(2, Clock.Scale);

        Host.RunFor(1.1f);
        Assert.Equal(0.25f, Clock.Scale);
        TimeManager.RemoveTimeEntries("slow");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void ARemovalReportsEveryTimeButATimedEntryTakenOutEarlyDoesNotRunOutLater()
    {
        var removals = 0;
        var entry = TimeManager.Change(0.5f, duration: 0.1f).OnRemove(() => removals++);

        // The entry is passed twice and reports twice. Running past its 0.1 seconds must not add a
        // third report.
        TimeManager.RemoveTimeEntry(entry, entry);
        Host.RunFor(1);

        Assert.Equal((2, 1f), (removals, Clock.Scale));
    }

    [Fact]
    public void AnOverlayRunsItsStepsInOrderAndRefusesAnotherUntilItHasEnded()
    {
        var overlay = _root.Add<Overlay>();
        Start();
        Start();
        AssertLogged("<color=#FF0000FF>GAME: </color>Already transitioning");
        Assert.True(Host.RunUntil(() => !overlay.Transitioning));
        Assert.Equal("in work out ", overlay.History);

        Start();
        // Switching off stops the steps after "in", and switching on does not resume them. The
        // overlay still counts as transitioning, so the next start is refused.
        _root.SetActive(false);
        _root.SetActive(true);
        Host.RunFor(1);
        Assert.True(overlay.Transitioning);
        Start();
        AssertLogged("<color=#FF0000FF>GAME: </color>Already transitioning");
        Assert.Equal("in work out in ", overlay.History);

        void Start() => overlay.Transition(() => overlay.Note("work", 0.1f), 0.1f, 0.1f, 0.1f, 0, realtime: false);
    }

    [Fact]
    public void ASeriesWaitsForEachListOfTweensWhichASpeedUpHurries()
    {
        var speedup = _root.Add(new TweenSpeedup { tweenID = _root });
        var doneAt = 0f;
        // The first tween carries the id and runs at speed 4, so its 4 seconds take 1. The second
        // has no id and takes its full second, which puts the end near 2. A null tween or a null
        // list is skipped.
        speedup.SeriesTweensWait(
            () => doneAt = Clock.Time,
            () => [Tweens.After(4, () => { }).WithId(_root), null],
            null,
            () => [Tweens.After(1, () => { })]
        );

        speedup.TimeScale = 4;
        Host.RunFor(3);

        Assert.InRange(doneAt, 2, 2.1f);
        Assert.Equal((4, 1), (TweenSpeedup.GetTweenSpeed(_root.Transform), TweenSpeedup.GetTweenSpeed(null)));
    }

    /// <summary>
    /// A duration of 0 makes a single call, already at 1. Otherwise the first call reports 0, and
    /// the last must come within 0.01 of the end.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.99f, 0, 60)]
    public void AnExecutorReportsProgressFromTheStartUntilTheTimeIsUp(float duration, float first, int calls)
    {
        var (progress, completions) = (new List<float>(), 0);

        _root.Add<Executor>().Run(progress.Add, duration, onComplete: () => completions++);
        Host.RunFor(2);

        Assert.Equal((first, calls, 1), (progress[0], progress.Count, completions));
        Assert.InRange(progress[^1], 0.99f, 1);
    }

    [Fact]
    public void TheFastClockHoldsStillWithinAFrame()
    {
        var first = global::TimeUtils.CurrentSecondsUtc_Fast;
        Host.UtcNow += TimeSpan.FromSeconds(5);

        // The value is kept for the whole frame, so moving the clock by 5 seconds does not show
        // until the step, which adds its own frame time.
        Assert.Equal(first, global::TimeUtils.CurrentSecondsUtc_Fast);
        Host.Step();
        Assert.Equal(first + 5 + HeadlessHost.FrameSeconds, global::TimeUtils.GlobalCurrentTime, 1e-3);
    }

    [Fact]
    public void TheFirstExecutorAlsoRefreshesTheFastClock()
    {
        Assert.Null(global::TimeUtils.updateRoutine);
        _root.Add<Executor>();
        var routine = global::TimeUtils.updateRoutine;
        _root.Add<Executor>();

        Assert.NotNull(routine);
        // The second executor must reuse the running routine rather than start another.
        Assert.Same(routine, global::TimeUtils.updateRoutine);
        Assert.True(global::TimeUtils.asyncUpdateRunning);
    }

    private sealed class Overlay : TransitionOverlay
    {
        public string History { get; private set; } = "";

        /// <summary>
        /// Being an iterator, it adds the word when the step starts running, not when the method is
        /// called, so History shows the true order.
        /// </summary>
        public IEnumerator Note(string what, float time)
        {
            History += what + " ";
            yield return Wait.Seconds(time);
        }

        protected override IEnumerator TransitionIn(float time, bool realtime) => Note("in", time);

        protected override IEnumerator TransitionOut(float time, bool realtime) => Note("out", time);
    }
}
