using System.Runtime.InteropServices;

namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

/// <summary>One drawn copy of a mesh, laid out as the GPU reads it.</summary>
/// <param name="Pose">From the mesh's space to the world.</param>
/// <param name="Color">Multiplies the vertex colours and the texture.</param>
/// <param name="Glow">Light added in x, y and z; in w, how much of its own colour the surface adds.</param>
/// <param name="Tiling">The texture's scale and offset.</param>
public readonly record struct DrawInstance(Mat4 Pose, Color Color, Vec4 Glow, Vec4 Tiling);

/// <summary>All that copies must share to be drawn in one call.</summary>
public readonly record struct DrawState(
    Mesh Mesh,
    int SubMesh,
    Texture? Texture,
    Shading Shading,
    Blend Blend,
    DrawOptions Options
);

/// <summary>The switches of a <see cref="DrawState"/>.</summary>
[Flags]
public enum DrawOptions
{
    None = 0,
    DoubleSided = 1,
    IgnoresFog = 2,
    AlwaysOnTop = 4,

    /// <summary>A negative scale has turned the triangles inside out.</summary>
    Mirrored = 8,
    IgnoresShadows = 16,
}

/// <summary>The copies that one call draws.</summary>
public sealed class Batch(BatchList list)
{
    public DrawState State { get; internal set; }
    public ReadOnlySpan<DrawInstance> Instances => list.Sorted.Slice(First, Count);

    /// <summary>For each copy, the triangles that it may leave out, if any.</summary>
    public ReadOnlySpan<FaceMask?> Masks => list.SortedMasks.Slice(First, Count);

    internal int First { get; set; }
    internal int Count { get; set; }
}

/// <summary>The batches of one pass. They share one store, which is kept from frame to frame.</summary>
public sealed class BatchList
{
    /// <summary>Enough for the rubble and the swept debris of a heavy moment, so that the store need not grow in play.</summary>
    internal const int UsualCopies = 8192;

    private readonly List<Batch> _batches = [];
    private readonly Dictionary<DrawState, Batch> _byState = [];
    private readonly List<(Batch Batch, int Place, DrawInstance Instance, FaceMask? Mask)> _added = new(UsualCopies);
    private readonly List<DrawInstance> _sorted = new(UsualCopies);
    private readonly List<FaceMask?> _sortedMasks = new(UsualCopies);

    public int Count { get; private set; }
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches)[..Count];

    internal Span<DrawInstance> Sorted => CollectionsMarshal.AsSpan(_sorted);
    internal Span<FaceMask?> SortedMasks => CollectionsMarshal.AsSpan(_sortedMasks);

    internal void Clear()
    {
        Count = 0;
        _byState.Clear();
        _added.Clear();
    }

    /// <summary>Joins any batch of the same state, for when the order does not matter.</summary>
    internal void Group(in DrawState state, in DrawInstance instance, FaceMask? mask = null) =>
        Add(CollectionsMarshal.GetValueRefOrAddDefault(_byState, state, out _) ??= Open(state), instance, mask);

    /// <summary>Joins only the last batch, which keeps the order.</summary>
    internal void Append(in DrawState state, in DrawInstance instance) =>
        Add(Count > 0 && _batches[Count - 1].State == state ? _batches[Count - 1] : Open(state), instance);

    /// <summary>Lays each batch's copies side by side, once all have been added.</summary>
    internal void Close()
    {
        int total = 0;
        foreach (Batch batch in Batches)
            (batch.First, total) = (total, total + batch.Count);
        CollectionsMarshal.SetCount(_sorted, total);
        CollectionsMarshal.SetCount(_sortedMasks, total);
        foreach (ref readonly var copy in CollectionsMarshal.AsSpan(_added))
            (Sorted[copy.Batch.First + copy.Place], SortedMasks[copy.Batch.First + copy.Place]) = (
                copy.Instance,
                copy.Mask
            );
    }

    private void Add(Batch batch, in DrawInstance instance, FaceMask? mask = null) =>
        _added.Add((batch, batch.Count++, instance, mask));

    private Batch Open(in DrawState state)
    {
        if (Count == _batches.Count)
            _batches.Add(new(this));
        (_batches[Count].State, _batches[Count].Count) = (state, 0);
        return _batches[Count++];
    }
}
