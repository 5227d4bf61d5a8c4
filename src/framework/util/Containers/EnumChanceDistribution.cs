namespace Corvane;

/// <summary>Turns a number between 0 and 1 into one of a list of values, each with its own chance.</summary>
[Serializable]
public class EnumChanceDistribution<T>
    where T : IConvertible
{
    /// <summary>Whether the last key takes up whatever the chances leave of 1.</summary>
    public bool fulfill;
    public List<T> keys = [];
    public List<float> values = [];

    public T Evaluate(float t, T defaultValue = default!)
    {
        var sum = 0f;
        for (var i = 0; i < Math.Min(keys.Count, values.Count); i++)
        {
            sum += values[i];
            if (t <= sum)
                return keys[i];
        }
        return fulfill && keys.Count > 0 ? keys[^1] : defaultValue;
    }

    public T GetRandom(T defaultValue = default!) => Evaluate(Rng.Value, defaultValue);
}
