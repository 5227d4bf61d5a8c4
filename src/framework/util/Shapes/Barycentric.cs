namespace Corvane;

/// <summary>A point as the weights of a triangle's three corners.</summary>
public struct Barycentric(Vec3 bary)
{
    public float u = bary.X;
    public float v = bary.Y;
    public float w = bary.Z;

    /// <summary>The weights of a point, which are not finite for a triangle without an area.</summary>
    public Barycentric(Vec3 aV1, Vec3 aV2, Vec3 aV3, Vec3 aP)
        : this(Vec3.Zero)
    {
        var (a, b, c) = (aV1 - aV3, aV2 - aV3, aP - aV3);
        var (d00, d11, d01) = (Vec3.Dot(a, a), Vec3.Dot(b, b), Vec3.Dot(a, b));
        var (d20, d21) = (Vec3.Dot(a, c), Vec3.Dot(b, c));
        var denom = d11 * d00 - d01 * d01;
        u = (d11 * d20 - d01 * d21) / denom;
        v = (d00 * d21 - d01 * d20) / denom;
        w = 1 - u - v;
    }

    public readonly Vec3 BaryVec => new(u, v, w);

    public readonly bool IsInside => u is >= 0 and <= 1 && v is >= 0 and <= 1 && w >= 0;

    public readonly Vec2 Interpolate(Vec2 v1, Vec2 v2, Vec2 v3) => v1 * u + v2 * v + v3 * w;
}
