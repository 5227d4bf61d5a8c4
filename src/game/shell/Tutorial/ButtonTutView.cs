/*
 * Runs a lesson that dims the screen, lifts one button above the dimming and points a hand at it.
 * Starting the step launches Teach, which prepares the button, waits, then shows overlay and hand.
 * A press leads to OnPressed and, once the hand has flown out, to Finish, which reports the step
 * done. Overlay and hand live in UITutorial and are shared between lessons, so a lesson has to put
 * them away when it ends.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>The overlay and the hand that all button lessons of a scene share.</summary>
public sealed class UITutorial : Component
{
    [Stored]
    internal UiCanvas tutorialCanvas = null!;

    [Stored]
    internal SceneObject tutorialBlackScreen = null!;

    [Stored]
    internal UiRect tutorialHand = null!;

    // Kept with the layer for whoever edits the scene; nothing reads them.
    [Stored]
    internal TutorialPhaseCSO? _controlPhase;

    [Stored]
    internal List<SceneObject> _boosterButtons = [];
}

/// <summary>A tutorial step that darkens everything but one button and points at it until it is pressed.</summary>
public sealed class ButtonTutView : ATutStepView
{
    private const float FlyInTime = 0.3f;
    private const float FlyOutTime = 0.2f;
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.3f;

    [Stored]
    internal UiButton _button = null!;

    [Stored]
    internal UiRect _buttonRect = null!;

    [Stored]
    internal UITutorial? _uiTutorial;

    [Stored]
    internal Vec3 _tutorialHandOffset;

    [Stored]
    internal float _delayTutorialStep;

    [Stored]
    internal float _delayTutorialHand;

    [Stored]
    internal bool _hideOnComplete;

    private UiCanvas? _buttonCanvas;
    private Vec3 _targetPosition;
    private Routine? _lesson;

    public UiCanvas TutorialCanvas => _uiTutorial!.tutorialCanvas;
    public SceneObject TutorialBlackScreen => _uiTutorial!.tutorialBlackScreen;
    public UiRect TutorialHand => _uiTutorial!.tutorialHand;

    private Transform Hand => TutorialHand.Transform;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_uiTutorial == null)
            _uiTutorial = Scenes.Find<UITutorial>();
    }

    protected override void Step_OnTutorialStarted()
    {
        _button.SetShown(true);
        _lesson = StartRoutine(Teach());
    }

    protected override void Step_OnOnPhaseFinished() { }

    private IEnumerator Teach()
    {
        if (!TutorialStep.IsActivated || TutorialStep.IsFinished)
            yield break;
        // The shared hand may still carry an earlier lesson's endless pulse, which would fight the
        // new tweens.
        Hand.KillTweens();
        // A canvas of its own, sorted one above the overlay, keeps the button drawn over the
        // dimming.
        _buttonCanvas = _button.SceneObject.Add(new UiCanvas { SortOrder = TutorialCanvas.SortOrder + 1 });
        _button.OnClick.AddListener(OnPressed);
        // Real seconds here and unscaled tweens below keep the lesson moving even when game time
        // is paused.
        if (_delayTutorialStep > 0)
            yield return Wait.RealSeconds(_delayTutorialStep);
        TutorialBlackScreen.SetActive(true);
        yield return Wait.RealSeconds(_delayTutorialHand);

        // Measured only after the delays, so that the hand aims at where the button is by then.
        _targetPosition = _buttonRect.Transform.Position + _tutorialHandOffset;
        Hand.TweenPosition(_targetPosition, FlyInTime).From(BelowTarget(0.5f)).Unscaled();
        Hand.TweenScale(PulseScale, PulseTime)
            .From(Vec3.One)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever, LoopMode.BackAndForth)
            .Unscaled();
        Hand.SetShown(true);
    }

    private void OnPressed()
    {
        // A press can come during the delays; left running, the routine would bring up the overlay
        // after the lesson had ended.
        StopRoutine(_lesson);
        _button.OnClick.RemoveListener(OnPressed);
        Hand.TweenPosition(BelowTarget(1), FlyOutTime).Unscaled().OnComplete(Finish);
    }

    private void Finish()
    {
        // Overlay and hand go off before FinishStep, so that a lesson begun from that call
        // wouldn't have them hidden again.
        Hand.SetShown(false);
        TutorialBlackScreen.SetActive(false);
        TutorialStep.FinishStep();
        _buttonCanvas?.Destroy();
        if (_hideOnComplete)
            _button.SetShown(false);
    }

    /// <summary>
    /// The distance is in screen heights: on a screen 1920 high, 0.5 lies 960 units below the
    /// target.
    /// </summary>
    private Vec3 BelowTarget(float screens) => _targetPosition + Vec3.Down * (Screen.Height * screens);
}
