namespace Corvane;

/// <summary>How a real number becomes a whole one.</summary>
public enum ToIntType
{
    Floor,
    Ceil,
    Round,
}

/// <summary>Applies a rounding mode. Halves round to the even neighbour, and an unknown mode cuts towards zero.</summary>
public static class ToIntTypeExt
{
    public static int ToInt(this ToIntType type, float f) => int.CreateSaturating(type.ToLong(f));

    public static Vec2Int ToInt(this ToIntType type, Vec2 v) => new(type.ToInt(v.X), type.ToInt(v.Y));

    public static Vec3Int ToInt(this ToIntType type, Vec3 v) => new(type.ToInt(v.X), type.ToInt(v.Y), type.ToInt(v.Z));

    public static long ToLong(this ToIntType type, double f) =>
        type switch
        {
            ToIntType.Floor => (long)Math.Floor(f),
            ToIntType.Ceil => (long)Math.Ceiling(f),
            ToIntType.Round => (long)Math.Round(f),
            _ => (long)f,
        };
}
