namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Triangles that stay readable and writable: fill the lists, then call <see cref="Apply"/>.</summary>
public sealed class Mesh : Asset
{
    public const int UvChannels = 8;

    private readonly List<Vec2>?[] _uvs = new List<Vec2>?[UvChannels];
    private readonly List<List<int>> _subMeshes =
    [
        [],
    ];

    /// <summary>Guards the making of what is made once, on first asking, as the queue may ask from several threads.</summary>
    private static readonly Lock _firstAsking = new();

    private Task<Mesh?>? _silhouette;
    private int _silhouetteVersion;
    private DetailLevels? _details;
    private (Mesh Mesh, int Version)? _shadowOf;

    public List<Vec3> Vertices { get; } = [];

    // Each of these is empty, or holds one entry per vertex.
    public List<Vec3> Normals { get; } = [];
    public List<Color> Colors { get; } = [];
    public List<Vec4> Tangents { get; } = [];
    public List<BoneWeight> BoneWeights { get; } = [];
    public List<Vec2> Uvs => UvChannel(0);

    /// <summary>For each bone, what takes the mesh's space to that bone's in the pose it was modelled in.</summary>
    public List<Mat4> BindPoses { get; } = [];

    /// <summary>Three vertex indices per triangle of the first sub-mesh; the front's normal is cross(b - a, c - a).</summary>
    public List<int> Triangles => _subMeshes[0];

    /// <summary>The triangles of all sub-meshes, one after another.</summary>
    public IEnumerable<int> AllTriangles => _subMeshes.SelectMany(triangles => triangles);
    public int SubMeshCount => _subMeshes.Count;
    public int VertexCount => Vertices.Count;

    /// <summary>As of the last <see cref="Apply"/>.</summary>
    public Box Bounds { get; set; }

    /// <summary>The closed, convex solids that the mesh was built of, which nothing behind their sides can be seen through.</summary>
    internal IReadOnlyList<HiddenFaces.Piece> Pieces { get; set; } = [];

    /// <summary>Rises at every <see cref="Apply"/>, which tells the GPU that its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// What casts this mesh's shadow: the mesh closed up, made on another core the first time it is asked for, so that
    /// a large model met in the middle of a round doesn't hold up the frame. Until then, and once the mesh has changed,
    /// the mesh casts its own.
    /// </summary>
    internal Mesh ShadowCaster
    {
        get
        {
            Task<Mesh?> silhouette = StartShadowCaster();
            return
                silhouette.IsCompletedSuccessfully && silhouette.Result is { } caster && _silhouetteVersion == Version
                ? caster
                : this;
        }
    }

    /// <summary>What the shadow is closed up from: the mesh, or the fewer of its parts that it was given for it.</summary>
    internal Mesh ShadowSource => _shadowOf is var (source, version) && version == Version ? source : this;

    /// <summary>Has the mesh cast the shadow of another until it is rewritten: itself without parts that a shadow map cannot show.</summary>
    internal Mesh CastingShadowOf(Mesh source)
    {
        _shadowOf = (source, Version);
        return this;
    }

    /// <summary>The mesh closed up if it has been made, without asking for it.</summary>
    internal Mesh? MadeShadowCaster =>
        _silhouette is { IsCompletedSuccessfully: true, Result: { } caster } && _silhouetteVersion == Version
            ? caster
            : null;

    /// <summary>The coarser copies that have been made, without asking for any.</summary>
    internal IEnumerable<Mesh> MadeCopies()
    {
        if (MadeShadowCaster is { } caster)
            yield return caster;
        if (BoneWeights.Count > 0 || _details is not { } details || details.Version != Version)
            yield break;
        for (int level = 0; level < DetailLevels.Count; level++)
            if (details.Made(level) is { } coarse)
                yield return coarse;
    }

    /// <summary>The coarser copies for drawing from afar; none for a skinned mesh, nor for one that changed since they were asked for.</summary>
    internal DetailLevels? Details =>
        BoneWeights.Count > 0 ? null
        : _details is null ? FirstDetails()
        : _details.Version == Version ? _details
        : null;

    private DetailLevels FirstDetails()
    {
        lock (_firstAsking)
            return _details ??= new(this);
    }

    /// <summary>Gives the mesh coarser copies of its own shape for drawing from afar, finest first, each with how far it strays.</summary>
    internal Mesh WithDetails(params ReadOnlySpan<(Mesh Copy, float Slip)> copies)
    {
        _details = new(this, copies);
        return this;
    }

    /// <summary>Waits for the mesh closed up, which tests and tools want at once.</summary>
    internal Mesh WaitForShadowCaster()
    {
        StartShadowCaster().Wait();
        return ShadowCaster;
    }

    /// <summary>Starts closing the mesh up on another core, the first time anyone asks.</summary>
    private Task<Mesh?> StartShadowCaster()
    {
        if (_silhouette is null)
            lock (_firstAsking)
                _silhouette ??= StartSilhouette(Version);
        return _silhouette;
    }

    private Task<Mesh?> StartSilhouette(int version)
    {
        _silhouetteVersion = version;
        Mesh source = ShadowSource;
        return Task.Run(() => MakeSilhouette(source, version));
    }

    /// <summary>A mesh rewritten while it is read gives one of no use.</summary>
    private Mesh? MakeSilhouette(Mesh source, int version)
    {
        try
        {
            Mesh caster = Silhouette.Of(source);
            caster.Name = Name;
            return Version == version ? caster : null;
        }
        catch (Exception exception)
            when (exception is ArgumentException or InvalidOperationException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    public List<Vec2> UvChannel(int channel) => _uvs[channel] ??= [];

    /// <summary>The triangles drawn with the material of that slot; asking for a new sub-mesh adds it.</summary>
    public List<int> SubMesh(int index)
    {
        while (_subMeshes.Count <= index)
            _subMeshes.Add([]);
        return _subMeshes[index];
    }

    /// <summary>Makes room for exactly so many vertices and triangle corners, which spares the lists their growing.</summary>
    public void Reserve(int vertices, int corners)
    {
        Vertices.Capacity = Normals.Capacity = Uvs.Capacity = Colors.Capacity = vertices;
        Triangles.Capacity = corners;
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(Vec3 position, Vec3 normal, Vec2 uv, Color color)
    {
        Vertices.Add(position);
        Normals.Add(normal);
        Uvs.Add(uv);
        Colors.Add(color);
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Triangles.AddRange(a, b, c);

    /// <summary>The corners go clockwise, seen from the front.</summary>
    public void AddQuad(int a, int b, int c, int d) => Triangles.AddRange(a, b, c, a, c, d);

    /// <summary>Empties the lists and keeps their memory, for a mesh that is rewritten every frame.</summary>
    public void Clear()
    {
        Vertices.Clear();
        Normals.Clear();
        Colors.Clear();
        Tangents.Clear();
        BoneWeights.Clear();
        BindPoses.Clear();
        foreach (List<Vec2>? channel in _uvs)
            channel?.Clear();
        foreach (List<int> triangles in _subMeshes)
            triangles.Clear();
    }

    /// <summary>Publishes what was written: measures the bounds and has the mesh uploaded again.</summary>
    public Mesh Apply()
    {
        Vec3 min = VertexCount > 0 ? Vertices[0] : Vec3.Zero;
        Vec3 max = min;
        foreach (Vec3 vertex in Vertices)
            (min, max) = (Vec3.Min(min, vertex), Vec3.Max(max, vertex));
        Bounds = Box.FromMinMax(min, max);
        Version++;
        return this;
    }

    /// <summary>Drops triangles that name a vertex twice and sorts the rest for the GPU's cache; vertices keep their indices.</summary>
    public Mesh Optimize()
    {
        foreach (List<int> triangles in _subMeshes)
        {
            int[][] kept =
            [
                .. triangles.Chunk(3).Where(corners => corners.Distinct().Count() == 3).OrderBy(Enumerable.Min),
            ];
            triangles.Clear();
            triangles.AddRange(kept.SelectMany(corners => corners));
        }
        return this;
    }

    /// <summary>Gives each vertex the mean normal of its triangles, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        Normals.Clear();
        for (int i = 0; i < VertexCount; i++)
            Normals.Add(Vec3.Zero);
        foreach (List<int> triangles in _subMeshes)
            for (int i = 0; i < triangles.Count; i += 3)
            {
                Vec3 origin = Vertices[triangles[i]];
                Vec3 normal = Vec3.Cross(Vertices[triangles[i + 1]] - origin, Vertices[triangles[i + 2]] - origin);
                for (int corner = i; corner < i + 3; corner++)
                    Normals[triangles[corner]] += normal;
            }
        for (int i = 0; i < VertexCount; i++)
            Normals[i] = Normals[i].Normalized;
    }

    public override Mesh Clone()
    {
        var copy = new Mesh { Name = Name };
        copy.Vertices.AddRange(Vertices);
        copy.Normals.AddRange(Normals);
        copy.Colors.AddRange(Colors);
        copy.Tangents.AddRange(Tangents);
        copy.BoneWeights.AddRange(BoneWeights);
        copy.BindPoses.AddRange(BindPoses);
        for (int i = 0; i < UvChannels; i++)
            copy._uvs[i] = _uvs[i]?.ToList();
        for (int i = 0; i < SubMeshCount; i++)
            copy.SubMesh(i).AddRange(SubMesh(i));
        return copy.Apply();
    }
}

/// <summary>One bone's pull on a vertex.</summary>
public readonly record struct BoneInfluence(int Bone, float Weight);

/// <summary>The four bones that pull a vertex; an unused slot holds bone 0 with weight 0.</summary>
[System.Runtime.CompilerServices.InlineArray(Slots)]
public struct BoneWeight
{
    public const int Slots = 4;

    private BoneInfluence _first;
}
