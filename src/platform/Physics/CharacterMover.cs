/*
 * Moves a capsule by splitting the motion into strides and, after each, pushing it out of the
 * solids it overlaps. Sliding results from this: a push cancels only the part of a stride that
 * leads into a surface. The transform is written once, after the last stride.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Moves an upright capsule without a body, sliding along whatever is in its way.</summary>
public sealed class CharacterMover : Component
{
    private const int PushesPerStride = 4;
    /// <summary>
    /// Counts as ground up to a slope of about 45 degrees, whose normal has a Y near 0.7.
    /// </summary>
    private const float GroundNormalY = 0.7f;

    [Stored]
    public float Radius { get; set; } = 0.4f;

    [Stored]
    public float Height { get; set; } = 1.7f;

    [Stored]
    public Vec3 Center { get; set; } = new(0, 0.85f, 0);

    [Stored]
    public LayerMask Obstacles { get; set; } = LayerMask.All;

    /// <summary>Whether the last move pressed the capsule onto the ground.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vec3 motion)
    {
        // With the defaults this is 0.85 - 0.4 = 0.45; a height below twice the radius leaves a
        // sphere.
        ConvexVolume capsule = new(Vec3.Up * MathF.Max(0, Height / 2 - Radius), Radius);
        Vec3 position = Transform.Position + Center;
        // Strides shorter than the capsule is thick cannot pass through a wall.
        int strides = Math.Max(1, Maths.CeilToInt(motion.Length / (Radius / 2)));
        // Any stride that touches ground sets this for the whole move. Zero motion still makes one
        // stride, so overlaps are resolved even then.
        IsGrounded = false;
        for (int i = 0; i < strides; i++)
        {
            position += motion / strides;
            for (int push = 0; push < PushesPerStride && PushOut(capsule, ref position); push++) { }
        }
        Transform.Position = position - Center;
    }

    private bool PushOut(ConvexVolume capsule, ref Vec3 position)
    {
        QueryFilter filter = new(Obstacles, Triggers.Ignore);
        bool isPushed = false;
        foreach (ColliderShape shape in new Probe(capsule, position, Quat.Identity).Candidates(Vec3.Zero))
        {
            if (!filter.Accepts(shape) || shape.Collider.Transform.IsWithin(Transform))
                continue;
            bool overlaps = NarrowPhase.MprEpa(
                shape.Solid,
                capsule,
                shape.Rotation.ToSolver(),
                JQuaternion.Identity,
                shape.Position.ToSolver(),
                position.ToSolver(),
                out _,
                out _,
                out JVector normal,
                out float depth
            );
            if (!overlaps || depth <= Maths.Tolerance)
                continue;
            // Later shapes are tested from the shifted position, and a push may lead into a shape
            // already passed, hence the repeated calls.
            position += normal.ToVec3() * depth;
            IsGrounded |= normal.Y > GroundNormalY;
            isPushed = true;
        }
        return isPushed;
    }
}
