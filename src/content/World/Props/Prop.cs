namespace Dunegale.Content;

/// <summary>A piece of scenery that stands on its origin and faces -z.</summary>
/// <param name="Mesh">What is seen.</param>
/// <param name="Solid">The size of the box that stops characters, if any does.</param>
public sealed record Prop(Mesh Mesh, Vec3? Solid)
{
    public bool CastsShadows { get; init; } = true;

    /// <summary>How much ground it needs around its origin.</summary>
    public float Radius => MathF.Max(Mesh.Bounds.Extents.X, Mesh.Bounds.Extents.Z);
}
