/*
 * Builds a second physics world from the colliders it is given and steps it without the game
 * around it, so that the solver's own cost can be timed. The constructor copies the settings and
 * every chosen shape once, and nothing done to the game afterwards reaches the copy. Each shape
 * becomes a body of its own through Copy and ShapeOf.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Dunegale.Playtest;

/// <summary>The yardstick for the simulation: a scene's rubble and fixed solids, copied into the physics library's own shapes.</summary>
internal sealed class BareSolver : IDisposable
{
    private readonly World _world;

    public BareSolver(IEnumerable<Collider> colliders)
    {
        PhysicsWorld.Current.Sync();
        World model = PhysicsWorld.Current.Solver;
        _world = new()
        {
            Gravity = model.Gravity,
            SolveMode = model.SolveMode,
            SubstepCount = model.SubstepCount,
            SolverIterations = model.SolverIterations,
            NarrowPhaseFilter = model.NarrowPhaseFilter,
        };
        // Triggers are left out, and a collider that can move is taken only if it is a part of the
        // map, so the player's own body, for one, stays out unless it is such a part.
        foreach (Collider collider in colliders)
            if (!collider.IsTrigger && (collider.IsStatic || collider.TryGet(out MapPartConfig? _)))
                foreach (ColliderShape shape in collider.Shapes)
                    Copy(shape);
    }

    public void Step() => _world.Step(Clock.FixedDelta, multiThread: false);

    public void Dispose() => _world.Dispose();

    private void Copy(ColliderShape original)
    {
        RigidBody model = original.RigidBody;
        RigidBody body = _world.CreateRigidBody();
        (body.Position, body.Orientation) = (model.Position, model.Orientation);
        // Preserve skips working out mass from the shape, since a dynamic body is given its
        // model's mass below.
        body.AddShape(ShapeOf(original), MassInertiaUpdateMode.Preserve);
        (body.MotionType, body.Friction) = (model.MotionType, original.Collider.Friction);
        if (model.MotionType != MotionType.Dynamic)
            return;
        // With setAsInverse both values are read as inverses, so a mass of 4 goes in as 0.25.
        body.SetMassInertia(model.InverseInertia, 1 / model.Mass, setAsInverse: true);
        (body.Velocity, body.Damping) = (model.Velocity, model.Damping);
    }

    private static RigidBodyShape ShapeOf(ColliderShape original)
    {
        ConvexVolume solid = original.Solid;
        if (solid.Hull is { } hull)
        {
            // The offset is baked into the corners here, so a hull needs no TransformedShape.
            JVector[] corners =
            [
                .. hull.Corners.Select(corner => (corner * solid.Extents + original.Offset).ToSolver()),
            ];
            return new PointCloudShape(corners.AsSpan());
        }
        // Extents are half sizes, while the library takes full ones: a box with extents of 1
        // becomes 2 wide. A rounded solid without height is a sphere.
        RigidBodyShape shape =
            solid.IsBox ? new BoxShape((solid.Extents * 2).ToSolver())
            : solid.Extents.Y > 0 ? new CapsuleShape(solid.Radius, solid.Extents.Y * 2)
            : new SphereShape(solid.Radius);
        return original.Offset == Vec3.Zero ? shape : new TransformedShape(shape, original.Offset.ToSolver());
    }
}
