/*
 * Tests tweens and sequences by running Host for a set time and comparing the value reached, or
 * the order of callbacks, with a result worked out by hand. Most tests build a tween on the shared
 * value through Run and record callbacks through Note, while others tween a transform. Times are
 * chosen to fall clearly between two events, so that the length of a frame does not decide the
 * outcome.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;
using Dunegale.Platform.Tweens;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> _calls = [];
    private float _value;

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        // Each ease is cut into 2000 steps. A linear one moves 0.0005 a step, so the limit of
        // 0.015 leaves room for steep curves, up to thirty times as fast, but not for a break.
        foreach (Ease ease in Enum.GetValues<Ease>())
            for (int i = 0; i < 2000; i++)
                Assert.True(
                    MathF.Abs(ease.Evaluate((i + 1) / 2000f) - ease.Evaluate(i / 2000f)) < 0.015f,
                    $"{ease} at {i}"
                );
    }

    [Fact]
    public void WaitsOutItsDelayThenEasesOutToItsEndAndDies()
    {
        Tween tween = Run(8, 1)
            .From(4)
            .WithDelay(0.5f)
            .OnStart(Note("start"))
            .OnComplete(Note("complete"))
            .OnKill(Note("kill"));
        // The start value shows at once, before the delay is over.
        Assert.Equal(4, _value);
        Host.RunFor(0.4f);
        Assert.Empty(_calls);
        Host.RunFor(0.6f);
        // One second in, the delay has used half, so the tween is halfway. The default ease has
        // then covered three quarters of the way: 4 + 0.75 * 4 = 7.
        Assert.Equal(7, _value, 2);
        Host.RunFor(0.5f);
        Assert.Equal(8, _value);
        Assert.Equal(["start", "complete", "kill"], _calls);
        Assert.False(tween.IsAlive);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 10)]
    [InlineData(LoopMode.BackAndForth, 7.5f, 0)]
    [InlineData(LoopMode.Incremental, 12.5f, 20)]
    public void Loops(LoopMode mode, float inSecondLoop, float atEnd)
    {
        Run(10, 1).WithEase(Ease.Linear).WithLoops(2, mode);
        Host.RunFor(1.25f);
        // A quarter into the second loop, Restart is at 2.5 again, BackAndForth has come down from
        // 10 to 7.5, and Incremental has added 2.5 to the first loop's 10.
        Assert.Equal(inSecondLoop, _value, 2);
        Host.RunFor(1);
        Assert.Equal(atEnd, _value);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        Tweens.After(0.1f, Note("scaled"));
        // At four times the speed, one second passes in 0.25, inside the 0.3 that is run.
        Tweens.After(1, Note("unscaled")).Unscaled().WithTimeScale(4);
        Host.RunFor(0.3f);
        Assert.Equal(["unscaled"], _calls);
    }

    [Fact]
    public void AReusableTweenCanBeRetargetedFromItsOwnCompletion()
    {
        Tween<float> tween = Run(1, 0.5f).Reusable().OnStart(Note("start"));
        // The new completion callback takes the place of this one, so the tween restarts once and
        // not for ever. Both runs together take 1 of the 1.1 seconds.
        tween.OnComplete(() => tween.Retarget(1, 3, 0.5f).OnComplete(Note("done")).Restart());
        Host.RunFor(1.1f);
        Assert.Equal(3, _value);
        Assert.Equal(["start", "start", "done"], _calls);
        Assert.True(tween is { IsAlive: true, IsComplete: true });
    }

    [Fact]
    public void KillsByIdOrTargetAndEndsSilentlyWithItsTarget()
    {
        Transform kept = new SceneObject().Transform;
        Transform doomed = new SceneObject().Transform;
        kept.TweenScale(3, 1);
        Run(1, 1).WithId((kept, 2)).OnKill(Note("by id"));
        Tweens.Sequence().Then(doomed.TweenScale(2, 1)).ThenCall(Note("step")).OnComplete(Note("sequence"));
        doomed.TweenPositionY(2, 1).OnComplete(Note("complete")).OnKill(Note("kill"));

        // This tuple is a new one, and it matches the id above because tuples compare by value.
        Tweens.Kill((kept, 2));
        kept.KillTweens(complete: true);
        // Destroying the target ends its tweens without their complete or kill callbacks, and the
        // sequence holding one of them goes no further.
        doomed.SceneObject.DestroyNow();
        Host.RunFor(2);

        Assert.Equal(["by id"], _calls);
        Assert.Equal(0, _value);
        AssertNear(Vec3.One * 3, kept.LocalScale);
    }

    [Fact]
    public void ASequencesStepsFollowOnFromEachOtherInEveryLoop()
    {
        Tweens
            .Sequence()
            .ThenCall(Note("first"))
            .Then(Run(2, 0.5f))
            .ThenWait(0.5f)
            .Then(Run(4, 1).WithEase(Ease.Linear))
            .With(Tweens.After(0.25f, Note("alongside")))
            .ThenCall(Note("last"))
            .WithLoops(2);
        Host.RunFor(3.5f);
        // One loop lasts 0.5 + 0.5 + 1 = 2 seconds, as the timed call runs beside the last tween.
        // At 3.5 the second loop is halfway from 2 to 4.
        Assert.Equal(3, _value, 2);
        Host.RunFor(1);
        Assert.Equal(["first", "alongside", "last", "first", "alongside", "last"], _calls);
    }

    [Theory]
    [InlineData(TurnMode.Shortest, 345)]
    [InlineData(TurnMode.FullTurns, 165)]
    public void TurnsTheWayItIsTold(TurnMode mode, float halfway)
    {
        Transform wheel = new SceneObject().Transform;
        wheel.TweenLocalRotation(new(0, 330, 0), 1, mode).WithEase(Ease.Linear);
        Host.RunFor(0.5f);
        // The short way to 330 is 30 degrees backwards, so halfway is -15, read as 345. The full
        // way forwards passes 165.
        Assert.Equal(halfway, wheel.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void ATaskAwaitsAPunchWhichEndsWhereItBegan()
    {
        Transform target = new SceneObject().Transform;
        FrameTask task = Punch();
        // The scale must first swing well away from 1, or ending at 1 would prove nothing.
        Assert.True(Host.RunUntil(() => target.LocalScale.X > 1.8f, 0.2f));
        Assert.True(Host.RunUntil(() => task.IsCompleted, 1));
        AssertNear(Vec3.One, target.LocalScale);

        async FrameTask Punch() => await target.PunchScale(Vec3.One, 0.5f);
    }

    /// <summary>
    /// The start is read from the value when the tween begins and not when it is built, which lets
    /// a tween in a sequence go on from where the one before it ended.
    /// </summary>
    private Tween<float> Run(float end, float duration) =>
        Tweens.To(() => _value, value => _value = value, end, duration);

    private Action Note(string call) => () => _calls.Add(call);
}
