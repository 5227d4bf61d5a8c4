namespace Dunegale.Platform.Particles;

using Dunegale.Platform.Maths;

/// <summary>A number that each particle draws anew: written as one value, or as <c>(least, most)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
