/*
 * Builds the notices at the top centre of the screen and hands their widgets to the views that
 * drive them. The disaster notices start hidden, and their containers, texts and fill go to the
 * controller and timer passed in. The goal sign runs on its own timing, while course progress is
 * read from the screen's model through Bound. Countdown, timer and progress panel share one place,
 * Margin below the top edge, so two of them shown at once would overlap.
 */
namespace Dunegale.Content;

// What the round tells the player, at the top of the screen.
public sealed partial class Hud
{
    // Narrow enough to pass between the player's panel and the pause button.
    private const float NoticeWidth = 560;

    /// <summary>The warning banner, the countdown and the timer of a disaster round.</summary>
    public Hud WithDisasterNotices(MapDisasterControllerView controller, MapTimerView timer)
    {
        var banner = _notices
            .Card(UiTone.Red)
            .Called("Warning")
            .Sized(730, 116)
            .CentredAt(Anchor.Top, 16, -184)
            .Hidden();
        // The UV width of 22 repeats the tape tile 22 times along the strip instead of stretching
        // one.
        banner.Image(HudSprites.HazardStripes).AlongBottom(10, 13, 110).UvRect = new(0, 0, 22, 1);
        AddDisasterIcon(banner.Icon(UiTone.Cream.Disc, 140).CentredAt(Anchor.Left, 36), 88, controller);
        banner.Icon(Icons.Warning, 76).CentredAt(Anchor.Right, -52, 4).Pulsing(0.08f);
        controller._warningContainer = banner.Transform;
        controller._warningText = banner.Label("", 34).Wrapping().Stretched(new(116, 8, 100, 26));

        var countdown = _notices.Glass().Called("Countdown").Sized(NoticeWidth, 84).At(Anchor.Top, 0, -Margin).Hidden();
        AddDisasterIcon(countdown.Icon(UiTone.Cream.Disc, 78).At(Anchor.Left, 5), 50, controller);
        controller._safetyContainer = countdown.Transform;
        controller._safetyText = countdown.Label("", 29).Stretched(new(86, 4, 14, 36));
        // The bar is 560 - 104 = 456 wide and ends 16 from the right, so it begins at 88, just
        // past the icon, which ends at 5 + 78 = 83.
        controller._safetyFill = countdown
            .Area("Time left")
            .Sized(NoticeWidth - 104, 24)
            .At(Anchor.BottomRight, -16, 11)
            .Bar(UiTone.Yellow);

        var clock = _notices.Glass().Called("Timer").Sized(236, 68).At(Anchor.Top, 0, -Margin).Hidden();
        AddDisasterIcon(clock.Icon(UiTone.Cream.Disc, 86).CentredAt(Anchor.Left, 22), 54, controller);
        timer._timeContainer = clock.SceneObject;
        timer._timerText = clock.Label("", 46).Stretched(new(66, 0, 10, 3));
        return this;
    }

    /// <summary>A line that says what to do, for the first seconds of the round.</summary>
    public Hud WithGoal(string goal)
    {
        var sign = _notices.Image(UiTone.Orange.Ribbon).Called("Goal").Sized(660, 80).CentredAt(Anchor.Top, 0, -160);
        sign.Label(goal, 34).Stretched(new(52, 0, 52, 18));
        // PassingNotice requires this group when it starts: it fades it between 4 and 4.5 seconds,
        // then switches the sign off.
        sign.With(new UiGroup());
        sign.With(new PassingNotice());
        return this;
    }

    /// <summary>How far along the course the player has come.</summary>
    public Hud WithCourseProgress()
    {
        var panel = _notices.Glass().Called("Progress").Sized(420, 72).At(Anchor.Top, 0, -Margin);
        panel.With(new TagKeepOut());
        var progress = _canvas.With(
            new StageProgressionView
            {
                _textProgress = panel.Label("", 25).AlongTop(32, 3, 60),
                _fillProgress = panel.Area("Way").AlongBottom(24, 10, 62).Bar(UiTone.Yellow, 0),
            }
        );
        panel.Icon(Icons.Flag, 46).At(Anchor.Left, 12);
        panel.Icon(Icons.Chest, 48).At(Anchor.Right, -8);
        // With 5 checkpoints the bar's maximum is 4, so 2 passed show as 2 of 4.
        Bound(nameof(UIController.ProgressionHandler), new CourseProgressView { _bar = progress });
        return this;
    }

    /// <summary>
    /// The config reference is taken once, here, so the controller's _gameConfig must be set
    /// beforehand. The picture is chosen again whenever the notice is shown.
    /// </summary>
    private static void AddDisasterIcon(Component parent, float size, MapDisasterControllerView controller) =>
        parent
            .Icon(Icons.Warning, size)
            .At(Anchor.Centre, 0, size * 0.04f)
            .With(new DisasterIcon { _config = controller._gameConfig });
}
