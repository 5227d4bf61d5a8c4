/*
 * Box, sphere and capsule settings each become one convex piece, a core box swollen by a radius,
 * with the object's scale worked in.
 */
namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>A box along the object's axes.</summary>
public sealed class BoxCollider : Collider
{
    [Stored]
    public Vec3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vec3.One;

    /// <summary>
    /// Extents are half sizes and must not be negative, so a mirrored scale counts as its absolute
    /// value: size 1 at scale -3 gives 1.5.
    /// </summary>
    private protected override ConvexVolume Piece(int index, Vec3 scale) => new(Vec3.Abs(Size * scale) / 2);
}

/// <summary>A ball, scaled by the largest of the object's scales.</summary>
public sealed class SphereCollider : Collider
{
    [Stored]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override ConvexVolume Piece(int index, Vec3 scale)
    {
        scale = Vec3.Abs(scale);
        // Zero extents shrink the core to a point, leaving only the radius.
        return new(Vec3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>A capsule along the object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [Stored]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Stored]
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override ConvexVolume Piece(int index, Vec3 scale)
    {
        scale = Vec3.Abs(scale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // The core's half length leaves out the round cap: by default 2 / 2 - 0.5 = 0.5. A height
        // below twice the radius gives 0, hence a ball taller than Height.
        return new(Vec3.Up * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
