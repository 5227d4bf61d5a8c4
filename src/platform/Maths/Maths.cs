namespace Dunegale.Platform.Maths;

/// <summary>Scalar helpers that <see cref="MathF"/> lacks; angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Vectors closer than this are equal, and shorter ones have no direction.</summary>
    public const float Tolerance = 1e-5f;
    public const float ToleranceSquared = Tolerance * Tolerance;

    /// <summary>Never throws: when the limits cross, the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>1 for zero and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(a, b, t * t * (3 - 2 * t));
    }

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>Wraps a value into 0 to <paramref name="length"/>, negative ones too.</summary>
    public static float Repeat(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>The shortest turn from one angle to another, in -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>One step of a critically damped spring that never overshoots its target.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float delta)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * delta);
        float offset = from - to;
        float drift = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        float remaining = (offset + drift) * decay;
        if (remaining * offset >= 0)
            return to + remaining;
        velocity = 0;
        return to;
    }

    public static float SmoothDampAngle(float from, float to, ref float velocity, float smoothTime, float delta) =>
        SmoothDamp(from, from + DeltaAngle(from, to), ref velocity, smoothTime, delta);

    /// <summary>Smooth, repeatable noise from 0 to 1 with about one feature per unit.</summary>
    public static float Noise(float x, float y)
    {
        int column = FloorToInt(x);
        int row = FloorToInt(y);
        float below = SmoothStep(Hash01(column, row), Hash01(column + 1, row), x - column);
        float above = SmoothStep(Hash01(column, row + 1), Hash01(column + 1, row + 1), x - column);
        return SmoothStep(below, above, y - row);
    }

    /// <summary>A repeatable scatter of grid cells over 0 to 1.</summary>
    public static float Hash01(int x, int y)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFFFF) / (float)0xFFFFFF;
    }
}
