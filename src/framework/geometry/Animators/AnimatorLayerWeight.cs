namespace Corvane;

/// <summary>Lets bound events set and fade the layers of the first animator on or below its object, if there is one.</summary>
public partial class AnimatorLayerWeight : Component
{
    public float defaultWeightTweenDuration = 0.25f;

    private Animator? _animator;

    private Animator? Animator => this.AutoGetAndCache(ref _animator, includeInactive: true);

    /// <summary>0 without an animator.</summary>
    public float GetWeight(int l) => Animator?.GetLayerWeight(l) ?? 0;

    public void SetWeight(int l, float w) => Animator?.SetLayerWeight(l, w);

    /// <summary>Takes over from any fade of the same layer, at the weight it has reached.</summary>
    public void TweenWeight(int l, float w, float? dur = null)
    {
        if (Animator == null)
            return;
        var id = (this, l);
        Tweens.Kill(id);
        Tweens
            .To(() => GetWeight(l), weight => SetWeight(l, weight), w, dur ?? defaultWeightTweenDuration)
            .WithEase(Ease.Linear)
            .WithId(id)
            .TiedTo(SceneObject);
    }
}
