/*
 * Checks ready-made scene components: a delay runner, togglers, re-enablers, self-filling objects,
 * scene switchers and profilers. They are configured in an object initializer before being added,
 * since several act as soon as they are enabled. The host is then stepped, and frames, logs or the
 * remaining objects are compared. For the profilers the test moves the host's clock by hand, which
 * makes the durations exact.
 */
namespace Corvane.Tests;

public class SceneToolTests : EngineTest
{
    private readonly SceneObject _root;

    public SceneToolTests() => _root = new("Root");

    [Fact]
    public void ADelayRunnerWaitsOutEachEntry()
    {
        var frames = new List<int>();
        var runner = new DelayRunner
        {
            runOnEnable = true,
            waits =
            [
                new() { type = DelayRunner.Type.Seconds },
                new() { type = DelayRunner.Type.FrameCount, frameCount = 3 },
                new() { type = (DelayRunner.Type)5 },
                new(),
            ],
        };
        runner.events.onAfterEntry.AddListener(() => frames.Add(Clock.Frame));
        _root.Add(runner);
        Host.RunFor(2);

        // The first wait ends at frame 60 and the second three frames later. The undefined type
        // does not wait at all, so it also ends at 63, and the default entry costs one frame.
        Assert.Equal([60, 63, 63, 64], frames);
    }

    [Fact]
    public void ATogglerReportsWhatItCannotSwitchAndGoesOn()
    {
        var (child, marker) = (_root.AddChild("Child"), _root.Add<Locator>());
        marker.Enabled = false;

        _root.Add(
            new ObjectToggler
            {
                objects = [_root.Transform, new NumberCSO(), null, child, marker],
                toggleOnEnable = true,
            }
        );

        Assert.Equal((false, true), (child.ActiveSelf, marker.Enabled));
        Assert.Equal(
            ["Root (Transform) does not have enabled property", " (NumberCSO) can not be toggled"],
            Host.TakeErrors()
        );
    }

    [Fact]
    public void AReEnablerCanBeHeldToOnceAFrame()
    {
        var (target, restarts) = (_root.Add<OnLifecycleStage>(), 0);
        // The target is already enabled when the listener is attached, so only later restarts are
        // counted.
        target.onEnable.AddListener(() => restarts++);
        var reEnabler = _root.Add(new ReEnabler { targetMono = target, oncePerFrame = true });

        Host.Step();
        reEnabler.ReEnable();
        // A second call in the same frame is ignored. After the step the limit is lifted, and
        // ReActive brings the count to 2.
        reEnabler.ReEnable();
        Host.Step();
        reEnabler.ReActive();

        Assert.Equal(2, restarts);
    }

    [Fact]
    public void AnObjectFillsItselfOnceAndGoesWhenThatHasGone()
    {
        _root.AddChild("Placeholder");
        _root.Add<DestroyWhenEmpty>();
        var filler = _root.Add(
            new SelfInstantiator
            {
                template = new Template<Transform>(
                    "Spark",
                    spark => spark.Add(new SelfDestroyer { destroyOnStart = true })
                ),
            }
        );
        // Filling replaced the placeholder, so the spark is the only child. Calling DoInstantiate
        // again must neither replace nor destroy it.
        var spark = Assert.Single(_root.Transform.Children);

        filler.DoInstantiate();
        Assert.Equal(("Spark", false), (spark.Name, spark.IsDestroyed));
        // The spark destroys itself on starting, which leaves the root empty, and the root then
        // goes as well.
        Host.Step(2);
        Assert.True(_root.IsDestroyed);
    }

    [Fact]
    public void ASwitcherReplacesOrJoinsTheSceneButNeverLoadsItsOwn()
    {
        Scenes.Register("Level", scene => scene.AddChild("Switcher").Add(new SceneSwitcher { sceneName = "Level" }));
        Scenes.Register("Overlay", scene => scene.AddChild("Hud"));
        _root.Add(new SceneSwitcher { sceneName = "Level" }).Switch();
        Host.Step();
        var switcher = Scenes.Find<SceneSwitcher>()!;

        // This switcher lives in the scene it names, so the switch is refused with an error.
        // Pointed at another scene in additive mode, it adds that scene's root beside its own.
        switcher.Switch();
        (switcher.sceneName, switcher.mode) = ("Overlay", SceneLoadMode.Additive);
        switcher.Switch();
        Host.Step();

        Assert.Contains("infinite loop", Assert.Single(Host.TakeErrors()));
        Assert.Equal(
            ["Switcher", "Hud"],
            Scenes.Active.Roots.Where(root => root.ActiveInHierarchy).Select(root => root.Name)
        );
    }

    [Fact]
    public void DebuggersAndProfilersReportTheTimeBetweenTheirMarks()
    {
        var profile = new RepeatedProfiling();
        _root.Add(new DurationDebugger { startLabel = "Boot" });
        profile.BeginAction("outer");
        foreach (var milliseconds in new[] { 10, 30 })
        {
            profile.BeginAction("inner");
            Host.UtcNow += TimeSpan.FromMilliseconds(milliseconds);
            profile.EndAction();
        }
        profile.EndAction();
        profile.IncrementRepetition();
        profile.Print();
        // Adding the component ends the measurement begun under "Boot", at 10 + 30 = 40 ms. The
        // extra Work call then finds no start left to pair with and says so.
        _root.Add(new DurationDebugger { end = true }).Work();

        AssertLogged("3 actions, avg 3 actions/rep. (layers = 2) \n - inner: x2 => 40");
        AssertLogged("DurationDebugger: Boot: Load took 40ms");
        AssertLogged("DurationDebugger: Load has not started");
        Assert.Empty(DurationDebugger.StartedTime);
        // The label outlives the measurement, while the start time is removed when it ends.
        Assert.Equal("Boot", DurationDebugger.LatestLabel[DurationDebugger.Mode.Load]);
    }

    [Fact]
    public void AProfileCountsThePassesThatPairItsMarksAndNotTheirDepth()
    {
        var profile = new RepeatedProfiling();
        profile.BeginAction("outer");
        profile.BeginAction("inner");
        Host.UtcNow += TimeSpan.FromMilliseconds(5);
        profile.EndAction();
        profile.IncrementRepetition();
        profile.Print();

        // Outer is never ended, so one pair is complete and one pass pairs it, although the marks
        // were nested two deep. The average of 1.5 is half of the three marks.
        AssertLogged("1 actions, avg 1.5 actions/rep. (layers = 1) \n - inner: x1 => 5.0ms");
        AssertLogged(" - outer: x0 => 0.0ms");
    }
}
