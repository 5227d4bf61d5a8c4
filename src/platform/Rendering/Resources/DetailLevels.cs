namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

/// <summary>
/// The coarser copies that a mesh is drawn with from afar, each with how far its surface may stray from the mesh's.
/// Unless a shape gives its own, the first is the mesh without its bevels, the second the mesh closed up to a few
/// corners; each is made on another core the first time it is wanted, and until then the mesh itself is drawn.
/// </summary>
internal sealed class DetailLevels
{
    public const int Count = 2;

    /// <summary>The grain of the coarsest copy, as a share of the mesh's largest side.</summary>
    private const float CoarsestShare = 0.3f;

    /// <summary>A copy must have fewer triangles than this share of the mesh's to be drawn in its place.</summary>
    private const float WorthwhileShare = 0.8f;

    private readonly Mesh _mesh;
    private readonly Task<Mesh?>?[] _making = new Task<Mesh?>?[Count];
    private readonly float[] _slips = new float[Count];

    public DetailLevels(Mesh mesh)
    {
        (_mesh, Version) = (mesh, mesh.Version);
        Vec3 size = mesh.Bounds.Size;
        (_slips[0], _slips[1]) = (Silhouette.Grain, CoarsestShare * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }

    /// <summary>Copies made along with the mesh, finest first, each with how far it strays.</summary>
    public DetailLevels(Mesh mesh, ReadOnlySpan<(Mesh Copy, float Slip)> copies)
        : this(mesh)
    {
        for (int level = 0; level < Count; level++)
        {
            (Mesh copy, float slip) = copies[Math.Min(level, copies.Length - 1)];
            (_making[level], _slips[level]) = (Task.FromResult<Mesh?>(copy), slip);
        }
        IsGiven = true;
    }

    /// <summary>Whether the copies came with the mesh, rather than being closed up from it.</summary>
    public bool IsGiven { get; }

    /// <summary>That of the mesh when the copies were first asked for.</summary>
    public int Version { get; }

    /// <summary>How far the surface of that copy may stray from the mesh's, in the mesh's own units.</summary>
    public float SlipOf(int level) => _slips[level];

    /// <summary>The copy, once it is made and only while the mesh is as it was when it was asked for.</summary>
    public Mesh? Ready(int level)
    {
        Task<Mesh?> making = _making[level] ?? FirstAsked(level);
        return making.IsCompletedSuccessfully && _mesh.Version == Version ? making.Result : null;
    }

    /// <summary>Makes the copy at once if it is not yet made, for tools that want every copy there is.</summary>
    public Mesh? WaitFor(int level)
    {
        (_making[level] ??= Start(_slips[level])).Wait();
        return Ready(level);
    }

    /// <summary>The copy if it has been made, without asking for it, so that whoever looks does not change when copies appear.</summary>
    public Mesh? Made(int level) =>
        _making[level] is { IsCompletedSuccessfully: true } making && _mesh.Version == Version ? making.Result : null;

    /// <summary>The queue may ask from several threads at once, and only one may start the copy.</summary>
    private Task<Mesh?> FirstAsked(int level)
    {
        lock (_making)
            return _making[level] ??= Start(_slips[level]);
    }

    // Apart, so that the lambda's captures are made only when a copy is started, not at every asking.
    private Task<Mesh?> Start(float grain) => Task.Run(() => Make(grain));

    /// <summary>A copy that saves little is not worth a batch of its own. A mesh rewritten while it is read gives one of no use.</summary>
    private Mesh? Make(float grain)
    {
        try
        {
            Mesh coarse = Silhouette.Of(_mesh, grain, keepsLooks: true);
            bool savesEnough = TrianglesOf(coarse) < WorthwhileShare * TrianglesOf(_mesh);
            return savesEnough && _mesh.Version == Version ? coarse : null;
        }
        catch (Exception exception)
            when (exception is ArgumentException or InvalidOperationException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    private static int TrianglesOf(Mesh mesh)
    {
        int corners = 0;
        for (int slot = 0; slot < mesh.SubMeshCount; slot++)
            corners += mesh.SubMesh(slot).Count;
        return corners / 3;
    }
}
