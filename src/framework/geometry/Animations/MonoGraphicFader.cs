/*
 * Remembers the graphic's alpha when a run begins, tweens it to the target, and puts the
 * remembered alpha back on revert.
 */
namespace Corvane.MonoAnim;

/// <summary>Fades the first graphic on or below its object.</summary>
public class MonoGraphicFader : AMonoTweenAnim<MonoGraphicFader.GraphicFadeConfig>
{
    private UiGraphic? _graphic;
    private float? prevAlpha;

    private UiGraphic? Graphic => this.AutoGetAndCache(ref _graphic, includeInactive: true);

    protected override void DoRun()
    {
        // Cleared first, so that a run that finds no graphic leaves no older alpha for a revert to
        // restore.
        prevAlpha = null;
        if (Graphic == null)
            return;
        prevAlpha = Graphic.Alpha;
        var fade = Graphic.TweenAlpha(AnimConfig.targetAlpha, Duration);
        SetupTween(AnimConfig.useFrom ? fade.From(AnimConfig.fromAlpha) : fade);
    }

    protected override void DoRevert()
    {
        // Kills the tween before the alpha is restored, or it could write over it.
        base.DoRevert();
        if (Graphic != null && prevAlpha is { } alpha)
            Graphic.Alpha = alpha;
    }

    /// <summary>The alphas of the fade.</summary>
    public class GraphicFadeConfig : ConfigAnimWithFrom
    {
        public float fromAlpha;
        public float targetAlpha = 1;
    }
}
