namespace Dunegale.Platform.Navigation;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;

internal sealed partial class NavGrid
{
    /// <summary>The upward share of the normal of the steepest walkable face, a little over 45 degrees.</summary>
    private const float MinFloorNormalY = 0.66f;

    /// <summary>Floors reach this far past their solid, which closes the joints between blocks.</summary>
    private const float SeamMargin = 0.06f;

    private readonly List<Footprint> _stale = [];
    private readonly List<SolidFace> _faces = [];

    /// <summary>Per column, the last pass of <see cref="Refresh"/> that worked it out.</summary>
    private int[] _workedIn = [];
    private int _pass;

    /// <summary>Cuts a solid into the columns it covers. The ground follows at the next <see cref="Refresh"/>.</summary>
    public void Add(int owner, ColliderShape solid)
    {
        SolidFace.Collect(solid, _faces);
        var bounds = solid.Bounds;
        var area = FootprintOf(bounds);
        for (var z = area.MinZ; z <= area.MaxZ; z++)
        for (var x = area.MinX; x <= area.MaxX; x++)
        {
            if (!Pierce(x, z, AgentRadius, bounds, out var bottom, out var top, out _))
                continue;
            var isFloor =
                Pierce(x, z, SeamMargin, bounds, out _, out _, out var face) && face.Normal.Y >= MinFloorNormalY;
            ref var first = ref _firstSlice[z * _width + x];
            var index = TakeSlice();
            _slices[index] = new Slice
            {
                Owner = owner,
                Next = first,
                X = (short)x,
                Z = (short)z,
                Bottom = bottom,
                Top = top,
                Floor = isFloor ? face.Room(CenterX(x), CenterZ(z), 0) / face.Normal.Y : float.NaN,
                SlopeX = isFloor ? -face.Normal.X / face.Normal.Y : 0,
                SlopeZ = isFloor ? -face.Normal.Z / face.Normal.Y : 0,
            };
            first = index;
        }
        _stale.Add(area);
    }

    /// <summary>Takes out every solid that an owner added within some bounds.</summary>
    public void Remove(int owner, Box bounds)
    {
        var area = FootprintOf(bounds);
        for (var z = area.MinZ; z <= area.MaxZ; z++)
        for (var x = area.MinX; x <= area.MaxX; x++)
        {
            ref var link = ref _firstSlice[z * _width + x];
            while (link != None)
            {
                var index = link;
                ref var slice = ref _slices[index];
                if (slice.Owner != owner)
                {
                    link = ref slice.Next;
                    continue;
                }
                link = slice.Next;
                (slice.IsWalkable, slice.Next, _firstFree) = (false, _firstFree, index);
            }
        }
        _stale.Add(area);
    }

    /// <summary>Works out floors and their links again where solids have come or gone.</summary>
    public void Refresh()
    {
        if (_stale.Count == 0)
            return;
        if (Version == 0)
        {
            _stale.Clear();
            _stale.Add(new Footprint(0, 0, _width - 1, _depth - 1));
        }
        // Solids that come or go together overlap, a storey over the one below it; a column's floors and links
        // follow from its own slices and its neighbours' alone, so working one out twice in a pass changes nothing.
        if (_workedIn.Length == 0)
            _workedIn = new int[_firstSlice.Length];
        var pass = ++_pass;
        foreach (var area in _stale)
            for (var z = area.MinZ; z <= area.MaxZ; z++)
            for (var x = area.MinX; x <= area.MaxX; x++)
                if (IsFirstVisit(x, z, pass))
                    FindFloors(FirstSlice(x, z));
        pass = ++_pass;
        foreach (var area in _stale)
            for (var z = area.MinZ - 1; z <= area.MaxZ + 1; z++)
            for (var x = area.MinX - 1; x <= area.MaxX + 1; x++)
                if (IsFirstVisit(x, z, pass))
                    LinkFloors(x, z);
        _stale.Clear();
        Version++;
    }

    private void FindFloors(int first)
    {
        for (var i = first; i != None; i = _slices[i].Next)
        {
            var height = _slices[i].Floor;
            var fits = !float.IsNaN(height);
            for (var j = first; fits && j != None; j = _slices[j].Next)
            {
                ref var other = ref _slices[j];
                if (j == i || other.Bottom >= height + AgentHeight)
                    continue;
                var isCovered = other.Floor > height || (other.Floor == height && j > i);
                fits = !isCovered && other.Top <= height + StepHeight;
            }
            _slices[i].IsWalkable = fits;
        }
    }

    private void LinkFloors(int x, int z)
    {
        for (var i = FirstSlice(x, z); i != None; i = _slices[i].Next)
        {
            ref var slice = ref _slices[i];
            for (var side = 0; slice.IsWalkable && side < 4; side++)
            {
                var j = FirstSlice(x + SideX[side], z + SideZ[side]);
                while (j != None && !IsStepFrom(slice.Floor, j))
                    j = _slices[j].Next;
                slice.Links[side] = j;
            }
        }
    }

    /// <summary>Whether a column of the grid is met for the first time in a pass; one off the grid never is.</summary>
    private bool IsFirstVisit(int x, int z, int pass)
    {
        if ((uint)x >= _width || (uint)z >= _depth)
            return false;
        ref var worked = ref _workedIn[z * _width + x];
        (var isFirst, worked) = (worked != pass, pass);
        return isFirst;
    }

    private bool IsStepFrom(float height, int slice) =>
        _slices[slice].IsWalkable && MathF.Abs(_slices[slice].Floor - height) <= StepHeight;

    /// <summary>Where a column's axis enters and leaves the current solid, widened by a margin.</summary>
    private bool Pierce(int x, int z, float margin, Box bounds, out float bottom, out float top, out SolidFace topFace)
    {
        const float Upright = 1e-4f;
        (bottom, top, topFace) = (bounds.Min.Y, float.MaxValue, default);
        var (centerX, centerZ) = (CenterX(x), CenterZ(z));
        foreach (var face in _faces)
        {
            var room = face.Room(centerX, centerZ, margin);
            if (face.Normal.Y < -Upright)
                bottom = MathF.Max(bottom, room / face.Normal.Y);
            else if (face.Normal.Y > Upright && room / face.Normal.Y < top)
                (top, topFace) = (room / face.Normal.Y, face);
            else if (face.Normal.Y <= Upright && room < 0)
                return false;
        }
        return bottom <= top;
    }

    private int TakeSlice()
    {
        var index = _firstFree;
        if (index != None)
        {
            _firstFree = _slices[index].Next;
            return index;
        }
        if (Capacity == _slices.Length)
            Array.Resize(ref _slices, Capacity * 2);
        return Capacity++;
    }

    private Footprint FootprintOf(Box bounds) =>
        new(
            Math.Max(0, ColumnX(bounds.Min.X - AgentRadius)),
            Math.Max(0, ColumnZ(bounds.Min.Z - AgentRadius)),
            Math.Min(_width - 1, ColumnX(bounds.Max.X + AgentRadius)),
            Math.Min(_depth - 1, ColumnZ(bounds.Max.Z + AgentRadius))
        );

    private readonly record struct Footprint(int MinX, int MinZ, int MaxX, int MaxZ);
}
