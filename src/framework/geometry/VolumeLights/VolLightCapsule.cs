namespace Corvane;

/// <summary>A capsule of light along its object's x axis, or a ball when it has no length.</summary>
public class VolLightCapsule : AVolLight
{
    public float radius = 1;

    /// <summary>Between the centres of the two round ends.</summary>
    public float length = 1;

    private float HalfLength => MathF.Max(length, 0) / 2;

    public override float GetValue(Vec3 pos)
    {
        Vec3 local = Transform.InverseTransformPoint(pos);
        Vec3 onAxis = Vec3.Right * Maths.Clamp(local.X, -HalfLength, HalfLength);
        return Soften(radius * radius - (local - onAxis).LengthSquared);
    }

    public override Box GetLocalBounds() => new(Vec3.Zero, new Vec3(HalfLength + radius, radius, radius) * 2);
}
