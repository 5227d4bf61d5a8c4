namespace Dunegale.Desktop;

/// <summary>The GPU's copies of one kind of asset, freed once the asset is destroyed or has long gone undrawn.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> make)
    where TAsset : Asset
    where TCopy : IDisposable
{
    private const int FramesKeptUnused = 600;

    private readonly Dictionary<TAsset, (TCopy Copy, int LastUse)> _copies = [];
    private int _frame;

    public int Count => _copies.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            TCopy copy = _copies.TryGetValue(asset, out var entry) ? entry.Copy : make(asset);
            _copies[asset] = (copy, _frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (asset, (copy, lastUse)) in _copies)
        {
            if (!asset.IsDestroyed && _frame - lastUse <= FramesKeptUnused)
                continue;
            copy.Dispose();
            _copies.Remove(asset);
        }
    }
}
