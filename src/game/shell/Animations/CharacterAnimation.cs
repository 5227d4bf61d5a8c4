namespace Dunegale.Game;

/// <summary>Plays one state of a character's animator.</summary>
public class CharacterAnimation : Component
{
    private const float FadeShare = 0.025f;
    private const float NormalSpeed = 1;

    [Stored]
    internal string _stateName = "";

    private float _speedOrigin;

    public Animator Animator { get; private set; } = null!;
    public string StateName => _stateName;

    public void Initialize(Animator animator)
    {
        Animator = animator;
        _speedOrigin = NormalSpeed;
    }

    public virtual void Play()
    {
        Animator.CrossFade(_stateName, FadeShare);
        if (Animator.Speed != _speedOrigin)
            Animator.Speed = _speedOrigin;
    }

    public void Pause() => Animator.Speed = 0;

    public void Resume() => Animator.Speed = NormalSpeed;

    /// <summary>Plays backwards for false and forwards for true.</summary>
    public void Reverse(bool isReverse) => Animator.Speed = isReverse ? NormalSpeed : -NormalSpeed;
}

/// <summary>Plays one of several states, drawn anew each time.</summary>
public sealed class CharacterAnimationRandom : CharacterAnimation
{
    [Stored]
    internal List<string> _randomStates = [];

    public override void Play()
    {
        _stateName = _randomStates.GetRandom()!;
        base.Play();
    }
}

/// <summary>Writes a random number into a parameter whenever its state is entered, so that a graph can branch on it.</summary>
public sealed class AnimationStateRandomizer(RangeInteger valueRange, string paramName = "rnd") : StateCallback
{
    public override void OnEnter(Animator animator, StateInfo info, int layer) =>
        animator.SetInt(paramName, valueRange.Rnd);
}
