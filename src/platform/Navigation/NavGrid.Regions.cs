namespace Dunegale.Platform.Navigation;

using Dunegale.Platform.Maths;

internal sealed partial class NavGrid
{
    private readonly Queue<int> _flood = new();
    private int _labelledVersion;

    /// <summary>
    /// The floor nearest to a position among those that can be walked to from a start. Knowing this
    /// beforehand spares a search for a cut-off roof from combing the whole map.
    /// </summary>
    /// <param name="combsAll">Look at every floor of the map, not only those near enough to matter.</param>
    public int NearestReachable(int start, Vec3 position, bool combsAll = false)
    {
        const float CloseBy = 2f;
        LabelRegions();
        var region = _slices[start].Region;
        var best = Nearest(position, CloseBy, CloseBy, CloseBy);
        if (best != None && _slices[best].Region == region)
            return best;

        return combsAll || !IsOnGrid(position)
            ? NearestInRegionAnywhere(region, start, position)
            : NearestInRegion(region, start, position);
    }

    /// <summary>
    /// Searches ring by ring out from the position and stops once a ring lies further off than the best so far:
    /// the ground a bot was cut off from is usually close by, and combing every floor of the map is not.
    /// Gives what <see cref="NearestInRegionAnywhere"/> gives, ties going to the lowest floor number.
    /// </summary>
    private int NearestInRegion(int region, int start, Vec3 position)
    {
        var (best, bestDistance) = (None, float.MaxValue);
        var (centerX, centerZ) = (ColumnX(position.X), ColumnZ(position.Z));
        var rings = Math.Max(_width, _depth);
        for (var ring = 0; ring <= rings; ring++)
        {
            // Every cell of a ring is at least this far from the position seen from above, with half a cell to spare.
            var gap = Math.Max(0, ring - 1) * CellSize;
            if (gap * gap > bestDistance)
                break;
            for (var z = Math.Max(0, centerZ - ring); z <= Math.Min(_depth - 1, centerZ + ring); z++)
            {
                var stride = Math.Abs(z - centerZ) == ring ? 1 : 2 * ring;
                for (var x = centerX - ring; x <= centerX + ring; x += stride)
                for (var i = FirstSlice(x, z); i != None; i = _slices[i].Next)
                {
                    if (_slices[i].Region != region)
                        continue;
                    var distance = (CenterOf(i) - position).LengthSquared;
                    if (distance < bestDistance || (distance == bestDistance && i < best))
                        (best, bestDistance) = (i, distance);
                }
            }
        }
        return best == None ? start : best;
    }

    private int NearestInRegionAnywhere(int region, int start, Vec3 position)
    {
        var bestDistance = float.MaxValue;
        var best = start;
        for (var i = 0; i < Capacity; i++)
        {
            if (_slices[i].Region != region)
                continue;
            var distance = (CenterOf(i) - position).LengthSquared;
            if (distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }
        return best;
    }

    private bool IsOnGrid(Vec3 position) => (uint)ColumnX(position.X) < _width && (uint)ColumnZ(position.Z) < _depth;

    private void LabelRegions()
    {
        if (_labelledVersion == Version)
            return;
        _labelledVersion = Version;
        for (var i = 0; i < Capacity; i++)
            _slices[i].Region = None;
        for (var seed = 0; seed < Capacity; seed++)
        {
            if (!_slices[seed].IsWalkable || _slices[seed].Region != None)
                continue;
            _slices[seed].Region = seed;
            _flood.Enqueue(seed);
            while (_flood.TryDequeue(out var floor))
                foreach (var next in _slices[floor].Links)
                {
                    if (next == None || _slices[next].Region != None)
                        continue;
                    _slices[next].Region = seed;
                    _flood.Enqueue(next);
                }
        }
    }
}
