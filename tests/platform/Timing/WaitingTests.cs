/*
 * Tests how routines, frame tasks, holds and continuations follow game time and end with their
 * owner. Each test drives frames through Host, then checks a tick count, a step count or a logged
 * error. xUnit builds a new instance for each test, so the runner is fresh and the tick count
 * starts at zero.
 */
using System.Collections;

namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

public sealed class WaitingTests : EngineTest
{
    private readonly Runner _runner;
    private int _ticks;

    public WaitingTests() => _runner = new SceneObject().Add<Runner>();

    [Fact]
    public void ARoutineStartsAtOnceFollowsGameTimeAndEndsWithItsObject()
    {
        _runner.StartRoutine(TickEverySecond());
        Assert.Equal(1, _ticks);
        Host.RunFor(2);
        // One tick at the start and one after each of two seconds make three.
        Assert.Equal(3, _ticks);

        Clock.Scale = 0;
        Host.RunFor(2);
        // Time runs again before the object is hidden, so a stopped clock can't be why the last
        // two seconds add no tick.
        Clock.Scale = 1;
        _runner.SceneObject.SetActive(false);
        _runner.SceneObject.SetActive(true);
        Host.RunFor(2);
        Assert.Equal(3, _ticks);
    }

    [Fact]
    public void ATaskEndsSilentlyWithItsOwnerAndLogsOtherFailures()
    {
        Tick().Forget();
        Fail().Forget();
        Host.RunFor(2);
        _runner.Destroy();
        Host.RunFor(2);

        Assert.Equal(2, _ticks);
        // The task cut short by its owner's end adds no error, so the thrown one stands alone.
        Assert.Contains("lost", Assert.Single(Host.TakeErrors()));

        async FrameTask Tick()
        {
            // The count rises only after a wait has passed, so two seconds give two ticks.
            for (; ; _ticks++)
                await FrameTask.Delay(1, _runner.Lifetime);
        }

        static async FrameTask Fail()
        {
            await FrameTask.NextFrame();
            throw new InvalidOperationException("lost");
        }
    }

    [Fact]
    public void AHoldStopsGameTimeAndPhysicsStepsButNotRealTime()
    {
        Clock.Hold();
        FrameTask real = FrameTask.RealDelay(0.5f);
        Host.RunFor(1);
        Assert.Equal((true, 0, 0), (real.IsCompleted, Clock.Time, _runner.Steps));

        Clock.Release();
        Host.RunFor(1);
        // Fifty steps in one second means a physics step of 0.02 seconds.
        Assert.Equal(50, _runner.Steps);
    }

    [Fact]
    public void ADestroyedComponentStartsNoRoutine()
    {
        _runner.DestroyNow();
        _runner.StartRoutine(TickEverySecond());
        Host.RunFor(2);

        Assert.Equal(0, _ticks);
    }

    [Fact]
    public void AFailingContinuationIsLoggedAndHoldsUpNoOther()
    {
        FrameTask first = FrameTask.NextFrame();
        first.OnCompleted(() => throw new InvalidOperationException("broken"));
        first.OnCompleted(() => _ticks++);
        FrameTask.NextFrame().OnCompleted(() => _ticks++);
        // All three continuations fall due in this one step, and the two after the throwing one
        // must still count.
        Host.Step();

        Assert.Contains("broken", Assert.Single(Host.TakeErrors()));
        Assert.Equal(2, _ticks);
    }

    private IEnumerator TickEverySecond()
    {
        while (true)
        {
            _ticks++;
            yield return Wait.Seconds(1);
        }
    }

    private sealed class Runner : Component
    {
        public int Steps { get; private set; }

        protected override void OnFixedUpdate() => Steps++;
    }
}
