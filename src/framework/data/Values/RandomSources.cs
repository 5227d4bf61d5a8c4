namespace Corvane.DataArchitecture;

/// <summary>Draws from a list of numbers; 0 from an empty one.</summary>
public class MonoRandomNumbers : Component
{
    public float[]? randomValues;

    public float RandomFloat() => randomValues.GetRandom();
}

/// <summary>Draws from a range.</summary>
public class MonoRandomValue : Component
{
    public RangeFloat range = new(0, 1);

    public float RandomFloat() => range.Rnd;

    /// <summary>Cut towards zero, so the far end of the range hardly ever comes up.</summary>
    public int RandomInt() => (int)range.Rnd;
}
