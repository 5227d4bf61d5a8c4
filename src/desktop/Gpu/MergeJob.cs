namespace Dunegale.Desktop;

/// <summary>Merges a mesh on another core while the main thread feeds the driver.</summary>
internal sealed class MergeJob(MergedMesh mesh) : IThreadPoolWorkItem
{
    private readonly Lock _working = new();
    private (Mat4 ViewProjection, Vec2Int Size, bool IsMultisampled)? _order;

    public void Start(in Mat4 viewProjection, Vec2Int size, bool isMultisampled)
    {
        lock (_working)
            _order = (viewProjection, size, isMultisampled);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Returns once the mesh is merged, doing the work itself if no other thread has taken it up.</summary>
    public void Finish()
    {
        lock (_working)
        {
            if (_order is var (viewProjection, size, isMultisampled))
                mesh.Merge(viewProjection, size, isMultisampled);
            _order = null;
        }
    }

    void IThreadPoolWorkItem.Execute() => Finish();
}
