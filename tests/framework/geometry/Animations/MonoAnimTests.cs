/*
 * Checks the animation components by adding them to a scene object, stepping the host frame by
 * frame and reading back poses, colours and events. The object and the text of heard events are
 * shared within a test, and xUnit makes a new instance of the class for each case, so nothing
 * carries over. Settings must be in place before an animation runs, and results are read only
 * after stepping. Thirty steps take a one-second animation halfway, so a second is sixty frames.
 */
using Corvane.MonoAnim;

namespace Corvane.Tests;

public class MonoAnimTests : EngineTest
{
    private readonly SceneObject _thing;
    private string _heard = "";

    public MonoAnimTests() => _thing = new();

    /// <summary>
    /// Hooks the listeners before the component is added, so that one which starts on being enabled
    /// has its first event heard too. Each event appends its word, which makes _heard a record of
    /// both order and count.
    /// </summary>
    private T Heard<T>(T anim)
        where T : AMonoAnim
    {
        anim.eventConfig.onStart.AddListener(() => _heard += "start ");
        anim.eventConfig.onComplete.AddListener(() => _heard += "complete ");
        anim.eventConfig.onRevert.AddListener(() => _heard += "revert ");
        anim.eventConfig.onStop.AddListener(() => _heard += "stop ");
        return _thing.Add(anim);
    }

    /// <summary>
    /// Relative ends both count from the 10 the object had. In the last row the start is 10 + 1 =
    /// 11 and the end 10 + 3 = 13, not 11 + 3. Without useFrom the start is the current value.
    /// </summary>
    [Theory]
    [InlineData(false, false, 10, 3)]
    [InlineData(false, true, 10, 13)]
    [InlineData(true, false, 1, 3)]
    [InlineData(true, true, 11, 13)]
    public void BothEndsAreValuesOrOffsetsFromWhereTheObjectWas(bool useFrom, bool relative, float start, float end)
    {
        // Position, angle and scale all begin at 10 on x, so one expected number serves the three
        // animations.
        _thing.Transform.SetPose(new(10, 0, 0), Quat.Euler(10, 0, 0));
        _thing.Transform.LocalScale = new(10, 1, 1);
        foreach (var anim in new AMonoTransformAnim[] { new MonoTranslate(), new MonoRotate(), new MonoScale() })
        {
            anim.animConfig = new()
            {
                useFrom = useFrom,
                from = Vec3.Right,
                target = new(3, 0, 0),
                axis = Axis.X,
            };
            anim.tweenConfig.relative = relative;
            _thing.Add(anim);
        }
        var runner = _thing.Add<MonoAnimRunner>();
        runner.Run();
        AssertAll(start);
        Host.Step(20);
        AssertAll(end);
        runner.Revert();
        AssertAll(10);

        void AssertAll(float x) =>
            AssertNear(
                Vec3.One * x,
                new(_thing.Transform.Position.X, _thing.Transform.EulerAngles.X, _thing.Transform.LocalScale.X)
            );
    }

    [Fact]
    public void EachTweenReportsAfterTheDelayAndASecondRunRevertsTheFirst()
    {
        var scale = Heard(
            new MonoScale
            {
                animConfig = new() { target = Vec3.One * 2, axis = Axis.X | Axis.Z },
                tweenConfig = { delay = 1 },
            }
        );
        // Stopping before any run reports nothing; the one stop in the final record comes from the
        // later call.
        scale.Stop();
        scale.Run();
        // Fifty frames fall short of the one-second delay. The next thirty pass it and leave about
        // twenty for the scaling, which reports once for each of its two axes.
        Host.Step(50);
        Assert.Equal("", _heard);
        Host.Step(30);
        AssertNear(new(2, 1, 2), _thing.Transform.LocalScale);
        // The second run first puts the scale back, hence the revert. The stop falls within the
        // new delay, so ninety more frames bring no third start.
        scale.Run();
        scale.Stop();
        Host.Step(90);
        AssertNear(Vec3.One, _thing.Transform.LocalScale);
        Assert.Equal("start start complete complete revert stop ", _heard);
    }

    /// <summary>
    /// Tags part at commas, spaces and semicolons and match by case, so "b" does not find "ab". A
    /// null tag finds the animation without tags and also "a, b;c", where a comma and a space stand
    /// side by side.
    /// </summary>
    [Theory]
    [InlineData("b", "a, b;c")]
    [InlineData(null, "a, b;c|-")]
    [InlineData("B", "")]
    public void ARunnerPicksAnimationsByTagAndTakesAbsentTagsAsEmpty(string? tag, string expected)
    {
        // ToList adds the three waits at once and only once. A lazy query would add them when the
        // assertion reads it, after the runner had already looked for them.
        var anims = new[] { "a, b;c", null, "ab" }
            .Select(tags => _thing.Add(new MonoWait { baseConfig = { tags = tags } }))
            .ToList();
        _thing.Add(new MonoAnimRunner { animTag = tag }).Run();
        Assert.Equal(
            expected,
            string.Join('|', anims.Where(anim => anim.IsRunning).Select(anim => anim.baseConfig.tags ?? "-"))
        );
    }

    [Fact]
    public void FadersWithoutATargetDoNothing()
    {
        AMonoAnim[] faders = [Heard(new MonoCanvasGroupFader()), Heard(new MonoGraphicFader())];
        faders.ForEach(fader => fader.Run());
        Host.Step(30);
        faders.ForEach(fader => fader.Revert());
        Assert.Equal("revert revert ", _heard);
    }

    /// <summary>
    /// Five frames in, option 1 has switched interaction off while the group still blocks the
    /// pointer, and -1 leaves both on. By frame twenty the alpha is 1 and interaction is on in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void AGroupCanBeLockedWhileItIsNotFullyShown(int options, bool isInteractable)
    {
        var group = _thing.Add<UiGroup>();
        var fader = _thing.Add(
            new MonoCanvasGroupFader
            {
                animConfig = new() { useFrom = true, onlyAtOneAlpha = (MonoCanvasGroupFader.CGOption)options },
            }
        );
        fader.Run();
        Host.Step(5);
        Assert.Equal((isInteractable, true), (group.Interactable, group.BlocksPointer));
        Host.Step(15);
        Assert.Equal((1, true), (group.Alpha, group.Interactable));
    }

    [Fact]
    public void ACopyKeepsItsSettingsAndSendsColoursToItsOwnTarget()
    {
        var run = _thing.Add(new MonoColorRun { baseConfig = { runOnEnable = false, duration = 1 } });
        // The renderer is handed over as the binding's target and the static lambda captures
        // nothing, so the copy's binding can lead to the copy's own renderer. Otherwise the
        // original's tint would change.
        run.AnimConfig.onValue.Bind(_thing.Add<MeshRenderer>(), static (renderer, color) => renderer.Tint = color);
        var copy = run.Instantiate();
        copy.Run();
        Host.Step(30);
        copy.Pause();
        Host.Step(30);
        Assert.Equal(0.5f, copy.Require<MeshRenderer>().Tint.R, 1e-3);
        Assert.Equal(Color.White, run.Require<MeshRenderer>().Tint);
    }

    [Fact]
    public void RevertingAPunchRestoresOnlyWhatItJolted()
    {
        var punch = _thing.Add(new MonoPunch());
        punch.Run();
        Host.Step(2);
        Assert.NotEqual(Vec3.One, _thing.Transform.LocalScale);
        // Moved by hand while the punch runs: a revert that wrote back the whole pose would undo
        // this. The steps after the revert show that the scale is no longer being driven.
        _thing.Transform.Position = Vec3.Up;
        punch.Revert();
        Host.Step(2);
        Assert.Equal((Vec3.One, Vec3.Up), (_thing.Transform.LocalScale, _thing.Transform.Position));
    }

    [Fact]
    public void AWaitCountsOnlyWhileActiveAndNotPaused()
    {
        var wait = Heard(new MonoWait { baseConfig = { runOnEnable = true } });
        Host.Step(10);
        wait.Pause();
        Host.Step(30);
        // After the next four frames only 10 + 4 = 14 have counted, though 44 have passed. If
        // paused frames counted, the completion would already be heard.
        wait.Resume();
        Host.Step(4);
        Assert.Equal("start ", _heard);
        Host.Step(30);
        Assert.Equal("start complete ", _heard);
    }

    /// <summary>
    /// NextFrames takes three steps for 2.5, and NextFrame takes one whatever the amount. At double
    /// speed 0.99 seconds last 0.495, or 29.7 frames, and the end is heard on step 31. With the
    /// game clock at 0 a wait in Seconds does not end, so 100 is the loop's limit, while
    /// SecondsRealtime still takes 31.
    /// </summary>
    [Theory]
    [InlineData(QuickTimer.WaitType.NextFrames, 2.5f, 1, 3)]
    [InlineData(QuickTimer.WaitType.NextFrame, 9, 1, 1)]
    [InlineData(QuickTimer.WaitType.Seconds, 0.99f, 1, 31)]
    [InlineData(QuickTimer.WaitType.Seconds, 0.99f, 0, 100)]
    [InlineData(QuickTimer.WaitType.SecondsRealtime, 0.99f, 0, 31)]
    public void ATimerAtDoubleSpeedWaitsAsItsTypeSaysAndMayPlayOnlyOnce(
        QuickTimer.WaitType type,
        float amount,
        float gameSpeed,
        int frames
    )
    {
        Clock.Scale = gameSpeed;
        var timer = new QuickTimer
        {
            delayType = QuickTimer.WaitType.NextFrames,
            timerType = type,
            time = new(amount, amount),
            timeScale = 2,
            playOnce = true,
        };
        timer.onComplete.AddListener(() => _heard += "complete");
        _thing.Add(timer);
        var waited = 0;
        for (; _heard == "" && waited < 100; waited++)
            Host.Step();
        Assert.Equal(frames, waited);
        // Enabling the object again would restart a timer that may play more than once; sixty
        // frames are enough for a second completion to show.
        _thing.SetActive(false);
        _thing.SetActive(true);
        Host.Step(60);
        Assert.DoesNotContain("completecomplete", _heard);
    }

    [Fact]
    public void ANumberAndAGraphicRunTogetherAndAreBothPutBack()
    {
        _thing.Add<UiRect>();
        var image = _thing.Add(new UiImage { Color = Color.Red.WithAlpha(0.8f) });
        var number = _thing.Add(
            new MonoFloatRun
            {
                animConfig = new() { start = 2, end = 6 },
                baseConfig = { duration = 1 },
            }
        );
        _thing.Add(
            new MonoGraphicFader
            {
                animConfig = new() { useFrom = true, targetAlpha = 0.5f },
            }
        );
        var runner = _thing.Add<MonoAnimRunner>();

        // The fader applies its starting alpha of 0 within this call, before any frame passes.
        // Half a second later the number is halfway from 2 to 6.
        runner.RunAll();
        Assert.Equal(0, image.Alpha);
        Host.Step(30);
        Assert.Equal(4, number.LatestValue, 1e-3);
        Assert.Equal(0.5f, image.Alpha);
        runner.RevertAll();
        Assert.Equal((2, Color.Red.WithAlpha(0.8f)), (number.LatestValue, image.Color));
    }
}
