namespace Dunegale.Platform.Maths;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
/// <remarks>A weight is the share of the way to the neighbouring key over which that slope pulls.</remarks>
public readonly record struct CurveKey(
    float Time,
    float Value,
    float InSlope = 0,
    float OutSlope = 0,
    float InWeight = CurveKey.EvenWeight,
    float OutWeight = CurveKey.EvenWeight
)
{
    public const float EvenWeight = 1f / 3;
}

/// <summary>An unchanging cubic curve through keys, level before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i))));

        float Slope(int from) =>
            from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
                ? 0
                : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
    }

    /// <summary>Eases out of each point and into the next.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        int next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0 || next == _keys.Length)
            return _keys[Math.Max(next - 1, 0)].Value;

        var (a, b) = (_keys[next - 1], _keys[next]);
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        if (a.OutWeight != CurveKey.EvenWeight || b.InWeight != CurveKey.EvenWeight)
            return Weighted(a, b, t);
        return Maths.SmoothStep(a.Value, b.Value, t) + span * t * (1 - t) * (a.OutSlope * (1 - t) - b.InSlope * t);
    }

    /// <summary>Uneven weights bend time as well, so the place on the curve has to be searched for.</summary>
    private static float Weighted(CurveKey a, CurveKey b, float t)
    {
        (float leaving, float arriving) = (Maths.Clamp01(a.OutWeight), Maths.Clamp01(b.InWeight));
        float place = 0.5f;
        for (float step = 0.25f; step > Maths.Tolerance / 10; step /= 2)
            place += Bezier(0, leaving, 1 - arriving, 1) < t ? step : -step;
        float span = b.Time - a.Time;
        return Bezier(a.Value, a.Value + a.OutSlope * leaving * span, b.Value - b.InSlope * arriving * span, b.Value);

        float Bezier(float start, float pull, float push, float end)
        {
            float rest = 1 - place;
            return rest * rest * (rest * start + 3 * place * pull) + place * place * (3 * rest * push + place * end);
        }
    }
}
