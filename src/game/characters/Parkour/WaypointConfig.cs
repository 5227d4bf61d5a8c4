namespace Dunegale.Game;

/// <summary>How a waypoint is reached.</summary>
public enum ReachType
{
    Jump,
    Move,
    Climb,
}

/// <summary>Marks a point of a scene with the way it is reached.</summary>
public sealed class WaypointConfig : Component
{
    [Stored]
    internal ReachType reachType;

    public ReachType ReachType => reachType;
}

/// <summary>Lists a scene's marked points.</summary>
public sealed class WaypointHandler : Component
{
    [Stored]
    internal WaypointConfig[] waypoints = [];

    public WaypointConfig[] Waypoints => waypoints;
}
