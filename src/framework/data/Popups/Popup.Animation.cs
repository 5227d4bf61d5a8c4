namespace Corvane;

/// <summary>How a popup's panel comes and goes.</summary>
public enum PopupShowMode
{
    None,
    ScaleUp,

    /// <summary>Comes in moving to the right.</summary>
    FlyRight,
    FlyLeft,
    BlackOut,

    /// <summary>Comes in from below.</summary>
    FlyBot,
    FlyTop,
}

// Everything here runs in real time: a popup may be what has stopped the game's clock.
public abstract partial class Popup
{
    public const float ANIM_TIME = 0.3f;
    private const float QuickFadeTime = ANIM_TIME / 2;

    private UiRect Panel => Transform.GetChild(0).Require<UiRect>();

    private void Animate(bool showing, Action onComplete)
    {
        // An old hide must not switch off a popup that has been shown again, nor an old show enable one that is closing.
        _backgroundFade?.Kill();
        _panelMotion?.Kill();
        _backgroundFade = FadeBackground(showing)?.Unscaled();
        _panelMotion = MovePanel(showing).Unscaled().TiedTo(this).OnComplete(onComplete);
    }

    private Tween? FadeBackground(bool showing)
    {
        if (!TryGet(out UiImage? background))
            return null;
        var dimmed = _transBgAlpha ??= background.Alpha;
        return showing
            ? background.TweenAlpha(dimmed, ANIM_TIME).From(0)
            : background.TweenAlpha(0, QuickFadeTime).From(dimmed);
    }

    private Tween MovePanel(bool showing)
    {
        const int x = 0,
            y = 1;
        var panel = Panel.Transform;
        if (showing && ShowMode == PopupShowMode.None)
            (panel.LocalScale, panel.LocalPosition) = (Vec3.One, Vec3.Zero);

        return ShowMode switch
        {
            PopupShowMode.ScaleUp when showing => panel.TweenScale(1, ANIM_TIME).From(Vec3.Zero).WithEase(Ease.OutBack),
            PopupShowMode.ScaleUp => panel.TweenScale(0, ANIM_TIME).From(Vec3.One),
            PopupShowMode.FlyRight => Fly(x, -Panel.Width),
            PopupShowMode.FlyLeft => Fly(x, Panel.Width),
            PopupShowMode.FlyBot => Fly(y, -Panel.Height),
            PopupShowMode.FlyTop => Fly(y, Panel.Height),
            PopupShowMode.BlackOut when showing => Group.TweenAlpha(1, QuickFadeTime).From(0),
            PopupShowMode.BlackOut => Group.TweenAlpha(0, QuickFadeTime),
            _ => Tweens.Sequence(),
        };

        Tween Fly(int axis, float away) =>
            panel.TweenLocalPositionAxis(axis, showing ? 0 : away, ANIM_TIME).From(showing ? away : 0);
    }
}
