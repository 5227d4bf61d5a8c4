using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Dunegale.Platform;

/// <summary>Finds the shapes whose bounds meet a box. Each answer is good until the next question.</summary>
internal sealed class ShapeSearch(DynamicTree tree)
{
    private readonly List<ColliderShape> _found = new(1024);

    public ReadOnlySpan<ColliderShape> Within(Box bounds)
    {
        _found.Clear();
        Sink sink = new(_found);
        tree.Query(ref sink, bounds.ToSolver());
        return CollectionsMarshal.AsSpan(_found);
    }

    private readonly struct Sink(List<ColliderShape> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderShape)item);
    }
}
