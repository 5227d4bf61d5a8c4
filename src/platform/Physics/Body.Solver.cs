using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

public sealed partial class Body
{
    private static readonly MotionAxes[] _axisOfLock =
    [
        MotionAxes.LinearX,
        MotionAxes.LinearY,
        MotionAxes.LinearZ,
        MotionAxes.AngularX,
        MotionAxes.AngularY,
        MotionAxes.AngularZ,
    ];

    private readonly List<Collider> _colliders = new(1);
    private PhysicsWorld _world = null!;
    private RigidBody? _native;

    /// <summary>From the transform's origin, along its axes.</summary>
    private Vec3 _centerOfMass;
    private Vec3 _inverseInertia;

    public Body() => _touch = Touch;

    /// <summary>True once the body has been switched off, until it is switched on again.</summary>
    internal bool IsLeaving { get; private set; }

    /// <summary>
    /// The solver's body, for contacts and joints; none while the object is off. It is made on demand, because a
    /// parent that is being activated may push its pieces before their own turn has come.
    /// </summary>
    internal RigidBody? Native
    {
        get
        {
            JoinSolver();
            return _native;
        }
    }

    internal Vec3 LocalCenterOfMass => _centerOfMass;

    internal PhysicsWorld World => _world;

    private RigidBody? Dynamic => IsKinematic ? null : Native;

    private RigidBody? Synced
    {
        get
        {
            if (Native is not null)
                _world.Sync();
            return _native;
        }
    }

    /// <summary>Starts fetching the solver's body, once this one is in the cache.</summary>
    internal void FetchNative() => Fetch.Ahead(_native);

    /// <summary>Starts fetching the solver's data on the body, once the solver's body is in the cache.</summary>
    internal void FetchNativeData()
    {
        if (_native is { } native)
            Fetch.Ahead(ref native.Data);
    }

    internal RigidBody Take(Collider collider)
    {
        _colliders.Add(collider);
        return Native!;
    }

    internal void Drop(Collider collider)
    {
        _colliders.Remove(collider);
        if (_colliders.Count > 0)
            Rebalance();
    }

    /// <summary>Finds the centre of mass and the inertia anew, taking the solid colliders as the box around them.</summary>
    internal void Rebalance()
    {
        Box? around = null;
        foreach (Collider collider in _colliders)
        foreach (ColliderShape shape in collider.IsTrigger ? [] : collider.Shapes)
        {
            Box bounds = shape.Solid.BoundsAt(collider.Offset, shape.Turn);
            bounds.Encapsulate(around ?? bounds);
            around = bounds;
        }
        Box box = around ?? new Box(Vec3.Zero, Vec3.One);
        _centerOfMass = box.Center;
        foreach (Collider collider in _colliders)
        foreach (ColliderShape shape in collider.Shapes)
            shape.Offset = collider.Offset - _centerOfMass;

        // Slivers would spin wildly, so nothing counts as thinner than this.
        const float LeastSize = 0.2f;
        Vec3 size = Vec3.Max(box.Size, Vec3.One * LeastSize);
        size *= size;
        _inverseInertia = new Vec3(1 / (size.Y + size.Z), 1 / (size.X + size.Z), 1 / (size.X + size.Y)) * (12 / Mass);
        JSymmetricMatrix inverse = default;
        (inverse.M11, inverse.M22, inverse.M33) = (_inverseInertia.X, _inverseInertia.Y, _inverseInertia.Z);
        _native!.SetMassInertia(inverse, 1 / Mass, setAsInverse: true);
        _native.Position = CenterOfMassAt(_current).ToSolver();
    }

    protected override void OnEnable() => JoinSolver();

    /// <summary>Makes the solver's body now, if the object is on and it has none yet.</summary>
    private void JoinSolver()
    {
        if (_native is null && Enabled && SceneObject is { ActiveInHierarchy: true } && !IsDestroyed)
            Create();
    }

    protected override void OnDisable()
    {
        IsLeaving = true;
        if (_native is null)
            return;
        Transform.WriteLatePose();
        Transform.Moved -= _touch;
        while (_colliders is [.., Collider collider])
        {
            collider.Detach();
            collider.Touch();
        }
        _world.Remove(this, _native);
        (_native, _destination, Carrier, _isMoving) = (null, null, null, false);
    }

    private RigidBody Create()
    {
        (_world, IsLeaving) = (PhysicsWorld.Current, false);
        _native = _world.Create(this);
        _shown = _previous = _current = new(Transform.Position, Transform.Rotation);
        _native.Orientation = _current.Rotation.Normalized.ToSolver();
        Transform.Moved += _touch;
        ApplySettings();
        _world.TouchCollidersUnder(SceneObject);
        return _native;
    }

    private void Configure<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (_native is not null)
            ApplySettings();
    }

    private void ApplySettings()
    {
        Transform.WriteLatePose();
        RigidBody native = _native!;
        if (IsKinematic)
            (native.Velocity, native.AngularVelocity, Carrier) = (JVector.Zero, JVector.Zero, null);
        native.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        native.AffectedByGravity = UseGravity;
        native.EnableCcd = Continuous;
        native.Damping = (Maths.Clamp01(Damping * Clock.FixedDelta), Maths.Clamp01(AngularDamping * Clock.FixedDelta));

        MotionAxes allowed = FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        for (int i = 0; i < _axisOfLock.Length; i++)
            if (((int)Locks >> i & 1) != 0)
                allowed &= ~_axisOfLock[i];
        native.AllowedMotion = allowed;
        Rebalance();
        WakeUp();
    }

    private Vec3 CenterOfMassAt(Pose pose) => pose.Position + pose.Rotation * _centerOfMass;
}
