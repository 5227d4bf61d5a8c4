namespace Corvane;

/// <summary>What is known of one pixel of a converted picture.</summary>
public struct PixelData
{
    public bool isCarved;
}

/// <summary>The regions that were found in a grid of pixels.</summary>
public class TexMeshData
{
    /// <summary>In the order of their first pixels, column by column.</summary>
    public List<PixelRegion> regions = [];
    public Texture? rawTexture;

    /// <summary>For the caller's own use; the conversion leaves it empty.</summary>
    public PixelData[,]? rawData;

    /// <summary>One connected area of pixels, with its outline and its holes.</summary>
    public class PixelRegion
    {
        /// <summary>Of the whole grid.</summary>
        public Vec2Int size;
        public int area;
        public int innerArea;
        public List<Vec2Int> coordList = [];
        public List<Vec2Int> edgeList = [];
        public List<Vec2Int> outLoop = [];
        public List<List<Vec2Int>>? inLoops;

        // The same outlines before they were simplified.
        public List<Vec2Int> outLoopRaw = [];
        public List<List<Vec2Int>>? inLoopsRaw;

        /// <summary>Into the unit square; the last column and row count by their far sides, so that they reach 1.</summary>
        public IEnumerable<Vec2> PixelToNormalized(IEnumerable<Vec2Int> pixels) =>
            pixels.Select(pixel => new Vec2(Normalized(pixel.X, size.X), Normalized(pixel.Y, size.Y)));

        private static float Normalized(int pixel, int count) => pixel == count - 1 ? 1 : (float)pixel / count;
    }
}
