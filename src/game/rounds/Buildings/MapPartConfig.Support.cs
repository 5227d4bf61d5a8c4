namespace Dunegale.Game;

public sealed partial class MapPartConfig
{
    private const float SupportCheckInterval = 0.5f;
    private const float SupportReach = 0.5f;
    private const float LevelTolerance = 0.05f;
    private const int CrumbleDamage = 30;

    // Scratch space of the ground query, shared: a query is over before anything else can run.
    private static readonly RayHit[] _hits = new RayHit[32];

    private readonly Collider[] results = new Collider[10];

    /// <summary>How far the part looks for neighbours and for support, as a multiple of its size.</summary>
    [Stored]
    internal float neighborRadius = 1.1f;

    private float _timer;

    /// <summary>The parts near this one when the round began; fallen ones stay listed.</summary>
    public List<MapPartConfig> Neighbors { get; } = [];

    public void FindNeighbors()
    {
        Neighbors.Clear();
        if (_collider == null)
            return;
        Vec3 size = _collider.Bounds.Size;
        float radius = neighborRadius * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        foreach (
            Collider other in results.AsSpan(
                0,
                Physics.OverlapSphere(Transform.Position, radius, results!, triggers: Triggers.Ignore)
            )
        )
            if (other != _collider && other.TryGet(out MapPartConfig? neighbour))
                Neighbors.Add(neighbour);
    }

    /// <summary>Whether something fixed, within reach, goes further down than this part does.</summary>
    public bool IsGrounded()
    {
        if (_collider == null)
            return false;
        Box own = _collider.Bounds;
        float radius = neighborRadius * MathF.Max(own.Size.X, own.Size.Y);
        int count = Physics.SphereCast(
            Transform.Position,
            radius,
            Vec3.Down,
            _hits,
            SupportReach,
            LayerMask.All,
            Triggers.Ignore
        );
        // The sphere starts inside this part and those beside and above it, none of which can carry it, and the sweep
        // reports them all; nor can a part that has broken loose and is falling itself.
        foreach (RayHit hit in _hits.AsSpan(0, count))
            if (hit.Collider.Body == null && hit.Collider.Bounds.Min.Y < own.Min.Y - LevelTolerance)
                return true;
        return false;
    }

    /// <summary>Crumbles a standing part that is next to a fallen one and rests on nothing.</summary>
    public void CheckFalling()
    {
        if (HasRigidbody() || (_timer -= Clock.Delta) > 0)
            return;
        _timer = SupportCheckInterval;
        if (Neighbors.Exists(static neighbour => neighbour.HasRigidbody()) && !IsGrounded())
            TakeDamage(CrumbleDamage);
    }
}
