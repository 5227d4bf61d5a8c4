/*
 * Builds tweens that read and write one transform property through a getter and a setter. Moves
 * and scalings go through Tweens.To, rotations construct the value tween themselves, and punches
 * use Wobble. Construction registers a tween with the runner, so it plays without a further call,
 * but its start value is read only when it first runs, after any delay. Setting the transform as
 * target is what lets Tweens.Kill and Tweens.Find match it.
 */
namespace Dunegale.Platform.Tweens;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Which way round a rotation tween goes.</summary>
public enum TurnMode
{
    Shortest,

    /// <summary>To the very angles given, with every full turn they contain.</summary>
    FullTurns,
}

/// <summary>Tweens of a transform's position, rotation and scale. The transform is their target.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Multiplied by the duration to give the number of half swings, with at least 2: 0.5 seconds
    /// gives 5, while 0.1 gives 1, raised to 2.
    /// </summary>
    private const int DefaultVibrato = 10;

    extension(Transform transform)
    {
        public Tween<Vec3> TweenPosition(Vec3 end, float duration) =>
            Tweens
                .To(() => transform.Position, value => transform.Position = value, end, duration)
                .WithTarget(transform);

        public Tween<Vec3> TweenLocalPosition(Vec3 end, float duration) =>
            Tweens
                .To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration)
                .WithTarget(transform);

        public Tween<Vec3> TweenScale(Vec3 end, float duration) =>
            Tweens
                .To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration)
                .WithTarget(transform);

        public Tween<Vec3> TweenScale(float end, float duration) => transform.TweenScale(Vec3.One * end, duration);

        // Built directly because Tweens.To always gives vectors Blends.Vec3, which leaves no room
        // for the turn mode.
        public Tween<Vec3> TweenRotation(Vec3 angles, float duration, TurnMode mode = TurnMode.Shortest) =>
            new Tween<Vec3>(
                () => transform.EulerAngles,
                value => transform.EulerAngles = value,
                angles,
                duration,
                BlendOf(mode)
            ).WithTarget(transform);

        public Tween<Vec3> TweenLocalRotation(Vec3 angles, float duration, TurnMode mode = TurnMode.Shortest) =>
            new Tween<Vec3>(
                () => transform.LocalEulerAngles,
                value => transform.LocalEulerAngles = value,
                angles,
                duration,
                BlendOf(mode)
            ).WithTarget(transform);

        public Tween<float> TweenPositionX(float end, float duration) => transform.TweenPositionAxis(0, end, duration);

        public Tween<float> TweenPositionY(float end, float duration) => transform.TweenPositionAxis(1, end, duration);

        public Tween<float> TweenPositionZ(float end, float duration) => transform.TweenPositionAxis(2, end, duration);

        public Tween<float> TweenLocalPositionY(float end, float duration) =>
            transform.TweenLocalPositionAxis(1, end, duration);

        // Axis 0, 1 or 2 stands for X, Y or Z. Each step reads the position afresh and replaces
        // one component, so tweens on different axes can run together without undoing each other.
        public Tween<float> TweenPositionAxis(int axis, float end, float duration) =>
            Tweens
                .To(
                    () => transform.Position[axis],
                    value => transform.Position = Replace(transform.Position, axis, value),
                    end,
                    duration
                )
                .WithTarget(transform);

        public Tween<float> TweenLocalPositionAxis(int axis, float end, float duration) =>
            Tweens
                .To(
                    () => transform.LocalPosition[axis],
                    value => transform.LocalPosition = Replace(transform.LocalPosition, axis, value),
                    end,
                    duration
                )
                .WithTarget(transform);

        public Tween<float> TweenScaleAxis(int axis, float end, float duration) =>
            Tweens
                .To(
                    () => transform.LocalScale[axis],
                    value => transform.LocalScale = Replace(transform.LocalScale, axis, value),
                    end,
                    duration
                )
                .WithTarget(transform);

        // The resting position is read when the punch begins, and each swing is added to it. The
        // duration goes in twice: to count the swings and as the playing time. Elasticity is
        // clamped between 0 and 1, and 0 removes the swings past rest.
        public Tween PunchPosition(Vec3 amount, float duration, int vibrato = DefaultVibrato, float elasticity = 1f) =>
            new Wobble(
                () => transform.LocalPosition,
                value => transform.LocalPosition = value,
                Wobble.Punch(amount, duration, vibrato, elasticity),
                duration
            ).WithTarget(transform);

        public Tween PunchRotation(Vec3 amount, float duration, int vibrato = DefaultVibrato, float elasticity = 1f) =>
            new Wobble(
                () => transform.LocalEulerAngles,
                value => transform.LocalEulerAngles = value,
                Wobble.Punch(amount, duration, vibrato, elasticity),
                duration
            ).WithTarget(transform);

        // The amount is added to the scale, not multiplied: 0.2 on a scale of 1 peaks at 1.2.
        public Tween PunchScale(Vec3 amount, float duration, int vibrato = DefaultVibrato, float elasticity = 1f) =>
            new Wobble(
                () => transform.LocalScale,
                value => transform.LocalScale = value,
                Wobble.Punch(amount, duration, vibrato, elasticity),
                duration
            ).WithTarget(transform);
    }

    /// <summary>
    /// The blend settles the goal once, as the tween begins: its Approach, if it has one, gets the
    /// start and the angles. A relative tween skips that and adds the angles to the start.
    /// </summary>
    private static Blend<Vec3> BlendOf(TurnMode mode) => mode == TurnMode.Shortest ? Blends.NearestAngles : Blends.Vec3;

    private static Vec3 Replace(Vec3 vector, int axis, float value)
    {
        // Vec3 is a struct, so this changes a copy; callers must assign the result back to the
        // transform.
        vector[axis] = value;
        return vector;
    }
}
