namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Whether a query counts trigger colliders.</summary>
public enum Triggers
{
    Include,
    Ignore,
}

/// <summary>Where a ray or a sweep met a collider. A sweep that starts inside one has its origin and distance 0.</summary>
public readonly record struct RayHit(Collider Collider, Vec3 Point, Vec3 Normal, float Distance)
{
    public Body? Body => Collider.Body;

    /// <summary>Of the collider's body, or of the collider when it has none.</summary>
    public Transform Transform => Body?.Transform ?? Collider.Transform;
}
