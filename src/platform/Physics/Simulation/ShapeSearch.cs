using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;

/// <summary>Finds the shapes whose bounds meet a box. Each answer is good until the next question.</summary>
internal sealed class ShapeSearch(DynamicTree tree)
{
    private readonly List<ColliderShape> _found = new(1024);

    /// <summary>In the order the shapes were made, whatever the tree's own order.</summary>
    public ReadOnlySpan<ColliderShape> Within(Box bounds)
    {
        _found.Clear();
        Sink sink = new(_found);
        tree.Query(ref sink, bounds.ToSolver());
        // The tree is shaped by the solver's pair hashing, which is seeded anew in every process; read in its
        // order, the same seed would meet triggers, wake bodies and pick victims in another order on each launch.
        Span<ColliderShape> found = CollectionsMarshal.AsSpan(_found);
        found.Sort(static (a, b) => a.ShapeId.CompareTo(b.ShapeId));
        return found;
    }

    private readonly struct Sink(List<ColliderShape> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderShape)item);
    }
}
