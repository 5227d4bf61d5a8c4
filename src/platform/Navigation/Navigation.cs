namespace Dunegale.Platform.Navigation;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;

/// <summary>Questions about the walkable ground of the active <see cref="NavSurface"/>s.</summary>
public static class Navigation
{
    /// <summary>How far from the ground a path may start.</summary>
    private const float StartReach = 2f;

    internal static List<NavSurface> Surfaces => Engine.Local<State>().Surfaces;
    internal static List<NavAgent> Agents => Engine.Local<State>().Agents;

    /// <summary>Finds the nearest point where an agent can stand, within a distance.</summary>
    public static bool TryNearest(Vec3 position, float maxDistance, out Vec3 point)
    {
        var found = Locate(position, maxDistance, maxDistance, maxDistance);
        point = found?.Point ?? position;
        return found.HasValue;
    }

    /// <summary>Fills a path that ends at the destination or, failing that, as near to it as can be walked.</summary>
    /// <returns>Whether the path is complete.</returns>
    public static bool FindPath(Vec3 from, Vec3 destination, NavPath path)
    {
        path.Clear();
        if (Locate(from, StartReach, StartReach, StartReach) is { } start)
            start.Surface.Search.Find(start.Floor, start.Point, destination, path);
        return path.IsComplete;
    }

    internal static NavPlace? Locate(Vec3 position, float reach, float below, float above)
    {
        NavPlace? nearest = null;
        foreach (var surface in Surfaces)
        {
            var grid = surface.Grid;
            var floor = grid.Nearest(position, reach, below, above);
            if (floor == NavGrid.None)
                continue;
            nearest = new NavPlace(surface, floor, grid.PointOn(floor, position));
            reach = (nearest.Value.Point - position).Length;
        }
        return nearest;
    }

    private sealed class State
    {
        public List<NavSurface> Surfaces { get; } = [];
        public List<NavAgent> Agents { get; } = [];
    }
}

/// <summary>A point of the ground with the floor it lies on; good until the ground next changes.</summary>
internal readonly record struct NavPlace(NavSurface Surface, int Floor, Vec3 Point);
