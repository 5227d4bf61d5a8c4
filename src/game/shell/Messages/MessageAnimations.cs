/*
 * Plays a message's entrance or exit as one tween sequence. PlayAnimation stops the previous run,
 * resets the position and lets the subclass fill a new sequence through Animate, then adds
 * real-time play and the callback. FloatingAnimation picks one of two float styles by its type,
 * while ScalingAnimation only grows the message.
 */
namespace Dunegale.Game;

/// <summary>How a message comes and goes, in real time.</summary>
public abstract class MessageAnimationBase : Component
{
    [Stored]
    internal Vec2 _rectPosition;

    [Stored]
    internal UiRect _rectTransform = null!;

    private Sequence? _animSequence;

    public virtual void PlayAnimation(Action? callback)
    {
        _animSequence?.Kill();
        // Must come before Animate: RiseThenFade aims 20 above the current position, so without
        // the reset each replay would start higher.
        _rectTransform.AnchoredPosition = _rectPosition;
        _animSequence = Animate(Tweens.Sequence());
        _animSequence.Unscaled().TiedTo(this).OnComplete(callback);
    }

    protected override void OnBake() => _rectTransform = Require<UiRect>();

    protected abstract Sequence Animate(Sequence sequence);
}

/// <summary>The two ways in which a message floats away.</summary>
public enum FloatType
{
    /// <summary>Rises, then fades.</summary>
    Type1,

    /// <summary>Pops in, then fades as it rises.</summary>
    Type2,
}

/// <summary>Floats a message upwards and fades it out.</summary>
public sealed class FloatingAnimation : MessageAnimationBase
{
    private const float Rise = 20;
    private const float RiseTime = 1;
    private const float Drift = 30;

    [Stored]
    internal UiLabel _messageTxt = null!;

    [Stored]
    internal float _duration = 0.5f;

    [Stored]
    internal FloatType _type;

    protected override Sequence Animate(Sequence sequence) =>
        _type == FloatType.Type1 ? RiseThenFade(sequence) : PopThenDrift(sequence);

    /// <summary>
    /// The steps run one after the other: with a duration of 0.5, the rise takes 1 second and the
    /// fade another 0.5.
    /// </summary>
    private Sequence RiseThenFade(Sequence sequence) =>
        sequence
            .Then(Transform.TweenPositionY(Transform.Position.Y + Rise, RiseTime))
            .Then(_messageTxt.TweenAlpha(0, _duration).From(1).WithEase(Ease.InQuad));

    private Sequence PopThenDrift(Sequence sequence)
    {
        Transform label = _messageTxt.Transform;
        // The drift moves the label itself up to 30, so a replay has to bring it back to 0 first.
        label.LocalPosition = label.LocalPosition with { Y = 0 };
        // Each With runs beside the step before it. With a duration of 0.5, the label appears and
        // grows for 0.5 seconds, then fades and drifts for 1.
        return sequence
            .Then(_messageTxt.TweenAlpha(1, _duration).From(0))
            .With(label.TweenScale(1, _duration).From(Vec3.Zero).WithEase(Ease.OutQuad))
            .Then(_messageTxt.TweenAlpha(0, 2 * _duration).WithEase(Ease.InQuad))
            .With(label.TweenLocalPositionY(Drift, 2 * _duration));
    }
}

/// <summary>Grows a message from nothing.</summary>
public sealed class ScalingAnimation : MessageAnimationBase
{
    [Stored]
    internal float _duration = 5;

    [Stored]
    internal Ease _easeType = Ease.OutBack;

    protected override Sequence Animate(Sequence sequence) =>
        sequence.Then(Transform.TweenScale(1, _duration).From(Vec3.Zero).WithEase(_easeType));
}
