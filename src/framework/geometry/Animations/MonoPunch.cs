/*
 * Runs one punch tween for each chosen property, side by side, all with the same duration, vibrato
 * and elasticity. The values read before the punches start serve both to pick the tweens and to
 * restore the object on revert. Since each tween reports for itself, choosing three properties
 * raises the start and completion events three times.
 */
namespace Corvane.MonoAnim;

/// <summary>Jolts its object's local position, rotation or scale, and lets it swing back.</summary>
public class MonoPunch : AMonoTweenAnim<MonoPunch.PunchConfig>
{
    private Vec3? prevPosition;
    private Vec3? prevEuler;
    private Vec3? prevScale;

    protected override void DoRun()
    {
        var punch = AnimConfig;
        // Null marks a property that was not chosen. With position and scale chosen, prevEuler is
        // null, so no rotation is punched and a revert leaves the angles alone, even if the
        // settings change in between.
        prevPosition = punch.transformProperty.Contains(TransformProperty.Position) ? Transform.LocalPosition : null;
        prevEuler = punch.transformProperty.Contains(TransformProperty.Rotation) ? Transform.LocalEulerAngles : null;
        prevScale = punch.transformProperty.Contains(TransformProperty.Scale) ? Transform.LocalScale : null;
        if (prevPosition.HasValue)
            SetupTween(Transform.PunchPosition(punch.amountPosition, Duration, punch.vibrato, punch.elasticity));
        if (prevEuler.HasValue)
            SetupTween(Transform.PunchRotation(punch.amountRotation, Duration, punch.vibrato, punch.elasticity));
        if (prevScale.HasValue)
            SetupTween(Transform.PunchScale(punch.amountScale, Duration, punch.vibrato, punch.elasticity));
    }

    protected override void DoRevert()
    {
        // The tweens must be dead before the values go back, or they could move the object again.
        base.DoRevert();
        if (prevPosition is { } position)
            Transform.LocalPosition = position;
        if (prevEuler is { } angles)
            Transform.LocalEulerAngles = angles;
        if (prevScale is { } scale)
            Transform.LocalScale = scale;
    }

    /// <summary>What is jolted, and how hard.</summary>
    public class PunchConfig : ConfigAnim
    {
        public int vibrato = 8;
        public float elasticity = 1;
        public TransformProperty transformProperty = TransformProperty.Scale;
        public Vec3 amountPosition = Vec3.One;
        public Vec3 amountRotation = Vec3.One;
        public Vec3 amountScale = Vec3.One;
    }
}
