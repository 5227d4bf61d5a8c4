namespace Corvane;

public static partial class TexToMesh
{
    /// <summary>Outline points that turn by no more degrees than this are removed.</summary>
    public const float OptimizeJaggedAngle = 45;

    // A diagonal step turns by exactly the limit, which must not be left to rounding.
    private const float AngleSlack = 0.001f;
    private const int LeastPointsToSimplify = 4;

    public static readonly IReadOnlyList<Vec2Int> offsets8 =
    [
        new(0, 1),
        new(1, 1),
        new(1, 0),
        new(1, -1),
        new(0, -1),
        new(-1, -1),
        new(-1, 0),
        new(-1, 1),
    ];

    public static readonly IReadOnlyDictionary<Vec2Int, Vec2Int[]> offsets8ordered = offsets8.ToDictionary(
        offset => offset,
        orderedOffsets
    );

    /// <summary>The neighbours in the order a trace tries them: anticlockwise, starting with the way it came from.</summary>
    public static Vec2Int[] orderedOffsets(Vec2Int d) =>
        [.. offsets8.OrderBy(offset => (Maths.RoundToInt(Vec2.SignedAngle(-d, offset)) + 360) % 360)];

    /// <summary>The simplified outlines, largest first; the raw ones come in the order they were traced.</summary>
    public static List<List<Vec2Int>> _FindLoops(
        List<Vec2Int> edges,
        out List<(List<Vec2Int> Loop, Rect Rect)> loopsRaw
    )
    {
        HashSet<Vec2Int> left = [.. edges];
        List<(List<Vec2Int> Loop, Rect Rect)> loops = [];
        loopsRaw = [];
        foreach (Vec2Int start in edges)
        {
            if (!left.Remove(start))
                continue;
            List<Vec2Int> loop = Trace(start, left);
            if (!HasCorner(loop))
                continue;
            Rect rect = Math2DUtils.GetVectorsRect(loop);
            loopsRaw.Add(([.. loop], rect));
            _OptimizeLoop(loop);
            loops.Add((loop, rect));
        }
        return LargestFirst(loops);
    }

    /// <summary>Removes the points of straight runs and of gentle turns.</summary>
    public static void _OptimizeLoop(List<Vec2Int> outline)
    {
        Vec2Int next = outline.FirstOrDefault();
        for (int i = outline.Count - 1; i >= 0 && outline.Count >= LeastPointsToSimplify; i--)
        {
            (Vec2Int arriving, Vec2Int leaving) = (outline[i] - next, outline.GetRepeat(i - 1) - outline[i]);
            if (
                arriving == Vec2Int.Zero
                || leaving == Vec2Int.Zero
                || Math2DUtils.AreParallel(arriving, leaving)
                || Vec2.Angle(arriving, leaving) <= OptimizeJaggedAngle + AngleSlack
            )
                outline.RemoveAt(i);
            else
                next = outline[i];
        }
    }

    private static List<Vec2Int> Trace(Vec2Int start, HashSet<Vec2Int> left)
    {
        List<Vec2Int> loop = new(64) { start };
        for (Vec2Int? heading = Vec2Int.Up; heading is { } incoming; )
        {
            heading = null;
            foreach (Vec2Int offset in offsets8ordered[incoming])
            {
                if (!left.Remove(loop[^1] + offset))
                    continue;
                loop.Add(loop[^1] + offset);
                heading = offset;
                break;
            }
        }
        return loop;
    }

    private static bool HasCorner(List<Vec2Int> loop) =>
        loop.Count >= 3
        && Enumerable
            .Range(0, loop.Count - 1)
            .Any(i => !Math2DUtils.AreParallel(loop[i + 1] - loop[i], loop.GetRepeat(i + 2) - loop[i + 1]));

    private static List<List<Vec2Int>> LargestFirst(List<(List<Vec2Int> Loop, Rect Rect)> loops) =>
        [.. loops.OrderByDescending(entry => entry.Rect.Size.LengthSquared).Select(entry => entry.Loop)];
}
