/*
 * Sorts its colour keys by time once, then blends between the two around a given time.
 */
namespace Dunegale.Platform.Maths;

/// <summary>An unchanging blend of colours, alpha included, along 0 to 1.</summary>
public sealed class Gradient(params IEnumerable<(float Time, Color Color)> keys)
{
    private readonly (float Time, Color Color)[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<(float Time, Color Color)> Keys => _keys;

    public Color Evaluate(float time)
    {
        for (int i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            // Times before the first key give its colour, because InverseLerp clamps to 0. Where
            // two keys share a time, the later one wins from that time on.
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return _keys.Length == 0 ? Color.White : _keys[^1].Color;
    }
}
