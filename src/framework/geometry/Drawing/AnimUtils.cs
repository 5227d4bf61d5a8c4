namespace Corvane;

/// <summary>Makes curves from flat lists of numbers.</summary>
public static class AnimUtils
{
    /// <summary>What each key holds; the value is how many numbers that takes.</summary>
    public enum MakeCurveMode
    {
        /// <summary>Time and value.</summary>
        Simple = 2,

        /// <summary>Then the slopes in and out.</summary>
        WithTangents = 4,

        /// <summary>Then the weights in and out.</summary>
        WithWeights = 6,
    }

    /// <summary>Numbers left over after the last whole key are ignored.</summary>
    public static Curve MakeCurve(MakeCurveMode mode, params float[] vs)
    {
        if (mode < MakeCurveMode.Simple)
            throw new ArgumentOutOfRangeException(nameof(mode), mode, "A key needs at least a time and a value.");
        return new(vs.Chunk((int)mode).Where(key => key.Length == (int)mode).Select(Key));

        CurveKey Key(float[] v) =>
            mode switch
            {
                MakeCurveMode.WithTangents => new(v[0], v[1], v[2], v[3]),
                MakeCurveMode.WithWeights => new(v[0], v[1], v[2], v[3], v[4], v[5]),
                _ => new(v[0], v[1]),
            };
    }
}
