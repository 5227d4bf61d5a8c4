namespace Dunegale.Content;

/// <summary>
/// The way runners cross an island: in from the platform before it, over the middle, out to the next, as wide as the
/// platform at either end.
/// </summary>
internal sealed class RunningLine
{
    /// <summary>Where the skin chest stands beside an island's middle.</summary>
    public static readonly Vec3 ChestOffset = Vec3.Right * 2.5f;

    /// <summary>Where no platform comes before or after, the way is as wide as a runner with room to spare.</summary>
    private const float LoneHalfWidth = 1.2f;

    private const int Bearings = 36;
    private const float PoleReach = 0.35f;
    private const float Spacing = 2;
    private static readonly float[] _shares = [0.55f, 0.7f, 0.85f, 0.95f];

    private readonly Foothold _island;
    private readonly (Vec3 Far, float HalfWidth) _from;
    private readonly (Vec3 Far, float HalfWidth) _to;

    public RunningLine(CoursePlan plan, Foothold island)
    {
        _island = island;
        int at = plan.Footholds.ToList().IndexOf(island);
        Foothold? from = at > 0 ? plan.Footholds[at - 1] : null;
        Foothold? to = at < plan.Footholds.Count - 1 ? plan.Footholds[at + 1] : null;
        Vec3 middle = island.Top.Flat;
        Vec3 fromTop = from?.Top.Flat ?? 2 * middle - (to?.Top ?? island.Exit).Flat;
        _from = (fromTop, from is null ? LoneHalfWidth : from.Width / 2);
        _to = (to?.Top.Flat ?? 2 * middle - fromTop, to is null ? LoneHalfWidth : to.Width / 2);
    }

    /// <summary>Where the checkpoint's flag stands: clear of the way and of the chest.</summary>
    public Vec3 Pole => Clearest(PoleReach, [ChestSpot]).Spot;

    public Vec3 ChestSpot => _island.Top + ChestOffset;

    /// <summary>The spot on the island with most room beside the way, a spacing away from the spots taken.</summary>
    /// <param name="reach">How far the thing to stand there spreads from its middle.</param>
    /// <returns>The spot, and the room between its edge and the way, which is negative where nothing fits.</returns>
    public (Vec3 Spot, float Room) Clearest(float reach, IEnumerable<Vec3> taken)
    {
        (Vec3 Spot, float Room) best = (_island.Top, float.NegativeInfinity);
        foreach (float share in _shares)
            for (int bearing = 0; bearing < Bearings; bearing++)
            {
                Quat turn = Quat.Euler(0, bearing * 360f / Bearings, 0);
                Vec3 spot = _island.Top + turn * Vec3.Forward * (share * _island.Width / 2);
                float room = Room(spot) - reach;
                if (room > best.Room && taken.All(other => (other - spot).Flat.Length >= Spacing + reach))
                    best = (spot, room);
            }
        return best;
    }

    /// <summary>How far a point lies, across the ground, outside the way.</summary>
    public float Room(Vec3 point) =>
        MathF.Min(Outside(point, _from.Far, _from.HalfWidth), Outside(point, _to.Far, _to.HalfWidth));

    private float Outside(Vec3 point, Vec3 far, float halfWidth)
    {
        Vec3 middle = _island.Top.Flat;
        Vec3 along = far - middle;
        float t = Math.Clamp(Vec3.Dot(point.Flat - middle, along) / MathF.Max(along.LengthSquared, 1e-4f), 0, 1);
        return (point.Flat - (middle + along * t)).Length - halfWidth;
    }
}
