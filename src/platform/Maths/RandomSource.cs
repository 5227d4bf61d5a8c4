/*
 * Draws numbers, points, rotations and list picks from one 64-bit state that NextBits advances.
 * Results depend on the order of calls, so adding a draw changes those after it.
 */
namespace Dunegale.Platform.Maths;

/// <summary>A stream of random numbers that one seed always repeats.</summary>
public sealed class RandomSource(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (NextBits() >> 40) / (float)0xFFFFFF;

    public Vec2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            // The square root spreads points evenly by area: radius 0.5 encloses a quarter of the
            // disc and gets a quarter of the draws.
            return new Vec2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vec3 OnUnitSphere
    {
        get
        {
            // Equal bands of height cover equal areas of a sphere, so an even height gives an even
            // spread.
            float height = Range(-1f, 1f);
            float radius = MathF.Sqrt(1 - height * height);
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new(cos * radius, height, sin * radius);
        }
    }

    public Vec3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);
    public Quat Rotation => Quat.LookRotation(OnUnitSphere, OnUnitSphere);

    /// <summary>Never reaches <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => (int)(min + (long)(NextBits() >> 34) * ((long)max - min) / (1L << 30));

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    /// <summary>
    /// The list needs at least one item, as an empty range still yields index 0.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count - 1; i++)
        {
            // Starting at i lets an item stay put, which every ordering being equally likely
            // depends on.
            int other = Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public ulong NextBits()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
