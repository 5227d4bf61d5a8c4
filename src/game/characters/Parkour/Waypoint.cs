namespace Dunegale.Game;

/// <summary>The routes by which bots leave a checkpoint.</summary>
public sealed class Waypoint : Component
{
    [Stored]
    internal KeyEventData[] waypoints = [];

    /// <summary>One of the routes, at random.</summary>
    public KeyEventData? Waypoints
    {
        get
        {
            if (waypoints.Length == 0)
                Log.Warning("Waypoint has no waypoints assigned!");
            return waypoints.GetRandom();
        }
    }
}
