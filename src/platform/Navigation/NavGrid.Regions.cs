namespace Dunegale.Platform;

internal sealed partial class NavGrid
{
    private readonly Queue<int> _flood = new();
    private int _labelledVersion;

    /// <summary>
    /// The floor nearest to a position among those that can be walked to from a start. Knowing this
    /// beforehand spares a search for a cut-off roof from combing the whole map.
    /// </summary>
    public int NearestReachable(int start, Vec3 position)
    {
        const float CloseBy = 2f;
        LabelRegions();
        var region = _slices[start].Region;
        var best = Nearest(position, CloseBy, CloseBy, CloseBy);
        if (best != None && _slices[best].Region == region)
            return best;

        var bestDistance = float.MaxValue;
        best = start;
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
