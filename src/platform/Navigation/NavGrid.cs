using System.Runtime.CompilerServices;

namespace Dunegale.Platform.Navigation;

using Dunegale.Platform.Maths;

/// <summary>
/// The walkable ground as a grid of columns. Each column holds the slices that solids cut from it, and
/// the top of a slice is a floor when an agent fits on it, so storeys stack freely and a solid can be
/// taken out again by touching only the columns beneath it.
/// </summary>
internal sealed partial class NavGrid
{
    public const int None = -1;
    public const float CellSize = 1f / 3f;
    public const float AgentRadius = 0.35f;
    public const float AgentHeight = 1.6f;
    public const float StepHeight = 0.5f;

    /// <summary>Sides in clockwise order; a side's opposite is two further on.</summary>
    private static ReadOnlySpan<int> SideX => [0, 1, 0, -1];
    private static ReadOnlySpan<int> SideZ => [1, 0, -1, 0];

    private readonly Vec3 _origin;
    private readonly int _width;
    private readonly int _depth;
    private readonly int[] _firstSlice;
    private Slice[] _slices;
    private int _firstFree = None;

    public NavGrid(Box area)
    {
        _origin = area.Min;
        _width = Math.Max(1, (int)MathF.Ceiling(area.Size.X / CellSize));
        _depth = Math.Max(1, (int)MathF.Ceiling(area.Size.Z / CellSize));
        _firstSlice = new int[_width * _depth];
        Array.Fill(_firstSlice, None);
        _slices = new Slice[_firstSlice.Length * 2];
    }

    /// <summary>One more than the highest floor number in use.</summary>
    public int Capacity { get; private set; }

    /// <summary>Changes whenever ground has come or gone.</summary>
    public int Version { get; private set; }

    /// <summary>The floor beside this one on a side, or <see cref="None"/>.</summary>
    public int Neighbour(int floor, int side) => _slices[floor].Links[side];

    /// <summary>Whether a wall or a drop lies on some side of the floor.</summary>
    public bool IsEdge(int floor) => ((ReadOnlySpan<int>)_slices[floor].Links).Contains(None);

    public Vec3 CenterOf(int floor)
    {
        ref var slice = ref _slices[floor];
        return new Vec3(CenterX(slice.X), slice.Floor, CenterZ(slice.Z));
    }

    /// <summary>The point of a floor's cell that is nearest to a position seen from above.</summary>
    public Vec3 PointOn(int floor, Vec3 position)
    {
        const float Reach = CellSize * 0.499f;
        var center = CenterOf(floor);
        var x = Math.Clamp(position.X - center.X, -Reach, Reach);
        var z = Math.Clamp(position.Z - center.Z, -Reach, Reach);
        ref var slice = ref _slices[floor];
        return center + new Vec3(x, x * slice.SlopeX + z * slice.SlopeZ, z);
    }

    /// <summary>The nearest floor within a distance, and within a height below and above the position.</summary>
    public int Nearest(Vec3 position, float reach, float below, float above)
    {
        var best = None;
        var bestDistance = reach * reach;
        var (centerX, centerZ) = (ColumnX(position.X), ColumnZ(position.Z));
        var rings = (int)Math.Min(reach / CellSize + 1, _width + _depth);
        for (var ring = 0; ring <= rings; ring++)
        {
            var gap = Math.Max(0, ring - 1) * CellSize;
            if (gap * gap > bestDistance)
                break;
            for (var z = centerZ - ring; z <= centerZ + ring; z++)
            {
                var stride = Math.Abs(z - centerZ) == ring ? 1 : 2 * ring;
                for (var x = centerX - ring; x <= centerX + ring; x += stride)
                for (var i = FirstSlice(x, z); i != None; i = _slices[i].Next)
                {
                    if (!_slices[i].IsWalkable)
                        continue;
                    var offset = PointOn(i, position) - position;
                    if (offset.Y < -below || offset.Y > above || offset.LengthSquared > bestDistance)
                        continue;
                    (best, bestDistance) = (i, offset.LengthSquared);
                }
            }
        }
        return best;
    }

    /// <summary>
    /// Walks a straight line seen from above, cell by cell, and gives the last floor reached.
    /// </summary>
    /// <param name="keepClear">Stop at edges too, other than those next to the line's ends.</param>
    /// <returns>Whether the line's end was reached.</returns>
    public bool Trace(ref int floor, Vec3 from, Vec3 to, bool keepClear = false)
    {
        const int CellsNearEnd = 2;
        var (dx, dz) = (to.X - from.X, to.Z - from.Z);
        var leftX = Math.Abs(ColumnX(to.X) - _slices[floor].X);
        var leftZ = Math.Abs(ColumnZ(to.Z) - _slices[floor].Z);
        for (var walked = 0; leftX + leftZ > 0; walked++)
        {
            var center = CenterOf(floor);
            var exitX = (center.X + MathF.CopySign(CellSize / 2, dx) - from.X) / dx;
            var exitZ = (center.Z + MathF.CopySign(CellSize / 2, dz) - from.Z) / dz;
            var alongX = leftZ == 0 || (leftX > 0 && exitX < exitZ);
            var next = Neighbour(floor, alongX ? (dx > 0 ? 1 : 3) : (dz > 0 ? 0 : 2));
            if (next == None)
                return false;
            if (keepClear && Math.Min(walked, leftX + leftZ - 1) >= CellsNearEnd && IsEdge(next))
                return false;
            floor = next;
            _ = alongX ? leftX-- : leftZ--;
        }
        return true;
    }

    private int FirstSlice(int x, int z) => (uint)x < _width && (uint)z < _depth ? _firstSlice[z * _width + x] : None;

    private int ColumnX(float x) => (int)MathF.Floor((x - _origin.X) / CellSize);

    private int ColumnZ(float z) => (int)MathF.Floor((z - _origin.Z) / CellSize);

    private float CenterX(int column) => _origin.X + (column + 0.5f) * CellSize;

    private float CenterZ(int column) => _origin.Z + (column + 0.5f) * CellSize;

    /// <summary>What one solid cuts from one column.</summary>
    private struct Slice
    {
        public int Owner;
        public int Next;
        public short X;
        public short Z;

        /// <summary>The heights that the solid, widened by the agent's radius, takes up.</summary>
        public float Bottom;
        public float Top;

        /// <summary>The height of the solid's own upper face; not a number where nobody can stand on it.</summary>
        public float Floor;
        public float SlopeX;
        public float SlopeZ;
        public bool IsWalkable;
        public int Region;
        public Sides Links;
    }

    [InlineArray(4)]
    private struct Sides
    {
        private int _first;
    }
}
