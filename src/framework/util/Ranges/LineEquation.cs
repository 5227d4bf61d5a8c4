namespace Corvane;

/// <summary>The line of the points point + k × direction.</summary>
public struct LineEquation(Vec3 point, Vec3 dir)
{
    public Vec3 point = point;
    public Vec3 direction = dir;

    public readonly Vec3 Evaluate(float length) => point + direction * length;

    /// <summary>The point of the line at the first given coordinate that the line crosses.</summary>
    public readonly Vec3? EvaluateAt(float? x = null, float? y = null, float? z = null) =>
        At(0, x) ?? At(1, y) ?? At(2, z);

    public override readonly string ToString() => $"l : {point} + k{direction}";

    private readonly Vec3? At(int axis, float? coordinate) =>
        (coordinate - point[axis]) / direction[axis] is { } k && float.IsFinite(k) ? Evaluate(k) : null;
}
