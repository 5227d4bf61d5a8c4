/*
 * Fills the uncarved pixels of a grid into regions and converts each into outlines. Both
 * CreateTexMeshData overloads reduce their input to two lookups for _DoCreate, which scans column
 * by column and starts a fill at each uncarved pixel not yet visited. Fills of at least
 * MinRegionPixelCount pixels go to _Convert, where _FindLoops traces their edge pixels. The loop
 * with the largest bounds becomes the outer outline and the others become the holes.
 */
namespace Corvane;

/// <summary>Finds the connected areas of a picture that are not carved away, and outlines them.</summary>
public static partial class TexToMesh
{
    public const int MinRegionPixelCount = 4;

    public static readonly IReadOnlyList<Vec2Int> offsets4 = [Vec2Int.Up, Vec2Int.Right, Vec2Int.Down, Vec2Int.Left];

    public static bool IsCarvedColor(Color color) => color.R > 0.5f;

    public static bool IsInsideColor(Color color) => color.G > 0.5f;

    /// <summary>From a grid indexed [x, y] in which true is carved.</summary>
    public static TexMeshData CreateTexMeshData(bool[,] carve) =>
        _DoCreate(new(), carve.GetLength(0), carve.GetLength(1), (x, y) => carve[x, y], (_, _) => false);

    public static TexMeshData CreateTexMeshData(Texture texture)
    {
        WorkingGrids grids = Engine.Local<WorkingGrids>();
        ReadOnlySpan<Color32> pixels = texture.Pixels;
        bool[,] carved = grids.carved = pixels.To2D(texture.Width, pixel => IsCarvedColor(pixel), grids.carved);
        bool[,] inside = grids.inside = pixels.To2D(texture.Width, pixel => IsInsideColor(pixel), grids.inside);
        return _DoCreate(
            new() { rawTexture = texture },
            texture.Width,
            texture.Height,
            (x, y) => carved[x, y],
            (x, y) => inside[x, y]
        );
    }

    public static TexMeshData _DoCreate(
        TexMeshData data,
        int w,
        int h,
        Func<int, int, bool> isCarved,
        Func<int, int, bool> isInside
    )
    {
        bool[,] passed = Engine.Local<WorkingGrids>().FreshPassed(w, h);
        var grid = new IntRect(0, 0, w, h);
        Queue<Vec2Int> waiting = [];
        for (int x = 0; x < w; x++)
        for (int y = 0; y < h; y++)
        {
            // Queues the pixel only if it is new and uncarved, and Fill empties the queue, so each
            // fill starts from a single pixel. Fills that are too small are dropped, but their
            // pixels stay marked.
            Visit(new(x, y));
            if (waiting.Count > 0 && Fill() is { coords.Count: >= MinRegionPixelCount } filled)
                if (_Convert(filled, grid.Size) is { } region)
                    data.regions.Add(region);
        }
        return data;

        void Visit(Vec2Int pixel)
        {
            if (!grid.Contains(pixel) || passed[pixel.X, pixel.Y])
                return;
            // Marked on entering the queue, not on leaving it, or two neighbours could queue the
            // same pixel twice.
            passed[pixel.X, pixel.Y] = true;
            if (!isCarved(pixel.X, pixel.Y))
                waiting.Enqueue(pixel);
        }

        // Beyond the grid counts as blocked, so a region that touches the border gets edge pixels
        // there. The result is a number so that opposite sides can be added up.
        int Blocked(Vec2Int pixel) => !grid.Contains(pixel) || isCarved(pixel.X, pixel.Y) ? 1 : 0;

        PixelRegion Fill()
        {
            var region = new PixelRegion(w);
            while (waiting.TryDequeue(out Vec2Int pixel))
            {
                // Blocked left and right but open above and below gives (2, 0), a corridor: its
                // pixel is kept but spreads no further. A dead end, (2, 1), still spreads.
                // Corridor pixels that the scan reaches later fill only themselves and fall below
                // the minimum.
                int across = Blocked(pixel + Vec2Int.Left) + Blocked(pixel + Vec2Int.Right);
                int along = Blocked(pixel + Vec2Int.Up) + Blocked(pixel + Vec2Int.Down);
                // A corridor one pixel wide has no outline, so the fill stops at its mouth.
                if ((across, along) is not ((2, 0) or (0, 2) or (2, 2)))
                    for (int i = 0; i < offsets4.Count; i++)
                        Visit(pixel + offsets4[i]);
                region.coords.Add(pixel);
                // Only the four sides count, so a pixel that meets a carved one just at a corner
                // is no edge.
                if (across + along > 0)
                    region.edges.Add(pixel);
                // Only counted for innerArea; it has no say in where the fill goes.
                if (isInside(pixel.X, pixel.Y))
                    region.innerCount++;
            }
            return region;
        }
    }

    /// <summary>None when the region has no outline with a corner.</summary>
    public static TexMeshData.PixelRegion? _Convert(PixelRegion region, Vec2Int size)
    {
        List<List<Vec2Int>> loops = _FindLoops(region.edges, out var loopsRaw);
        if (loops.Count == 0)
            return null;
        // Both lists are sorted by bounds measured before simplifying, and the sort is stable, so
        // an index means the same outline in loops and in raw.
        List<List<Vec2Int>> raw = LargestFirst(loopsRaw);
        return new()
        {
            size = size,
            area = region.coords.Count,
            innerArea = region.innerCount,
            coordList = region.coords,
            edgeList = region.edges,
            outLoop = loops[0],
            inLoops = loops.Count > 1 ? loops[1..] : null,
            outLoopRaw = raw[0],
            inLoopsRaw = raw.Count > 1 ? raw[1..] : null,
        };
    }

    /// <summary>The pixels that one fill has reached.</summary>
    public class PixelRegion(int gridWidth)
    {
        public List<Vec2Int> coords = new(gridWidth);
        public List<Vec2Int> edges = new(gridWidth / 4);
        public int innerCount;
    }

    private sealed class WorkingGrids
    {
        public bool[,]? carved;
        public bool[,]? inside;
        private bool[,] passed = new bool[0, 0];

        public bool[,] FreshPassed(int width, int height)
        {
            if (passed.GetLength(0) != width || passed.GetLength(1) != height)
                passed = new bool[width, height];
            // A grid of unchanged size still holds the marks of the last run. The caller gets the
            // stored array itself, so a run must be over before the next one asks for it.
            Array.Clear(passed);
            return passed;
        }
    }
}
