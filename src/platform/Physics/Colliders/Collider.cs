namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>
/// A volume that things collide with or, as a trigger, pass through. It belongs to the nearest
/// <see cref="Platform.Body"/> on or above its object, and is static while there is none.
/// </summary>
public abstract partial class Collider : Component
{
    private readonly Action _touch;
    private PhysicsWorld? _world;

    protected Collider() => _touch = Touch;

    [Stored]
    public Vec3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    [Stored]
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Two colliders grip by the geometric mean of their values, so one at zero slides on anything.</summary>
    [Stored]
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed that a collision gives back; the bouncier collider decides.</summary>
    [Stored]
    public float Bounciness { get; set; }

    /// <summary>The body that this collider moves with.</summary>
    public Body? Body
    {
        get
        {
            for (Transform? node = Transform; node is not null; node = node.Parent)
                if (node.SceneObject.Get<Body>() is { Enabled: true, IsLeaving: false } body)
                    return body;
            return null;
        }
    }

    /// <summary>In world space; just the object's position while the collider is off.</summary>
    public Box Bounds
    {
        get
        {
            _world?.Sync();
            return IsPlaced ? PlacedBounds : new Box(Transform.Position, Vec3.Zero);
        }
    }

    /// <summary>Tells this spell of being enabled from every other, and orders colliders the same in every run.</summary>
    internal int Serial { get; private set; }

    /// <summary>The nearest point of the volume: the point itself when it is inside, or the collider is off.</summary>
    public Vec3 ClosestPoint(Vec3 point)
    {
        _world?.Sync();
        (Vec3 best, float bestDistance) = (point, float.MaxValue);
        foreach (ColliderShape shape in IsPlaced ? Shapes : [])
        {
            Vec3 closest = shape.ClosestPoint(point);
            if (Vec3.Distance(closest, point) < bestDistance)
                (best, bestDistance) = (closest, Vec3.Distance(closest, point));
        }
        return best;
    }

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float distance = float.PositiveInfinity) =>
        Probe
            .Point(ray.Origin)
            .Sweep(ray.Direction, distance, new(LayerMask.All, Triggers.Include, Only: this), out hit);

    /// <summary>How many convex pieces make up the volume.</summary>
    private protected virtual int PieceCount => 1;

    /// <summary>A piece's volume about <see cref="Center"/> under the object's world scale.</summary>
    private protected abstract ConvexVolume Piece(int index, Vec3 scale);

    protected override void OnEnable()
    {
        _world = PhysicsWorld.Current;
        Serial = _world.NextSerial();
        Transform.Moved += _touch;
        Touch();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= _touch;
        Detach();
        _world = null;
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        _isReshaped = true;
        Touch();
    }
}
