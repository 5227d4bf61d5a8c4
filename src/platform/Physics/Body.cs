namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>
/// Makes its object and the colliders on and below it move under gravity, forces and collisions or,
/// while kinematic, only where code puts it. Switching the object off stops it.
/// </summary>
public sealed partial class Body : Component
{
    private const float LeastMass = 1e-4f;

    [Stored]
    public float Mass
    {
        get;
        set => Configure(ref field, MathF.Max(value, LeastMass));
    } = 1;

    /// <summary>The share of its speed that the body loses each second.</summary>
    [Stored]
    public float Damping
    {
        get;
        set => Configure(ref field, value);
    }

    [Stored]
    public float AngularDamping
    {
        get;
        set => Configure(ref field, value);
    } = 0.05f;

    /// <summary>A kinematic body has no velocity and ignores forces; it pushes other bodies and carries those resting on it.</summary>
    [Stored]
    public bool IsKinematic
    {
        get;
        set => Configure(ref field, value);
    }

    [Stored]
    public bool UseGravity
    {
        get;
        set => Configure(ref field, value);
    } = true;

    /// <summary>Leaves the rotation to the transform alone.</summary>
    [Stored]
    public bool FreezeRotation
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>The world axes that the body may not move along or turn about.</summary>
    [Stored]
    public BodyLocks Locks
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Looks ahead for collisions, for small fast things that would pass through a wall in one step.</summary>
    [Stored]
    public bool Continuous
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Setting it does nothing while the body is kinematic or its object is off.</summary>
    public Vec3 Velocity
    {
        get => _native?.Velocity.ToVec3() ?? Vec3.Zero;
        set => Dynamic?.Velocity = value.ToSolver();
    }

    /// <summary>In radians a second about each world axis.</summary>
    public Vec3 AngularVelocity
    {
        get => _native?.AngularVelocity.ToVec3() ?? Vec3.Zero;
        set => Dynamic?.AngularVelocity = value.ToSolver();
    }

    /// <summary>Where the simulation has the object; its transform trails by up to a step, for smooth drawing.</summary>
    public Vec3 Position
    {
        get => Synced is null ? Transform.Position : _current.Position;
        set => Transform.Position = value;
    }

    public Vec3 WorldCenterOfMass => Synced?.Position.ToVec3() ?? Transform.Position;
    public bool IsSleeping => _native is not { IsActive: true };

    /// <summary>Glides there during the next step, through whatever is in the way.</summary>
    public void MovePosition(Vec3 position) => _destination = position;

    public void WakeUp() => _native?.SetActivationState(true);

    public void AddForce(Vec3 force, ForceKind kind = ForceKind.Force) => Velocity += ImpulseOf(force, kind) / Mass;

    public void AddForceAt(Vec3 force, Vec3 point, ForceKind kind = ForceKind.Force)
    {
        if (Synced is not null)
            Dynamic?.ApplyImpulse(ImpulseOf(force, kind).ToSolver(), point.ToSolver());
    }

    public void AddTorque(Vec3 torque, ForceKind kind = ForceKind.Force)
    {
        if (Synced is null)
            return;
        Vec3 kick = ImpulseOf(torque, kind);
        if (kind is ForceKind.Acceleration or ForceKind.VelocityChange)
            AngularVelocity += kick / Mass;
        else
            AngularVelocity += _current.Rotation * (_inverseInertia * (_current.Rotation.Inverse * kick));
    }

    /// <summary>Pushes the body away from a blast, the less the further its nearest surface is.</summary>
    /// <param name="radius">Where the force has faded to nothing; zero for no limit.</param>
    /// <param name="lift">The blast seems to come from this much lower, which throws things upward.</param>
    public void AddExplosion(float force, Vec3 point, float radius, float lift = 0, ForceKind kind = ForceKind.Force)
    {
        Vec3 center = WorldCenterOfMass;
        Vec3 nearest = center;
        foreach (Collider collider in _colliders)
            if (
                collider.ClosestPoint(point) is var closest
                && Vec3.Distance(closest, point) < Vec3.Distance(nearest, point)
            )
                nearest = closest;
        float share = radius > 0 ? 1 - Vec3.Distance(nearest, point) / radius : 1;
        if (share <= 0)
            return;
        Vec3 away = (center - point + Vec3.Up * lift).Normalized;
        AddForceAt((away == Vec3.Zero ? Vec3.Up : away) * (force * share), nearest, kind);
    }

    private Vec3 ImpulseOf(Vec3 force, ForceKind kind) =>
        kind switch
        {
            ForceKind.Force => force * Clock.FixedDelta,
            ForceKind.Acceleration => force * (Clock.FixedDelta * Mass),
            ForceKind.VelocityChange => force * Mass,
            _ => force,
        };
}
