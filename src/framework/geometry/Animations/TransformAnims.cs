/*
 * Supplies the base class with the vector to animate and the tweens to do it with. A run stores
 * LocalValue and then calls Animate with the ends already worked out; a revert kills the tweens
 * and writes LocalValue back, in local space even if the movement was in world space.
 */
namespace Corvane.MonoAnim;

/// <summary>Moves its object to a target.</summary>
public class MonoTranslate : AMonoTransformAnim
{
    protected override Vec3 LocalValue
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }
    /// <summary>
    /// Must be in the same space as the tween in Animate, because a relative run with a start adds
    /// its offset to this. At x = 10, from 2 and target 5 start at 12 and travel 3 more, to 15.
    /// </summary>
    protected override Vec3 CurrentValue => AnimConfig.worldSpace ? Transform.Position : LocalValue;

    protected override void Animate(Vec3? from, Vec3 end)
    {
        if (AnimConfig.worldSpace)
            AnimateAxes(from, end, Transform.TweenPosition, Transform.TweenPositionAxis);
        else
            AnimateAxes(from, end, Transform.TweenLocalPosition, Transform.TweenLocalPositionAxis);
    }
}

/// <summary>Turns its object to target angles, about all axes at once.</summary>
public class MonoRotate : AMonoTransformAnim
{
    protected override Vec3 LocalValue
    {
        get => Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = value;
    }
    protected override Vec3 CurrentValue => AnimConfig.worldSpace ? Transform.EulerAngles : LocalValue;

    /// <summary>
    /// Goes straight to SetupFrom, so the axis setting has no effect on a rotation.
    /// </summary>
    protected override void Animate(Vec3? from, Vec3 end) =>
        SetupFrom(
            AnimConfig.worldSpace
                ? Transform.TweenRotation(end, Duration)
                : Transform.TweenLocalRotation(end, Duration),
            from
        );
}

/// <summary>Takes its object to a target local scale.</summary>
public class MonoScale : AMonoTransformAnim
{
    protected override Vec3 LocalValue
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }
    /// <summary>
    /// Scale is animated in local space only, so worldSpace is not consulted.
    /// </summary>
    protected override Vec3 CurrentValue => LocalValue;

    protected override void Animate(Vec3? from, Vec3 end) =>
        AnimateAxes(from, end, Transform.TweenScale, Transform.TweenScaleAxis);
}
