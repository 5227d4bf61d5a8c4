namespace Corvane;

/// <summary>Lets bound events switch the states of the first animator on or below its object, if there is one.</summary>
public partial class AnimatorLayerState : Component
{
    public float defaultCrossfadeDuration = 0.25f;

    private Animator? _animator;

    private Animator? Animator => this.AutoGetAndCache(ref _animator, includeInactive: true);

    /// <summary>The hash of the state's name; 0 without an animator.</summary>
    public int GetState(int l) => Animator?.GetState(l).Hash ?? 0;

    public void SetState(int l, string s) => Animator?.Play(s, l);

    public void SetState(int l, int hash) => Animator?.Play(hash, l);

    public void Crossfade(int l, string s, float? dur = null) =>
        Animator?.CrossFadeInSeconds(s, dur ?? defaultCrossfadeDuration, l);

    public void Crossfade(int l, int hash, float? dur = null) =>
        Animator?.CrossFadeInSeconds(hash, dur ?? defaultCrossfadeDuration, l);
}
