/*
 * Checks single interface widgets, and a camera blender, on a bare canvas without booting the
 * game. Each test builds its widget by hand, sets the fields it needs, then acts on it and moves
 * time on with Host.RunFor or Host.Step. Many checks fall partway through an animation, so their
 * times and ranges depend on how long the widget's own animation takes. The test framework makes a
 * new instance for each test, so the canvas is not shared between them.
 */
using System.Globalization;

namespace Dunegale.Game.Tests;

public sealed class WidgetTests : EngineTest
{
    private readonly UiCanvas _screen;

    public WidgetTests() => _screen = new SceneObject().Canvas("Screen");

    [Fact]
    public void ASlidingValueCountsOnFromWhatItShowsAndFasterForEachChangeOnTheWay()
    {
        var (label, counter) = Counter(900);
        counter.AddValue(0);
        Host.RunFor(0.5f);
        Assert.Equal("900", label.Text);

        counter.AddValue(100);
        Host.RunFor(0.5f);
        // Half a second covers about half of the 100, so a single change takes about a second.
        Assert.InRange(Shown(label), 945, 960);
        // Counted on from about 950, and by two counts at once: the rest of the first change is lost.
        counter.AddValue(200);
        // 950 + 200 is 1150, shown as 1.15K; with the rest of the first change kept it would be
        // 1200. At the pace of a single change 0.55 seconds would cover little more than half, so
        // arriving by now shows the doubled speed.
        Host.RunFor(0.55f);
        Assert.Equal("1.15K", label.Text);
    }

    [Fact]
    public void AFloatingMessageRisesFadesFromFullAndGoesBackToItsPool()
    {
        Messages.AddPool(new SceneObject());
        MessageReceiver.SendMessage(
            new MessageConfig("Not enough money!", Color.Red with { A = 0.5f }),
            MessageReceiver.FloatingMessage
        );
        // Found while the message is up and kept, because the later checks need the same item
        // after it has gone inactive.
        var item = Scenes.Find<MessageItem>()!;
        var label = item.Get<FloatingAnimation>()!._messageTxt;

        Host.RunFor(1.05f);
        Assert.Equal("Not enough money!", label.Text);
        // The colour was sent with an alpha of 0.5, yet the label is nearly opaque after a second:
        // the animation sets the alpha itself and starts from full.
        Assert.InRange(label.Color.A, 0.9f, 1);
        Host.RunFor(0.5f);
        Assert.False(item.SceneObject.ActiveInHierarchy);
        Assert.Throws<ArgumentException>(() => item.Play("Not enough money!"));
    }

    [Fact]
    public void AHiddenSlidingValueShowsItsNewNumberOnceItIsShownAgain()
    {
        var (label, counter) = Counter(900);
        label.SetShown(false);
        counter.SetValue(7);
        label.SetShown(true);
        // No frame runs between showing the label and this check, so the number has to be written
        // as the label is shown.
        Assert.Equal("7", label.Text);

        counter.AddValue(100);
        Host.RunFor(0.3f);
        // Hiding breaks the count off after 0.3 seconds, well short of its end. Shown again, the
        // label must still arrive at 7 + 100 and not stay at a number in between.
        label.SetShown(false);
        label.SetShown(true);
        Host.RunFor(0.5f);
        Assert.Equal("107", label.Text);
    }

    private (UiLabel, SlidingValue) Counter(double value)
    {
        var label = _screen.Label("");
        var counter = label.With(new SlidingValue { _valueTxt = label, _isRoundValue = true });
        counter.Initialize(value);
        return (label, counter);
    }

    /// <summary>
    /// Reads plain numbers only; a shortened one such as 1.15K would throw, so it suits values
    /// below a thousand.
    /// </summary>
    private static double Shown(UiLabel label) => double.Parse(label.Text, CultureInfo.InvariantCulture);

    [Fact]
    public void AToggledSwitchEndsWhereAnInitialisedOneIsButWithTheHandlesOtherPicture()
    {
        var (toggled, initialised) = (_screen.Switch(() => { }), _screen.Switch(() => { }));
        toggled._handleSprites = initialised._handleSprites = [Icons.Done, Icons.Close];
        toggled.Initialize(false);
        toggled.Toggle(true);
        initialised.Initialize(true);
        // Right after the toggle the old picture still shows, and it changes to the other one by
        // the end of the slide. The switch initialised as on keeps the first picture, so the two
        // end in the same place with different ones.
        Assert.Same(Icons.Done, toggled._handleImage.Sprite);
        Host.RunFor(0.5f);

        Assert.Equal((Icons.Close, Icons.Done), (toggled._handleImage.Sprite, initialised._handleImage.Sprite));
        Assert.Equal(initialised._handle.AnchoredPosition, toggled._handle.AnchoredPosition);
    }

    [Fact]
    public void BothImageTogglesStartOnAndReportTheNewStateOfEachClick()
    {
        List<string> reported = [];
        var (framework, library) = (_screen.Button("A", UiTone.Green), _screen.Button("B", UiTone.Green));
        framework.With(new Corvane.SwapImageToggle { onImage = Icons.Done, offImage = Icons.Close }).onValueChanged +=
            isOn => reported.Add($"A {isOn}");
        library.With(new Halvorn.SwapImageToggle { onImage = Icons.Done, offImage = Icons.Close }).onValueChanged +=
            isOn => reported.Add($"B {isOn}");
        Assert.Equal((Icons.Done, Icons.Done), (framework.Image.Sprite, library.Image.Sprite));

        framework.OnClick.Invoke();
        library.OnClick.Invoke();
        library.OnClick.Invoke();

        Assert.Equal(["A False", "B False", "B True"], reported);
        Assert.Equal((Icons.Close, Icons.Done), (framework.Image.Sprite, library.Image.Sprite));
    }

    [Fact]
    public void AHoldButtonCountsATapOnceAndRepeatsEverFasterWhileHeld()
    {
        var hold = _screen.With(new HoldButton { requiredHoldTime = 0.6f });
        var pointer = new PointerData();
        int fired = 0;
        hold.onHold.AddListener(() => fired++);
        int FiredWithin(float seconds)
        {
            // The reset makes each count cover its own stretch, so the 1 asserted after the
            // release comes from the release alone.
            fired = 0;
            Host.RunFor(seconds);
            return fired;
        }

        hold.OnPointerDown(pointer);
        Assert.Equal(0, FiredWithin(0.3f));
        hold.OnPointerUp(pointer);
        Assert.Equal(1, fired);

        hold.OnPointerDown(pointer);
        Host.RunFor(0.6f);
        // Operands are evaluated left to right, so this compares two successive stretches of one
        // hold, and the later must fire more often.
        Assert.True(FiredWithin(0.6f) < FiredWithin(0.6f));
        hold.OnPointerExit(pointer);
        Assert.Equal(0, FiredWithin(1));
    }

    [Fact]
    public void ADestroyedTutorialHandStopsEveryTweenWithoutCompletingIt()
    {
        var hand = _screen.Area("Hand").With(new HandMove());
        bool completed = false;
        // This tween has no tie to the hand, and at 5 seconds it cannot end by itself within these
        // few frames. Its stopping therefore shows that destroying the hand reaches tweens beyond
        // its own.
        var fade = Tweens.Between(0, 1, 5, _ => { }).OnComplete(() => completed = true);
        Host.Step(2);
        Assert.NotEqual(Vec2.Zero, hand.Require<UiRect>().AnchoredPosition);
        hand.SceneObject.DestroyNow();
        Host.Step(2);
        Assert.Equal((false, false), (fade.IsPlaying, completed));
    }

    [Fact]
    public void AButtonLessonLetsOnlyItsButtonBePressedUntilItHasBeen()
    {
        var (taught, other) = (
            _screen.Button("A", UiTone.Green).At(Anchor.Left),
            _screen.Button("B", UiTone.Red).At(Anchor.Right)
        );
        var layer = new SceneObject().Canvas("Tutorial", UiOrder.Tutorial);
        layer.With(
            new UITutorial
            {
                tutorialCanvas = layer,
                tutorialBlackScreen = layer.Sheet(Palette.Dim).Blocking().Hidden().SceneObject,
                tutorialHand = layer.Icon(Icons.Hand, 80).Hidden().Rect,
            }
        );
        var step = new TutorialStepCSO();
        taught.With(
            new ButtonTutView
            {
                TutorialStep = step,
                _button = taught,
                _buttonRect = taught.Rect,
            }
        );

        // With game time stopped the lesson must still start, block the other button and finish,
        // so its timing may not depend on the scaled clock.
        Clock.Scale = 0;
        step.StartStep();
        Host.RunFor(0.5f);
        Assert.NotNull(Ui.FindClickPoint(taught));
        Assert.Null(Ui.FindClickPoint(other));

        taught.OnClick.Invoke();
        Assert.False(step.IsFinished);
        Host.RunFor(0.3f);
        Assert.True(step.IsFinished);
        Assert.NotNull(Ui.FindClickPoint(other));
    }

    [Fact]
    public void ASecondCameraBlendStartsFromWhereTheFirstHadGotTo()
    {
        static Camera At(float x) => new SceneObject().AddChild("Camera", new(x, 0, 0)).Add<Camera>();
        var blender = new SceneObject().Add(
            new CameraBlender
            {
                target = At(0),
                cam1 = At(0),
                cam2 = At(10),
            }
        );
        blender.BlendTo(1.5f, 1);
        Host.RunFor(1.1f);
        Assert.Equal(10, blender.target!.Transform.Position.X);
        // Each placing switches the target off and on again, which puts it behind the cameras it lies between.
        Assert.Same(blender.cam1, Camera.Main);

        blender.ToggleTarget(false);
        blender.BlendTo(0.2f, 1);
        Host.Step();
        // The first blend reached 1.5 although the target stopped at the second camera. One frame
        // later the value is still above 1, so the new blend starts from 1.5 and not from the
        // limited position. It ends 0.2 of the way from 0 to 10, at 2.
        Assert.True(blender.Blend > 1);
        Host.RunFor(1.1f);
        Assert.Equal(2, blender.target.Transform.Position.X, 1e-3f);
        Assert.False(blender.target.Enabled);
    }
}
