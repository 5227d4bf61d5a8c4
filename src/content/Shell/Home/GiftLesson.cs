/*
 * Lays a hidden tutorial layer over the home screen, ties the daily gift step to the Daily button,
 * and starts the phase when the player is ready for it. AddTo does the wiring while the scene is
 * built; OnStart makes the decision later, so everything it needs is in place.
 */
namespace Dunegale.Content;

/// <summary>Points a player who is back from the first round, and has claimed nothing yet, to the daily rewards.</summary>
internal sealed class GiftLesson : Component
{
    private const float Delay = 0.6f;

    public static void AddTo(SceneObject scene, UiButton daily)
    {
        var layer = scene.Canvas("Lesson", UiOrder.Tutorial);
        var shade = layer.Sheet(Palette.Dim).Blocking().Hidden();
        shade
            .Card(UiTone.Blue)
            .Sized(340, 84)
            .At(Anchor.Left, 215, -6)
            .Label("A gift is waiting!", 32)
            .Stretched(new(0, 0, 0, 8));
        var props = layer.With(
            new UITutorial
            {
                tutorialCanvas = layer,
                tutorialBlackScreen = shade.SceneObject,
                tutorialHand = layer.Icon(Icons.Hand, 88).Hidden().Rect,
            }
        );
        // Steps[0] is the phase's only step, and this view links it to the real button.
        daily.With(
            new ButtonTutView
            {
                TutorialStep = Lessons.DailyGift.Steps[0],
                _button = daily,
                _buttonRect = daily.Rect,
                _uiTutorial = props,
                _tutorialHandOffset = new(58, -46, 0),
                _delayTutorialHand = Delay,
            }
        );
        layer.With(new GiftLesson());
    }

    protected override void OnStart()
    {
        // All three must hold: the movement lesson is done, the login track is still at day 0, and
        // the phase itself agrees to start.
        if (Lessons.Movement.IsCompleted && DailyRewards.Login.CurrentDay == 0 && Lessons.DailyGift.CanStartPhase())
            Lessons.DailyGift.StartPhase();
    }
}
