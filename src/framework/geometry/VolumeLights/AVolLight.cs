namespace Corvane;

/// <summary>A volume of light with a soft edge, to be baked into a 3D texture.</summary>
public abstract class AVolLight : Component
{
    /// <summary>The width of the edge, in the light's own units.</summary>
    public float softness = 0.25f;

    /// <summary>The brightness at a place in the world, from 0 to 1.</summary>
    public abstract float GetValue(Vec3 pos);

    public abstract Box GetLocalBounds();

    public Box GetWorldBounds() => GetLocalBounds().ToEnvelopedWorld(Transform);

    /// <summary>The brightness at a squared depth within the shape; a negative depth is outside it.</summary>
    protected float Soften(float depthSqr) =>
        depthSqr < 0 ? 0
        : softness > 0 ? Maths.Clamp01(depthSqr / (softness * softness))
        : 1;
}
