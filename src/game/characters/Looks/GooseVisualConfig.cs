/*
 * Drives a separate wing animator from the body's animation states. ChangeState drops repeats,
 * picks a case, and PlayWings shows or hides the wings and fades to a clip. Only the two jumps
 * also tween the scale.
 */
namespace Dunegale.Game;

/// <summary>A character whose wings unfold when it jumps or climbs, and which does not burst when it dies.</summary>
public sealed class GooseVisualConfig : CharacterVisualConfig
{
    private const float FadeFraction = 0.1f;
    private const float FoldedScale = 0.3f;
    private const float UnfoldTime = 0.3f;

    [Stored]
    internal Animator _wingAnimator = null!;

    private AnimationState _lastState;

    public override void ChangeState(AnimationState state)
    {
        if (state == _lastState)
            return;
        _lastState = state;
        // Other states leave the wings alone but are still remembered, so Jump, Fall, Jump unfolds
        // them twice.
        switch (state)
        {
            case AnimationState.Run or AnimationState.Idle:
                PlayWings(AnimationState.Idle, shown: false);
                break;
            case AnimationState.ClimbUp or AnimationState.ClimbDown:
                PlayWings(AnimationState.Idle, shown: true);
                break;
            case AnimationState.Jump or AnimationState.DoubleJump:
                PlayWings(state, shown: true);
                _wingAnimator.Transform.TweenScale(Vec3.One, UnfoldTime).From(Vec3.One * FoldedScale);
                break;
        }
    }

    public override void Explode() { }

    private void PlayWings(AnimationState state, bool shown)
    {
        // The enum member's name is the animator state's name, so renaming Idle, Jump or
        // DoubleJump breaks the lookup.
        _wingAnimator.SceneObject.SetActive(shown);
        _wingAnimator.CrossFade(state.ToString(), FadeFraction);
    }
}
