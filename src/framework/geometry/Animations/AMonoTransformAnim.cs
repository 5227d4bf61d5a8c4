namespace Corvane.MonoAnim;

/// <summary>An animation that takes one vector of its object's transform to a target.</summary>
public abstract class AMonoTransformAnim : AMonoTweenAnim<AMonoTransformAnim.SharedTransformConfig>
{
    private Vec3 prevValue;

    /// <summary>The vector in the parent's space, in which it is remembered and restored.</summary>
    protected abstract Vec3 LocalValue { get; set; }

    /// <summary>The vector in the space in which it is animated.</summary>
    protected abstract Vec3 CurrentValue { get; }

    protected override void DoRun()
    {
        prevValue = LocalValue;
        var (from, end) = (AnimConfig.useFrom ? AnimConfig.from : (Vec3?)null, AnimConfig.target);

        // Both ends are offsets from the current value, but a relative tween counts its end from its start.
        if (tweenConfig.relative && from is { } offset)
            (from, end) = (CurrentValue + offset, end - offset);
        Animate(from, end);
    }

    protected override void DoRevert()
    {
        base.DoRevert();
        LocalValue = prevValue;
    }

    protected abstract void Animate(Vec3? from, Vec3 end);

    private protected void SetupFrom<T>(Tween<T> tween, T? from)
        where T : struct => SetupTween(from is { } start ? tween.From(start) : tween);

    /// <summary>One tween when all the axes are chosen, or else one for each that is.</summary>
    private protected void AnimateAxes(
        Vec3? from,
        Vec3 end,
        Func<Vec3, float, Tween<Vec3>> whole,
        Func<int, float, float, Tween<float>> single
    )
    {
        var axes = AnimConfig.axis;
        if (axes.IsAll())
            SetupFrom(whole(end, Duration), from);
        else if (axes > 0)
        {
            foreach (var (i, axis) in AxisUtils.Axes.Index())
            {
                if (axes.Contains(axis))
                    SetupFrom(single(i, end[i], Duration), from?[i]);
            }
        }
    }

    /// <summary>The ends of the journey, and the axes and space it is made in.</summary>
    public class SharedTransformConfig : ConfigAnimWithFrom
    {
        public Vec3 from;
        public Vec3 target;
        public Axis axis = (Axis)(-1);
        public bool worldSpace;
    }
}
