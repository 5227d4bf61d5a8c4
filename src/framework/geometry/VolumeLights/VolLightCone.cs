/*
 * Lights a cone with its tip cut off by comparing a place's distance from the axis with the beam's
 * radius there. RadiusAt serves both GetValue and the corner points that make the bounds, so the
 * two stay in step.
 */
namespace Corvane;

/// <summary>A beam of light that widens along its object's y axis.</summary>
public class VolLightCone : AVolLight
{
    public bool softAtEnd;

    /// <summary>At the narrow end.</summary>
    public float radius = 0.5f;
    public float length = 2;

    /// <summary>Degrees between the axis and the side.</summary>
    public float angle = 35;

    public static Vec3 LConeStart => Vec3.Zero;
    public static Vec3 LConeForward => Vec3.Up;
    public static Vec3 LConeRight => Vec3.Right;

    private Vec3 End => LConeStart + LConeForward * length;

    public override float GetValue(Vec3 pos)
    {
        Vec3 local = Transform.InverseTransformPoint(pos);
        if (!Math3DUtils.ProjectPointOnSegment(local, LConeStart, End, out Vec3 onAxis, out float along))
            return 0;
        // Negative beyond the side, which Soften makes dark: at a radius of 1, a place 0.5 from
        // the axis gives 0.75 and one at 1.2 gives -0.44.
        float depthSqr = MathF.Pow(RadiusAt(along), 2) - (onAxis - local).LengthSquared;
        // With a length of 2 and a softness of 0.25, the fade towards the end starts at 0.875 of
        // the way.
        if (softAtEnd && (1 - along) * length <= softness)
            depthSqr = MathF.Min(depthSqr, (onAxis - End).LengthSquared);
        return Soften(depthSqr);
    }

    public override Box GetLocalBounds() => Math3DUtils.GetBounds(GetLocalCornerPoints());

    /// <summary>Four points round each end.</summary>
    public IEnumerable<Vec3> GetLocalCornerPoints()
    {
        for (int quarter = 0; quarter < 4; quarter++)
        {
            Vec3 outwards = Quat.AngleAxis(quarter * 90, LConeForward) * LConeRight;
            yield return LConeStart + outwards * radius;
            yield return End + outwards * RadiusAt(1);
        }
    }

    /// <summary>
    /// By default the far end is 0.5 + 2 * tan(35°), about 1.9.
    /// </summary>
    private float RadiusAt(float along) => radius + along * length * MathF.Tan(angle * Maths.DegToRad);
}
