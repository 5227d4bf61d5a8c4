using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;

/// <summary>One convex piece of a collider as the solver sees it, placed on a solver body.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    private ConvexVolume _solid;
    private bool _isTurned;
    private bool _isPlainBox;

    public Collider Collider { get; } = collider;
    public bool IsTrigger { get; set; }
    public bool IsStatic { get; set; }

    /// <summary>The collider's object's layer, kept here for the filter that the solver asks of every pair at every step.</summary>
    public int Layer { get; set; }

    public ConvexVolume Solid
    {
        get => _solid;
        set => (_solid, _isPlainBox) = (value, value.IsBox && !_isTurned);
    }

    /// <summary>From the solver body's centre of mass, along its axes.</summary>
    public Vec3 Offset { get; set; }

    public Quat Turn
    {
        get;
        set
        {
            (field, _isTurned) = (value, MathF.Abs(value.W) < 1);
            _isPlainBox = _solid.IsBox && !_isTurned;
        }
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
    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (_isPlainBox)
        {
            // Corner() written out in the solver's type, which saves a third of the time here.
            result = new(
                Offset.X + MathF.CopySign(_solid.Extents.X, direction.X),
                Offset.Y + MathF.CopySign(_solid.Extents.Y, direction.Y),
                Offset.Z + MathF.CopySign(_solid.Extents.Z, direction.Z)
            );
            return;
        }
        result = (Offset + Furthest(direction)).ToSolver();
    }

    public override void GetCenter(out JVector point) =>
        point = (Solid.Hull is { } hull ? Offset + Turn * (hull.Center * Solid.Extents) : Offset).ToSolver();

    // The solver asks this of every moving shape at every step.
    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quat rotation = orientation.ToQuat();
        Vec3 center = position.ToVec3() + rotation * Offset;
        if (_solid.Hull is not null)
        {
            box = _solid.BoundsAt(center, rotation * Turn).ToSolver();
            return;
        }
        // A box's reach along each world axis is its extents through the turn's matrix made positive.
        JQuaternion turn = _isTurned ? (rotation * Turn).ToSolver() : orientation;
        JMatrix.Absolute(JMatrix.CreateFromQuaternion(turn), out JMatrix reach);
        JVector half = JVector.Transform(_solid.Extents.ToSolver(), reach) + new JVector(_solid.Radius);
        JVector middle = center.ToSolver();
        (box.Min, box.Max) = (middle - half, middle + half);
    }

    private Vec3 Furthest(in JVector direction) =>
        _isTurned ? Turn * _solid.Furthest(Turn.Inverse * direction.ToVec3()) : _solid.Furthest(direction.ToVec3());
}
