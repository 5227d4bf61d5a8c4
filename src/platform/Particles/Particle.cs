namespace Dunegale.Platform.Particles;

using Dunegale.Platform.Maths;

/// <summary>One particle: in world space, or in its effect's space when the style follows the object.</summary>
public record struct Particle
{
    public Vec3 Position;
    public Vec3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;

    /// <summary>A direction of its own, which it tumbles about and which sets its wandering apart.</summary>
    public Vec3 Axis;
}
