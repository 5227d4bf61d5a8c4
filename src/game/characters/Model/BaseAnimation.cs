namespace Dunegale.Game;

/// <summary>What a character's body can be asked to act out.</summary>
public enum AnimationState
{
    Run,
    Idle,
    Win,
    Die,
    Jump,
    ClimbUp,
    ClimbDown,
    Fall,
    Fly,
    DoubleJump,
    Landing,
    Attack,
    Attack_Gun,
    Hit,
}

/// <summary>The animation a character last asked for, and the requests its animation view answers.</summary>
public abstract class BaseAnimation(Character owner)
{
    public Character Owner { get; } = owner;
    public AnimationState State { get; private set; }
    public CharacterAnimationDictionary? AnimationDict { get; set; }

    public event Action<AnimationState, float>? OnStateChanged;
    public event Action<AnimationState>? OnPauseAnim;
    public event Action<AnimationState>? OnResumeAnim;
    public event Action<AnimationState, bool>? OnResumeReverseAnim;
    public event Action<AnimationGraph>? OnChangeAnimator;

    /// <summary>Starts the state's clip, again if it is the current one.</summary>
    public void ChangeAnimationState(AnimationState state, float speed = 1f)
    {
        State = state;
        OnStateChanged?.Invoke(state, speed);
    }

    /// <summary>Changes to the state unless it is playing already.</summary>
    public void Keep(AnimationState state)
    {
        if (State != state)
            ChangeAnimationState(state);
    }

    public void KeepRunOrIdle() => Keep(Owner.Move.IsMove ? AnimationState.Run : AnimationState.Idle);

    public void InvokePauseAnimation(AnimationState state) => OnPauseAnim?.Invoke(state);

    public void InvokeResumeAnimation(AnimationState state) => OnResumeAnim?.Invoke(state);

    public void InvokeReverseAnimation(AnimationState state, bool isReverse) =>
        OnResumeReverseAnim?.Invoke(state, isReverse);

    public void InvokeChangeAnimator(AnimationGraph controller) => OnChangeAnimator?.Invoke(controller);
}
