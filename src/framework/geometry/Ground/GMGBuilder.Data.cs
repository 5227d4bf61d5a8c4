namespace Corvane;

public partial class GMGBuilder
{
    /// <summary>A grid of slots, each at a whole level of height.</summary>
    [Serializable]
    public class Data
    {
        public int defaultHeight = 1;

        /// <summary>The slots along x and z; y is the highest level.</summary>
        public Vec3Int gridSize = new(10, 2, 10);

        /// <summary>The size of one slot and one level in the world.</summary>
        public Vec3 modelScale = Vec3.One;

        /// <summary>Only a note: the outer walls are always built.</summary>
        public bool hasOuterEdge;

        /// <summary>The slots that have a height of their own, which is their y.</summary>
        public List<Vec3Int> heights = [];

        public Box FlatTopBounds => new(new(0, gridSize.Y, 0), (modelScale * gridSize).Flat);

        public int GetHeight(int x, int z) =>
            IndexOf(x, z) is >= 0 and var i ? Maths.Clamp(heights[i].Y, 0, gridSize.Y) : Math.Max(defaultHeight, 0);

        public int GetHeight(Vec2Int slot) => GetHeight(slot.X, slot.Y);

        public int GetHeight(Vec3Int slot) => GetHeight(slot.X, slot.Z);

        /// <summary>A negative height returns the slot to the default.</summary>
        public void SetHeight(int x, int z, int h)
        {
            heights.RemoveAll(slot => slot.X == x && slot.Z == z);
            if (h >= 0)
                heights.Add(new(x, Math.Min(h, gridSize.Y), z));
        }

        public void SetHeight(Vec2Int slot, int h) => SetHeight(slot.X, slot.Y, h);

        public void SetHeight(Vec3Int slot) => SetHeight(slot.X, slot.Z, slot.Y);

        public bool AreAllSlotsModified() => heights.Count == gridSize.X * gridSize.Z;

        public int GetMaxHeight()
        {
            int highest = heights.Count == 0 ? defaultHeight : heights.Max(slot => slot.Y);
            return AreAllSlotsModified() ? highest : Math.Max(highest, defaultHeight);
        }

        public bool IsInGrid(Vec3Int v, bool includeFarEnd = false)
        {
            int extra = includeFarEnd ? 1 : 0;
            return v.X >= 0 && v.X < gridSize.X + extra && v.Z >= 0 && v.Z < gridSize.Z + extra;
        }

        public Data Clone()
        {
            var copy = (Data)MemberwiseClone();
            copy.heights = [.. heights];
            return copy;
        }

        private int IndexOf(int x, int z) => heights.FindIndex(slot => slot.X == x && slot.Z == z);
    }
}
