/*
 * Steps a headless host frame by frame to pin down when Updater, RoutineRunner, the waits and the
 * stage components call their clients. Spies and small routines write what they hear into lists,
 * which the tests compare with the expected frames and order. The recurring question is what
 * happens to a registration made or withdrawn in the middle of a pass, when the collection being
 * walked can't simply be changed. Frame numbers matter: the first Host.Step of a test is frame 1,
 * and whatever runs before it sees frame 0.
 */
using System.Collections;

namespace Corvane.Tests;

public class UpdaterTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void EachPassGetsItsOwnTimeStepAcrossASceneLoad()
    {
        var steps = new List<(UpdateType, bool, float)>();
        var spy = new Spy((dt, type, realtime) => steps.Add((type, realtime, dt)));
        Updater.Register(spy, UpdateType.Normal | UpdateType.Late);
        Updater.Register(spy, realtime: true);
        Scenes.Register("Next", _ => { });
        // The scene change comes between registering and measuring, so the spy is heard below only
        // if its registrations survive the load.
        Scenes.Load("Next");
        Host.Step();

        steps.Clear();
        // A scale of zero makes the scaled passes report 0 while the realtime pass still gets a
        // full frame, which tells the two clocks apart.
        Clock.Scale = 0;
        Host.Step();
        // Has to clear the scaled and the realtime registration together, as the step after it
        // must add nothing to the list.
        Updater.UnregisterAll(spy);
        Host.Step();

        Assert.Equal(
            [
                (UpdateType.Normal, false, 0),
                (UpdateType.Normal, true, HeadlessHost.FrameSeconds),
                (UpdateType.Late, false, 0),
            ],
            steps
        );
    }

    [Fact]
    public void WithinAPassARemovalHoldsAtOnceAndAnAdditionFromTheNext()
    {
        var (removed, added) = (Named("removed"), Named("added"));
        // Unregistering something unknown, before anything has been registered, must leave the
        // scene without objects.
        Updater.Unregister(removed);
        Assert.Empty(Scenes.AllRoots);
        // This spy is registered before "removed" and so gets its turn first. It withdraws
        // "removed" before that one is reached, and "added" has to wait for the second step.
        // Repeating both calls in that step does no harm.
        Updater.Register(
            new Spy(
                (_, _, _) =>
                {
                    Updater.Unregister(removed);
                    Updater.Register(added);
                }
            )
        );
        Updater.Register(removed);

        Host.Step();
        Assert.Empty(_calls);
        Host.Step();
        Assert.Equal(["added"], _calls);
    }

    [Fact]
    public void AnUpdateeThatThrowsLosesNobodyTheirRegistration()
    {
        var faulty = new Spy((_, _, _) => throw new InvalidOperationException());
        Updater.Register(faulty);
        Updater.Register(Named("next"));
        // The exception ends this pass before "next" has its turn, which is why the list holds a
        // single "next" after two steps. The registration itself must outlive the broken pass.
        Host.Step();
        Updater.Unregister(faulty);
        Host.Step();

        Assert.Single(Host.TakeErrors());
        Assert.Equal(["next"], _calls);
    }

    [Fact]
    public void AnIntervalFiresAtOnceAndThenAsOftenAsCounted()
    {
        var frames = new List<int>();
        Updater.RegisterInterval(
            new Spy((_, _, _) => frames.Add(Clock.Frame)),
            2.5f * HeadlessHost.FrameSeconds,
            count: 3
        );
        Host.Step(20);

        // The wait runs from the frame of the actual firing: 1 + 2.5 is reached at frame 4, and 4
        // + 2.5 at frame 7. A fixed timetable would have fired at 1 + 5 = 6.
        Assert.Equal([1, 4, 7], frames);
    }

    [Theory]
    [InlineData(UpdateType.Normal, false, "NormalSet")]
    [InlineData(UpdateType.Normal | UpdateType.Late, true, "NormalSetRealtime LateSetRealtime")]
    [InlineData((UpdateType)(-1), false, "NormalSet FixedSet LateSet")]
    [InlineData(UpdateType.Fixed, true, "FixedSetRealtime")]
    [InlineData((UpdateType)0, false, "")]
    public void ARegistrationLandsInTheSetsOfItsMaskAndClock(UpdateType mask, bool realtime, string expected)
    {
        var spy = Named("spy");
        Updater.Register(spy, mask, realtime);
        // Register brings the updater into being even for an empty mask, and the reads below rely
        // on that.
        var updater = HiddenHosts.Find<Updater>("CV_Updater")!;
        var sets = new (string Name, Updater.UpdateSet Set)[]
        {
            ("NormalSet", updater.NormalSet),
            ("FixedSet", updater.FixedSet),
            ("LateSet", updater.LateSet),
            ("NormalSetRealtime", updater.NormalSetRealtime),
            ("FixedSetRealtime", updater.FixedSetRealtime),
            ("LateSetRealtime", updater.LateSetRealtime),
        };

        Assert.Equal(expected, string.Join(" ", sets.Where(s => s.Set.Contains(spy)).Select(s => s.Name)));
        Assert.Equal(mask != 0, Updater.IsRegistered(spy));
    }

    [Fact]
    public void AnIntervalRegisteredDuringAPassWaitsInTheQueueForTheNextFrame()
    {
        Updater? updater = null;
        var seen = new List<(bool Updating, int Queued)>();
        var late = Named("late");
        Updater.RegisterInterval(
            new Spy(
                (_, _, _) =>
                {
                    updater = HiddenHosts.Find<Updater>("CV_Updater")!;
                    Updater.RegisterInterval(late);
                    seen.Add((updater.IsIntervalUpdating, updater.IntervalUpdates_QueuedAdds.Count));
                }
            ),
            count: 1
        );

        Host.Step();
        Assert.Empty(_calls);
        Assert.Equal([(true, 1)], seen);
        Host.Step();
        Assert.Equal(["late"], _calls);
        Assert.False(updater!.IsIntervalUpdating);
        Assert.Empty(updater.IntervalUpdates_QueuedAdds);
    }

    [Fact]
    public void AnIntervalRegisteredAndUnregisteredWithinOnePassNeverFires()
    {
        var fleeting = Named("fleeting");
        Updater.RegisterInterval(
            new Spy(
                (_, _, _) =>
                {
                    Updater.RegisterInterval(fleeting);
                    // At this point the entry is still waiting in the queue, so unregistering has
                    // to look there as well as among the active ones. Otherwise it would fire in a
                    // later step.
                    Updater.UnregisterInterval(fleeting);
                }
            )
        );
        Host.Step(3);

        Assert.Empty(_calls);
    }

    [Fact]
    public void ARunRoutinePausesWithItsOwnerAndEndsWithIt()
    {
        var owner = new SceneObject().Add<TimeCounter>();
        // AddRoutine runs the routine up to its first yield straight away, which gives the "0".
        // Frame 2 is missing because the owner is disabled, and frame 4 because it is destroyed.
        RoutineRunner.Global.AddRoutine(Forever(() => _calls.Add($"{Clock.Frame}")), owner);

        Host.Step();
        owner.Enabled = false;
        Host.Step();
        owner.Enabled = true;
        Host.Step();
        owner.DestroyNow();
        Host.Step();

        Assert.Equal(["0", "1", "3"], _calls);
        Assert.Empty(RoutineRunner.Global.Routines);
    }

    [Fact]
    public void OfAnAddAndARemoveInOnePassTheLastWins()
    {
        var (runner, owner) = (RoutineRunner.Global, new SceneObject().Add<TimeCounter>());
        var (kept, dropped) = (Forever(() => { }), Forever(() => { }));
        runner.AddRoutine(Shuffle(), owner);
        Host.Step();

        Assert.Equal([kept], runner.Routines.Keys);

        IEnumerator Shuffle()
        {
            // Without this yield the calls below would run inside AddRoutine, outside any pass,
            // and the queueing would go untested. Shuffle ends after them, so it is gone from the
            // runner too.
            yield return null;
            runner.AddRoutine(dropped, owner);
            runner.RemoveRoutine(dropped);
            runner.RemoveRoutine(kept);
            runner.AddRoutine(kept, owner);
        }
    }

    [Fact]
    public void ARoutineThatThrowsLeavesThePassOpenUntilTheNextOneCompletes()
    {
        var (runner, owner) = (RoutineRunner.Global, new SceneObject().Add<TimeCounter>());
        var later = Forever(() => _calls.Add("later"));
        runner.AddRoutine(ThrowOnce(), owner);
        Host.Step();

        Assert.Single(Host.TakeErrors());
        // The exception skips the end of the pass, so the runner still counts itself as updating
        // between frames and queues what is added now. The next pass that completes takes the
        // queue in and clears the flag.
        Assert.True(runner.IsUpdating);
        runner.AddRoutine(later, owner);
        Assert.False(runner.Routines.ContainsKey(later));
        Host.Step();
        Assert.Equal((false, true), (runner.IsUpdating, runner.Routines.ContainsKey(later)));
        Assert.Equal(["later"], _calls);

        static IEnumerator ThrowOnce()
        {
            // Puts the throw into a pass and not into AddRoutine. An iterator that has thrown is
            // finished, so its next step just reports the end and lets the following pass
            // complete.
            yield return null;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void WaitsEndAtTheExpectedCheck()
    {
        Host.Step();

        Assert.Equal(3, Checks(new WaitForCountdown(3)));
        // At double speed, 3.9 frames are used up within two checks, and the third is the first to
        // report the end.
        Assert.Equal(3, Checks(new WaitForSecondsScaled(3.9f * HeadlessHost.FrameSeconds, () => 2)));

        // No frame passes between the checks, so reading keepWaiting is itself what moves the wait
        // on. First throws if a wait lasts beyond 100 reads.
        static int Checks(PolledWait wait) => Enumerable.Range(1, 100).First(_ => !wait.keepWaiting);
    }

    [Fact]
    public void StageComponentsRaiseOnlyTheirChosenStages()
    {
        // AppPause covers both directions, so "resume" is expected as well, while "awake" was not
        // chosen and stays silent.
        var life = new OnLifecycleStage { stages = LifecycleStage.Enable | LifecycleStage.AppPause };
        var update = new OnUpdateStage
        {
            stages = LifecycleStage.LateUpdate,
            interval = true,
            intervalSeconds = 2,
        };
        foreach (
            var (name, boundEvent) in new[]
            {
                ("awake", life.onAwake),
                ("enable", life.onEnable),
                ("pause", life.onAppPause),
                ("resume", life.onAppResume),
            }
        )
            boundEvent.AddListener(() => _calls.Add(name));
        foreach (
            var (name, boundEvent) in new[]
            {
                ("update", update.onUpdate),
                ("late", update.onLateUpdate),
                ("interval", update.onIntervalUpdate),
            }
        )
            boundEvent.AddListener(_ => _calls.Add(name));

        new SceneObject().Add(life).SceneObject.Add(update);
        Host.Step(2);
        // The three seconds that follow exceed the interval of two, so a disabled component that
        // kept counting would show up as another "interval".
        update.Enabled = false;
        Host.RunFor(3);
        Host.Engine.SetPaused(true);
        Host.Engine.SetPaused(false);

        Assert.Equal(["enable", "interval", "late", "late", "pause", "resume"], _calls);
    }

    private static IEnumerator Forever(Action step)
    {
        // The step runs once on the first advance, before any yield, and then once on each later
        // one.
        for (step(); ; step())
            yield return null;
    }

    private Spy Named(string name) => new((_, _, _) => _calls.Add(name));

    private sealed class Spy(Action<float, UpdateType, bool> heard) : IUpdatee, IIntervalUpdatee
    {
        public void DoUpdate(float dt, UpdateType updateType, bool realtime) => heard(dt, updateType, realtime);

        /// <summary>
        /// Passes on the registered interval, not the time that really went by, and a default
        /// update type because an interval entry is given none here.
        /// </summary>
        public void DoUpdateInterval(Updater.IntervalUpdate entry) => heard(entry.interval, default, entry.realtime);
    }
}
