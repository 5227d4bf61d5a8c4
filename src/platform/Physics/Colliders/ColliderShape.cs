using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Dunegale.Platform;

/// <summary>One convex piece of a collider as the solver sees it, placed on a solver body.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    private ConvexVolume _solid;
    private bool _isTurned;

    public Collider Collider { get; } = collider;
    public bool IsTrigger { get; set; }
    public bool IsStatic { get; set; }

    public ConvexVolume Solid
    {
        get => _solid;
        set => _solid = value;
    }

    /// <summary>From the solver body's centre of mass, along its axes.</summary>
    public Vec3 Offset { get; set; }

    public Quat Turn
    {
        get;
        set => (field, _isTurned) = (value, MathF.Abs(value.W) < 1);
    } = Quat.Identity;

    public Vec3 Position => RigidBody.Position.ToVec3() + RigidBody.Orientation.ToQuat() * Offset;
    public Quat Rotation => _isTurned ? RigidBody.Orientation.ToQuat() * Turn : RigidBody.Orientation.ToQuat();
    public Box Bounds => Solid.BoundsAt(Position, Rotation);

    public Vec3 ClosestPoint(Vec3 point)
    {
        (Vec3 position, Quat rotation) = (Position, Rotation);
        return position + rotation * Solid.ClosestPoint(rotation.Inverse * (point - position));
    }

    // The solver asks this dozens of times for each contact, and nearly always of a block of rubble.
    public override void SupportMap(in JVector direction, out JVector result) =>
        result = (
            Offset + (_solid.IsBox && !_isTurned ? _solid.Corner(direction.ToVec3()) : Furthest(direction))
        ).ToSolver();

    public override void GetCenter(out JVector point)
    {
        if (Solid.Hull is { } hull)
            point = (Offset + Turn * (hull.Center * Solid.Extents)).ToSolver();
        else
            point = Offset.ToSolver();
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quat rotation = orientation.ToQuat();
        box = Solid.BoundsAt(position.ToVec3() + rotation * Offset, rotation * Turn).ToSolver();
    }

    private Vec3 Furthest(in JVector direction) =>
        _isTurned ? Turn * _solid.Furthest(Turn.Inverse * direction.ToVec3()) : _solid.Furthest(direction.ToVec3());
}
