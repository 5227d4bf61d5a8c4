using System.Runtime.InteropServices;

namespace Dunegale.Platform;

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
public sealed class Batch
{
    private readonly List<DrawInstance> _instances = [];

    public DrawState State { get; private set; }
    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    internal void Add(in DrawInstance instance) => _instances.Add(instance);

    internal void Reset(in DrawState state)
    {
        State = state;
        _instances.Clear();
    }
}

/// <summary>The batches of one pass, whose memory is kept from frame to frame.</summary>
public sealed class BatchList
{
    private readonly List<Batch> _batches = [];
    private readonly Dictionary<DrawState, Batch> _byState = [];

    public int Count { get; private set; }
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches)[..Count];

    internal void Clear()
    {
        Count = 0;
        _byState.Clear();
    }

    /// <summary>Joins any batch of the same state, for when the order does not matter.</summary>
    internal void Group(in DrawState state, in DrawInstance instance) =>
        (CollectionsMarshal.GetValueRefOrAddDefault(_byState, state, out _) ??= Open(state)).Add(instance);

    /// <summary>Joins only the last batch, which keeps the order.</summary>
    internal void Append(in DrawState state, in DrawInstance instance) =>
        (Count > 0 && _batches[Count - 1].State == state ? _batches[Count - 1] : Open(state)).Add(instance);

    private Batch Open(in DrawState state)
    {
        if (Count == _batches.Count)
            _batches.Add(new());
        _batches[Count].Reset(state);
        return _batches[Count++];
    }
}
