namespace Dunegale.Platform.Navigation;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>
/// Walks its transform, whose origin is at the feet, along paths over the ground. While it has nowhere
/// to go it leaves the transform alone, so a body on the same object can take over.
/// </summary>
public sealed class NavAgent : Component
{
    // How far the feet may be from the ground and still count as on it: enough to step off rubble.
    private const float GroundReach = 1.3f;
    private const float GroundBelow = 1.2f;
    private const float GroundAbove = 0.6f;

    /// <summary>A chase moves its destination every frame; searching that often would be wasted.</summary>
    private const float SearchInterval = 0.4f;
    private const float SameDestination = 0.2f;
    private const float CornerReach = 0.2f;
    private const float SettleSpeed = 8f;
    private const float SidestepSpeed = 3f;

    private Vec3 _searchedDestination;
    private int _searchedVersion;
    private float _nextSearchTime;
    private int _corner;
    private NavSurface? _searchingOn;
    private int _ticket;

    [Stored]
    public float Speed { get; set; } = 4f;

    [Stored]
    public float Acceleration { get; set; } = 30f;

    /// <summary>In degrees a second.</summary>
    [Stored]
    public float TurnSpeed { get; set; } = 720f;

    [Stored]
    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>Halts the agent without forgetting its path.</summary>
    public bool IsStopped { get; set; }

    public Vec3 Velocity { get; set; }
    public Vec3 Destination { get; private set; }
    public NavPath Path { get; } = new();
    public bool HasPath => Path.Corners.Count > 0;

    /// <summary>Whether a way is being looked for; meanwhile the agent walks on along the path it has, if any.</summary>
    public bool IsSearching => _searchingOn != null;

    /// <summary>Whether the agent is enabled and has walkable ground under its feet.</summary>
    public bool IsOnMesh => IsActiveAndEnabled && Locate().HasValue;

    /// <summary>Heads for a point, or for the nearest place to it that can be reached.</summary>
    /// <returns>False, and nothing changes, when the agent is off the ground.</returns>
    public bool SetDestination(Vec3 destination)
    {
        if (!IsActiveAndEnabled || Locate() is not { } place)
            return false;
        Destination = destination;
        if (!HasPath && !IsSearching)
            Search(place);
        return true;
    }

    /// <summary>Forgets the path, and the search for a new one.</summary>
    public void ClearPath()
    {
        Path.Clear();
        _searchingOn = null;
    }

    protected override void OnEnable() => Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        ClearPath();
        Velocity = Vec3.Zero;
    }

    protected override void OnUpdate()
    {
        if (IsStopped || !HasPath || Clock.Delta <= 0)
            return;
        if (Locate() is not { } place)
        {
            Fall();
            return;
        }
        var isOutdated =
            _searchedVersion != place.Surface.Grid.Version
            || (Destination - _searchedDestination).Length > SameDestination;
        if (isOutdated && !IsSearching && Clock.Time >= _nextSearchTime)
            Search(place);

        var wanted = WantedVelocity(place.Point);
        Velocity = Vec3.MoveTowards(Velocity, wanted, Acceleration * Clock.Delta);
        Walk(place, (Velocity + Sidestep(place.Point)) * Clock.Delta);
        if (wanted != Vec3.Zero)
            Transform.Rotation = Quat.RotateTowards(
                Transform.Rotation,
                Quat.LookRotation(wanted),
                TurnSpeed * Clock.Delta
            );
    }

    private NavPlace? Locate() => Navigation.Locate(Transform.Position, GroundReach, GroundBelow, GroundAbove);

    private void Search(NavPlace place)
    {
        (_searchingOn, _nextSearchTime) = (place.Surface, Clock.Time + SearchInterval);
        place.Surface.Walks.Ask(this, ++_ticket);
    }

    internal bool Awaits(NavSurface surface, int ticket) =>
        _searchingOn == surface && _ticket == ticket && IsActiveAndEnabled;

    /// <summary>Starts the search that the agent waits for, from where it stands now and to where it heads now.</summary>
    /// <returns>False, and the agent waits no longer, when it has left the surface's ground.</returns>
    internal bool BeginSearch(NavSearch search)
    {
        if (Locate() is not { } place || place.Surface != _searchingOn)
        {
            _searchingOn = null;
            return false;
        }
        search.Begin(place.Floor, place.Point, Destination);
        (_searchedDestination, _searchedVersion) = (Destination, search.Version);
        return true;
    }

    internal void EndSearch(NavSearch search)
    {
        search.Finish(Path);
        _searchingOn = null;
        _corner = 1;
    }

    private Vec3 WantedVelocity(Vec3 position)
    {
        var last = Path.Corners.Count - 1;
        var reach = CornerReach + Speed * Clock.Delta;
        while (_corner < last && (Path.Corners[_corner] - position).Flat.Length < reach)
            _corner++;
        var leg = (Path.Corners[_corner] - position).Flat;
        if (_corner < last)
            return leg.Normalized * Speed;
        var brakingRoom = MathF.Max(0, leg.Length - StoppingDistance);
        return leg.Normalized * MathF.Min(Speed, MathF.Sqrt(Acceleration * brakingRoom));
    }

    /// <summary>Edges away from other agents, always weaker than walking so that a doorway cannot jam.</summary>
    private Vec3 Sidestep(Vec3 position)
    {
        const float Spacing = NavGrid.AgentRadius * 2.5f;
        var push = Vec3.Zero;
        foreach (var other in Navigation.Agents)
        {
            var away = position - other.Transform.Position;
            if (!ReferenceEquals(other, this) && away.Length < Spacing)
                push += away.Flat.Normalized * (1 - away.Length / Spacing);
        }
        return Vec3.ClampLength(push * SidestepSpeed, Speed / 2);
    }

    private void Walk(NavPlace place, Vec3 step)
    {
        var grid = place.Surface.Grid;
        var (floor, point) = (place.Floor, place.Point);
        // One axis at a time, so that a step blocked by a wall slides along it.
        foreach (var part in (ReadOnlySpan<Vec3>)[new(step.X, 0, 0), new(0, 0, step.Z)])
        {
            grid.Trace(ref floor, point, point + part);
            point = grid.PointOn(floor, point + part);
        }

        var moved = (point - place.Point).Flat;
        if (moved.Length < step.Length / 4)
            _searchedVersion = NavGrid.None;
        Transform.Position = Vec3.MoveTowards(Transform.Position + moved, point, SettleSpeed * Clock.Delta);
    }

    /// <summary>The ground has gone from under a walking agent: its body, if it has one, drops.</summary>
    private void Fall()
    {
        ClearPath();
        Velocity = Vec3.Zero;
        if (SceneObject.Get<Body>() is { } body)
            body.IsKinematic = false;
    }
}
