using Jitter2.Dynamics;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;

internal sealed partial class PhysicsWorld
{
    /// <summary>A carrier that jumps further than this at once leaves its riders behind.</summary>
    private const float LongestRide = 1.5f;

    /// <summary>Sleepers this near to a collider that comes, moves or goes are woken.</summary>
    private const float WakeMargin = 0.1f;

    public static void Teleport(RigidBody native, Vec3 position, Quat rotation)
    {
        native.Data.Orientation = rotation.Normalized.ToSolver();
        native.Position = position.ToSolver();
    }

    public RigidBody Create(Body body)
    {
        RigidBody native = Solver.CreateRigidBody();
        native.BeginCollide += _collisions.MixSurfaces;
        _bodies.Add(body);
        return native;
    }

    public RigidBody CreateStatic(Vec3 position, Quat rotation)
    {
        RigidBody native = Solver.CreateRigidBody();
        native.MotionType = MotionType.Static;
        Teleport(native, position, rotation);
        return native;
    }

    public void Remove(Body body, RigidBody native)
    {
        _bodies.RemoveAt(_bodies.LastIndexOf(body));
        Solver.Remove(native);
    }

    public void Add(Collider collider, RigidBody native)
    {
        foreach (ColliderShape shape in collider.Shapes)
        {
            (shape.IsTrigger, shape.IsStatic, shape.Layer) = (
                collider.IsTrigger,
                native.MotionType == MotionType.Static,
                collider.SceneObject.Layer
            );
            native.AddShape(shape, MassInertiaUpdateMode.Preserve);
            _collisions.Register(shape);
            _triggers.Register(shape);
        }
        native.Tag = SoleColliderOf(native);
    }

    public void Remove(Collider collider, RigidBody native, bool isStatic)
    {
        foreach (RigidBody touching in native.Connections)
            touching.SetActivationState(true);
        WakeAround(collider);
        foreach (ColliderShape shape in collider.Shapes)
        {
            native.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            _collisions.Unregister(shape);
            _triggers.Unregister(shape);
        }
        native.Tag = SoleColliderOf(native);
        if (!isStatic)
            return;
        Solver.Remove(native);
        StaticColliderChanged?.Invoke(collider);
    }

    public void StaticColliderMoved(Collider collider)
    {
        WakeAround(collider);
        StaticColliderChanged?.Invoke(collider);
    }

    /// <summary>
    /// Moves a static or kinematic body and, by as much, whatever rests on it. Friction could not do that for
    /// characters, which have none and set their own velocity.
    /// </summary>
    public void MoveCarrier(RigidBody carrier, Vec3 position, Quat rotation)
    {
        Vec3 from = carrier.Position.ToVec3();
        Quat turn = rotation * carrier.Orientation.ToQuat().Inverse;
        Teleport(carrier, position, rotation);
        if (!_riders.ContainsKey(carrier))
            return;
        foreach (Body rider in _bodies)
        {
            if (rider.Carrier != carrier)
                continue;
            Vec3 seat = rider.Native!.Position.ToVec3();
            Vec3 shift = position + turn * (seat - from) - seat;
            if (shift.Length < LongestRide)
                rider.Ride(shift);
        }
    }

    /// <summary>Keeps count of the bodies that each carrier carries, so that one that carries none moves alone.</summary>
    public void Reseat(RigidBody? from, RigidBody? to)
    {
        if (from is not null && --_riders[from] == 0)
            _riders.Remove(from);
        if (to is not null)
            _riders[to] = _riders.GetValueOrDefault(to) + 1;
    }

    /// <summary>What a solver body's contacts belong to when it holds one shape, kept on the body for the contact walk.</summary>
    internal static Collider? SoleColliderOf(RigidBody native) =>
        native.Shapes is [ColliderShape only] ? only.Collider : null;

    private void WakeAround(Collider collider)
    {
        if (_bodies.Count == 0 || Engine.Current.IsQuitting || collider.Shapes is [] or [{ IsTrigger: true }, ..])
            return;
        Box bounds = collider.PlacedBounds;
        bounds.Extents += Vec3.One * WakeMargin;
        foreach (ColliderShape shape in Search.Within(bounds))
            if (!shape.RigidBody.IsActive && shape.RigidBody.MotionType == MotionType.Dynamic)
                shape.RigidBody.SetActivationState(true);
    }
}
