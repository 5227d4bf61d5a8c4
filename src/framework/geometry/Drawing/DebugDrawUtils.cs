namespace Corvane;

/// <summary>Larger figures made of debug lines.</summary>
public static class DebugDrawUtils
{
    /// <summary>A hatched rectangle in the plane z = 0.</summary>
    public static void DrawCrossedRect(Vec2 from, Vec2 to, float spacing, float offset = 0)
    {
        foreach (var (start, end) in DrawingGenerator.GenerateCrossedRectLines(from, to, spacing, offset))
            DebugDraw.Line(start, end);
    }

    /// <summary>Rings that shrink towards the tip, the first of them round the start.</summary>
    public static void DrawArrow(Vec3 from, Vec3 to, float size, int rings)
    {
        Quat turn = Quat.FromTo(Vec3.Up, to - from);
        for (int i = 0; i < rings; i++)
        {
            float along = (float)i / rings;
            using var flattened = new Matrix(
                DebugDraw.Matrix * Mat4.Compose(Vec3.Lerp(from, to, along), turn, new(1, 0, 1))
            );
            DebugDraw.WireSphere(Vec3.Zero, (1 - along) * size);
        }
    }

    /// <summary>Places debug drawing by a matrix until it is disposed.</summary>
    public sealed class Matrix : IDisposable
    {
        private readonly Mat4 oldMT = DebugDraw.Matrix;

        public Matrix(Mat4 mt) => DebugDraw.Matrix = mt;

        public void Dispose() => DebugDraw.Matrix = oldMT;
    }
}
