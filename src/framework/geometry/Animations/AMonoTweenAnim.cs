namespace Corvane.MonoAnim;

/// <summary>An animation made of tweens, each of which reports its own start and completion.</summary>
public abstract class AMonoTweenAnim : AMonoAnim
{
    public ConfigTween tweenConfig = new();

    /// <summary>Where the easing comes from; with none, each tween keeps its own.</summary>
    public enum EaseType
    {
        None,
        Ease,
        Curve,
    }

    public List<Tween> Tweens { get; } = [];
    public object TweenID => this;

    public override void Pause() => Tweens.ForEach(static tween => tween.Pause());

    public override void Resume() => Tweens.ForEach(static tween => tween.Play());

    protected override void DefaultOnRun() { }

    protected override void DoRevert() => KillAll();

    protected override void DoStop() => KillAll();

    protected virtual Tween SetupTween(Tween tween)
    {
        Tweens.RemoveAll(other => other == tween || !other.IsAlive);
        Tweens.Add(tween);
        tweenConfig.Apply(tween);
        return tween.WithId(TweenID).TiedTo(SceneObject).OnStart(InvokeOnStart).OnComplete(InvokeOnComplete);
    }

    /// <summary>A tween of a number that is not read from anywhere, and so has no reason to ease by default.</summary>
    private protected void RunNumber(float start, float end, Action<float> set) =>
        SetupTween(Dunegale.Platform.Tweens.Tweens.Between(start, end, Duration, set).WithEase(Ease.Linear));

    private void KillAll()
    {
        Tweens.ForEach(static tween => tween.Kill());
        Tweens.Clear();
    }

    /// <summary>The settings that every tween of an animation gets.</summary>
    [Serializable]
    public class ConfigTween
    {
        public float delay;
        public int loops;
        public LoopMode loopType;

        /// <summary>Whether the values given are offsets from the current one.</summary>
        public bool relative;
        public bool realTime;
        public TweenPhase updateType;
        public ConfigEase easing = new();

        public void Apply(Tween tween)
        {
            tween.WithLoops(loops, loopType).Relative(relative).InPhase(updateType).Unscaled(realTime);
            if (easing.type == EaseType.Curve)
                tween.WithEase(easing.curve);
            else if (easing.type == EaseType.Ease)
                tween.WithEase(easing.ease);
            if (delay > 0)
                tween.WithDelay(delay);
        }
    }

    /// <summary>A named ease or a curve.</summary>
    [Serializable]
    public class ConfigEase
    {
        public EaseType type;
        public Ease ease = Easing.Default;
        public Curve curve = Curve.Linear((0, 0), (1, 1));
    }
}
