/*
 * Checks delayed, repeated and combined calls, and the frame counter, against the headless host's
 * clock. Callbacks made by Note log a label with the second they ran in, so one list proves both
 * order and timing. Host.RunFor counts unscaled seconds, whatever Clock.Scale is.
 */
namespace Dunegale.SaveLib.Tests;

public sealed class TimingTests : EngineTest
{
    private readonly List<string> _calls = [];

    private Component Owner => field ??= new SceneObject().Transform;

    [Theory]
    [InlineData(1, 3, false, "call1 call2 call3 done3")]
    [InlineData(1, 3, true, "call0 call1 call2 done2")]
    [InlineData(1, 1, true, "call0 done0")]
    [InlineData(1, 0, false, "done0")]
    [InlineData(1, 0, true, "done0")]
    [InlineData(1, -1, true, "call0 call1 call2 call3 call4")]
    [InlineData(0, 2, true, "call0 call0 done0")]
    [InlineData(0, -1, true, "")]
    [InlineData(-1, 2, true, "")]
    public void RepeatedCallsComeAsOftenAsAskedFor(float interval, int count, bool doOnStart, string expected)
    {
        // Running 4.5 seconds at interval 1 covers seconds 1 to 4 with half a second to spare. A
        // call on start uses up one of the count: 3 gives call0 to call2, and done comes with the
        // last.
        Owner.DoActionEveryTime(interval, count, Note("call"), Note("done"), doOnStart);
        Host.RunFor(4.5f);

        Assert.Equal(expected, string.Join(' ', _calls));
    }

    [Fact]
    public void DelaysFollowTheirClockAndCanBeCalledOff()
    {
        Clock.Scale = 0.5f;
        Assert.Null(Owner.Delay(0, Note("now")));
        Assert.Null(Owner.Delay(-1, Note("never")));
        Owner.Delay(1, Note("game"));
        Owner.Delay(1, Note("real"), ignoreTimeScale: true);
        Owner.DoActionEveryTime(1, 1, Note("disposed"), Note("disposed"))!.Dispose();
        // At half speed this is due at second 4, but its owner goes inactive at 3.
        Owner.Delay(2, Note("deactivated"));

        Host.RunFor(3);
        Owner.SceneObject.SetActive(false);
        Assert.Null(Owner.Delay(0, Note("inactive")));
        Host.RunFor(3);

        Assert.Equal(["now0", "real1", "game2"], _calls);
    }

    [Fact]
    public void WaitAllRunsRoutinesSideBySide()
    {
        var both = Utils.WaitAll(
            Owner,
            ExtensionMethods.DelayRoutine(2, Note("slow")),
            ExtensionMethods.DelayRoutine(1, Note("quick"))
        );
        Routine waiting = Owner.StartRoutine(both);

        // Side by side the two take 2 seconds; one after the other they would need 3 and miss the
        // timeout.
        Assert.True(Host.RunUntil(() => waiting.IsDone, timeout: 2.1f));
        Assert.Equal(["quick1", "slow2"], _calls);
    }

    [Fact]
    public void TheFrameRateIsCountedWhileTheGameStandsStill()
    {
        var counter = new SceneObject().Add<FPSCounter>();
        Clock.Scale = 0;
        Host.Engine.RunFrame(0);
        Host.RunFor(1);

        Assert.Equal("60.00FPS", counter.Text);
        DrawList2D.Current.Refill();
        Assert.False(DrawList2D.Current.Vertices.IsEmpty);
    }

    /// <summary>
    /// The clock is read when the callback runs, not when Note is called.
    /// </summary>
    private Action Note(string what) => () => _calls.Add($"{what}{Clock.UnscaledTime:0}");
}
