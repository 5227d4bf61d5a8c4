namespace Dunegale.Game;

/// <summary>Plays the animation states a character asks for on the model it now wears.</summary>
/// <remarks>It must be set up before the view that builds the model.</remarks>
public abstract class AnimationView<T> : View<T>
    where T : BaseAnimation
{
    [Stored]
    internal CharacterAnimationDictionary _animations = [];

    private Animator _animator = null!;

    private BaseVisual Visual => Data.Owner.Visual;

    protected override void OnSetup()
    {
        Data.AnimationDict = _animations;
        Data.OnStateChanged += Data_OnStateChanged;
        Data.OnPauseAnim += Data_OnPauseAnim;
        Data.OnResumeAnim += Data_OnResumeAnim;
        Data.OnResumeReverseAnim += Data_OnReverseAnim;
        Data.OnChangeAnimator += Data_OnChangeAnimator;
        Visual.OnVisualChanged += Data_OnVisualChanged;
    }

    protected override void OnTeardown()
    {
        Data.OnStateChanged -= Data_OnStateChanged;
        Data.OnPauseAnim -= Data_OnPauseAnim;
        Data.OnResumeAnim -= Data_OnResumeAnim;
        Data.OnResumeReverseAnim -= Data_OnReverseAnim;
        Data.OnChangeAnimator -= Data_OnChangeAnimator;
        Visual.OnVisualChanged -= Data_OnVisualChanged;
    }

    public void AnimInit()
    {
        foreach (var animation in _animations.Values)
            animation.Initialize(_animator);
    }

    // A new model, like a new set of animations, starts from its own first state until the next change.
    private void Data_OnVisualChanged(CharacterVisualConfig visual)
    {
        _animator = visual.Animator;
        AnimInit();
    }

    private void Data_OnStateChanged(AnimationState state, float speed)
    {
        if (Entry(state) is not { } animation)
            return;
        animation.Play();
        _animator.Speed = 1f / speed;
        Visual.CurrentVisualConfig.ChangeState(state);
    }

    private void Data_OnPauseAnim(AnimationState state) => Entry(state)?.Pause();

    private void Data_OnResumeAnim(AnimationState state) => Entry(state)?.Resume();

    private void Data_OnReverseAnim(AnimationState state, bool isReverse) => Entry(state)?.Reverse(isReverse);

    private void Data_OnChangeAnimator(AnimationGraph controller) => _animator.Graph = controller;

    private CharacterAnimation? Entry(AnimationState state) =>
        _animations.TryGetValue(state, out var animation) ? animation : null;
}

/// <summary>The player's animation.</summary>
public sealed class PlayerAnimationView : AnimationView<PlayerAnimation>;

/// <summary>A bot's animation.</summary>
public sealed class BotAnimationView : AnimationView<BotAnimation>;
