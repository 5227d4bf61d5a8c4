/*
 * Keeps track of used ground and finds free places by trial. _taken bars scattered props and
 * chests alike, while _bare only counts for a search with offPaths. FindRoom draws random points
 * on the island and drops those too near a plot.
 */
namespace Dunegale.Content;

public sealed partial class MapSite
{
    private const int TriesPerPlace = 60;

    // Its own source: a map is the same in every round.
    private readonly RandomSource _random = new(seed: 7);
    private readonly List<Plot> _taken = [];
    private readonly List<Plot> _bare = [];

    /// <summary>Keeps scattered props and chests off a piece of ground.</summary>
    public void Reserve(Vec3 center, float radius) => _taken.Add(new(new(center, Quat.Identity), Vec2.Zero, radius));

    public void Reserve(Placement center, Vec2 size) => _taken.Add(new(center, size / 2, 0));

    /// <summary>Nothing grows here, but a chest may stand.</summary>
    public void KeepBare(Placement center, Vec2 size) => _bare.Add(new(center, size / 2, 0));

    private List<Vec3> FindRoom(
        int count,
        float radius,
        (float Min, float Max) fromMiddle,
        bool offPaths,
        bool isLasting = true
    )
    {
        List<Vec3> found = [];
        // Each rejected point uses up a try, so a crowded map yields fewer places than asked for.
        for (int tries = count * TriesPerPlace; tries > 0 && found.Count < count; tries--)
        {
            Vec3 place =
                _island.Center
                + new Vec3(_random.Range(-1f, 1f) * _island.HalfSize.X, 0, _random.Range(-1f, 1f) * _island.HalfSize.Y);
            // Length is the distance from the world's origin, not from the island's centre.
            if (place.Length < fromMiddle.Min || place.Length > fromMiddle.Max || !_island.Holds(place, margin: 1.2f))
                continue;
            if (
                _taken.Exists(plot => plot.DistanceTo(place) < radius)
                || offPaths && _bare.Exists(plot => plot.DistanceTo(place) < radius)
            )
                continue;
            found.Add(place);
            // Without this, places from the same search may overlap.
            if (isLasting)
                Reserve(place, radius);
        }
        return found;
    }

    /// <summary>A rectangle of ground, grown by a radius.</summary>
    private readonly record struct Plot(Placement Center, Vec2 HalfSize, float Radius)
    {
        public float DistanceTo(Vec3 point)
        {
            // Turns the point into the plot's own frame and folds it into one corner. With half
            // sizes 5 and 3, (8, 7) is (3, 4) outside, so 5 away.
            Vec3 offset = Vec3.Abs(Center.Rotation.Inverse * (point - Center.Position));
            return Vec2.Max(new Vec2(offset.X, offset.Z) - HalfSize, Vec2.Zero).Length - Radius;
        }
    }
}
