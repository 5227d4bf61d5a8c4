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

    /// <summary>
    /// Numbers left over after the last whole key are ignored. Any mode but those named makes keys of a time and a
    /// value, and with one number to a key each key takes the next number as its value.
    /// </summary>
    public static Curve MakeCurve(MakeCurveMode mode, params float[] vs)
    {
        if (mode <= 0)
            throw new ArgumentOutOfRangeException(nameof(mode), mode, "A key takes at least one number.");
        var step = (int)mode;
        var keys = new List<CurveKey>();
        // A key always reads a time and a value, even when a step of one number leaves no room for the last value.
        for (var i = 0; i + Math.Max(step, 2) <= vs.Length; i += step)
            keys.Add(
                mode switch
                {
                    MakeCurveMode.WithTangents => new(vs[i], vs[i + 1], vs[i + 2], vs[i + 3]),
                    MakeCurveMode.WithWeights => new(vs[i], vs[i + 1], vs[i + 2], vs[i + 3], vs[i + 4], vs[i + 5]),
                    _ => new(vs[i], vs[i + 1]),
                }
            );
        return new(keys);
    }
}
