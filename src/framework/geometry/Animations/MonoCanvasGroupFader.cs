namespace Corvane.MonoAnim;

/// <summary>Fades the first group of widgets on or below its object.</summary>
public class MonoCanvasGroupFader : AMonoTweenAnim<MonoCanvasGroupFader.CGFadeConfig>
{
    private UiGroup? _group;
    private float? prevAlpha;

    /// <summary>The switches of a group that can follow its alpha.</summary>
    [Flags]
    public enum CGOption
    {
        Interactable = 1,
        BlockRaycast = 2,
    }

    private UiGroup? Group => this.AutoGetAndCache(ref _group, includeInactive: true);

    public void UpdateOnlyOptions()
    {
        var options = AnimConfig.onlyAtOneAlpha;
        if (options <= 0 || Group == null)
            return;
        if (options.HasFlag(CGOption.Interactable))
            Group.Interactable = Group.Alpha >= 1;
        if (options.HasFlag(CGOption.BlockRaycast))
            Group.BlocksPointer = Group.Alpha >= 1;
    }

    protected override void DoRun()
    {
        prevAlpha = null;
        if (Group == null)
            return;
        prevAlpha = Group.Alpha;
        var fade = Group.TweenAlpha(AnimConfig.targetAlpha, Duration).OnUpdate(UpdateOnlyOptions);
        SetupTween(AnimConfig.useFrom ? fade.From(AnimConfig.fromAlpha) : fade);
    }

    protected override void DoRevert()
    {
        base.DoRevert();
        if (Group == null || prevAlpha is not { } alpha)
            return;
        Group.Alpha = alpha;
        UpdateOnlyOptions();
    }

    /// <summary>The alphas of the fade, and what depends on them.</summary>
    public class CGFadeConfig : ConfigAnimWithFrom
    {
        public float fromAlpha;
        public float targetAlpha = 1;

        /// <summary>The switches that are on only at full alpha. The default, being negative, means none.</summary>
        public CGOption onlyAtOneAlpha = (CGOption)(-1);
    }
}
