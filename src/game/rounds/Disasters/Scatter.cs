namespace Dunegale.Game;

/// <summary>Random offsets for placing things on a map.</summary>
public static class Scatter
{
    /// <summary>A point of the level square that reaches so far from the origin on both axes.</summary>
    public static Vec3 Flat(float reach, float height = 0) =>
        new(Rng.Range(-reach, reach), height, Rng.Range(-reach, reach));
}
