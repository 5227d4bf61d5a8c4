namespace Dunegale.Platform.Tweens;

using Dunegale.Platform.Maths;

/// <summary>The arithmetic that a tween needs of its value.</summary>
/// <param name="Mix">Interpolates, and extrapolates beyond 0 and 1.</param>
/// <param name="Add">Offsets a value, for relative tweens.</param>
/// <param name="Approach">Picks, for a start and a goal, the equivalent goal to travel to.</param>
internal sealed record Blend<T>(Func<T, T, float, T> Mix, Func<T, T, T> Add, Func<T, T, T>? Approach = null);

/// <summary>The arithmetic of each kind of value that can be tweened.</summary>
internal static class Blends
{
    public static readonly Blend<float> Number = new((a, b, t) => a + (b - a) * t, (a, b) => a + b);
    public static readonly Blend<Vec2> Vec2 = new((a, b, t) => a + (b - a) * t, (a, b) => a + b);
    public static readonly Blend<Vec3> Vec3 = new((a, b, t) => a + (b - a) * t, (a, b) => a + b);

    public static readonly Blend<Vec3> NearestAngles = Vec3 with
    {
        Approach = (a, b) =>
            a + new Vec3(Maths.DeltaAngle(a.X, b.X), Maths.DeltaAngle(a.Y, b.Y), Maths.DeltaAngle(a.Z, b.Z)),
    };
}
