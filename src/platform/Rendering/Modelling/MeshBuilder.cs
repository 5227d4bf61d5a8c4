namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

/// <summary>
/// Models one mesh out of coloured solids. A solid is added at the origin, and the calls after it place it:
/// <c>new MeshBuilder().Box(1, 2, 1, brown).At(0, 1, 0).Sphere(0.2f, red).At(0.6f, 2, 0).Mirrored().Build()</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Piece> _pieces = [];

    private bool _isUntextured;

    public bool IsEmpty => _pieces.Count == 0;

    private Piece Last => IsEmpty ? throw new InvalidOperationException("Add a solid before placing it.") : _pieces[^1];

    /// <summary>Adds a whole mesh as one solid, keeping its colours.</summary>
    public MeshBuilder Add(Mesh mesh) => Add(mesh, Color.White);

    public MeshBuilder Add(Mesh mesh, Color tint)
    {
        _pieces.Add(new(mesh, tint));
        return this;
    }

    /// <summary>Puts the last solid's centre there. However they are written, scaling comes first, then turning, then this.</summary>
    public MeshBuilder At(float x, float y, float z) => At(new(x, y, z));

    public MeshBuilder At(Vec3 position) => Change(Last with { Position = position });

    public MeshBuilder Turned(float x, float y, float z) => Turned(Quat.Euler(x, y, z));

    public MeshBuilder Turned(Quat rotation) => Change(Last with { Rotation = rotation });

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Change(Last with { Scale = new(x, y, z) });

    /// <summary>Lets the last solid's colour run into another towards its own top.</summary>
    public MeshBuilder FadingTo(Color top) => Change(Last with { Top = top });

    /// <summary>
    /// Leaves the last solid out of the shadow that is closed up from the rest: for a lining laid flat within a face of
    /// the rest, whose shadow could fall on nothing but itself.
    /// </summary>
    public MeshBuilder Shadowless() => Change(Last with { CastsShadow = false });

    /// <summary>Shades the last solid flat, as rocks and crystals are.</summary>
    public MeshBuilder Faceted() => Change(Last with { Mesh = Shapes.Faceted(Last.Mesh) });

    /// <summary>
    /// Says that no texture is laid on the model, so that its vertices which differ only in where one would fall are
    /// made one, and the GPU shades fewer: for small round things drawn by the dozen.
    /// </summary>
    public MeshBuilder Untextured()
    {
        _isUntextured = true;
        return this;
    }

    /// <summary>Gives the last solid a twin on the other side of x = 0.</summary>
    public MeshBuilder Mirrored() => Copied([Mat4.Identity, Mat4.Scaling(new(-1, 1, 1))]);

    /// <summary>Repeats the last solid evenly around an axis through the origin, y unless another is given.</summary>
    public MeshBuilder Around(int count, Vec3? axis = null) =>
        Copied([
            .. Enumerable.Range(0, count).Select(i => Mat4.Rotating(Quat.AngleAxis(360f * i / count, axis ?? Vec3.Up))),
        ]);

    /// <summary>Makes a row of the last solid.</summary>
    public MeshBuilder Repeated(int count, Vec3 step) =>
        Copied([.. Enumerable.Range(0, count).Select(i => Mat4.Translating(step * i))]);

    /// <summary>Where solids come with coarser copies of their own, the mesh is given copies put together from those.</summary>
    public Mesh Build(string name = "Model")
    {
        Mesh mesh = WithShadow(Assemble(name, piece => piece.Mesh), name);
        if (!_pieces.Any(piece => piece.Mesh.Details?.IsGiven == true))
            return mesh;
        return mesh.WithDetails([
            .. Enumerable
                .Range(0, DetailLevels.Count)
                .Select(level =>
                    (
                        Assemble(name, piece => GivenCopy(piece.Mesh, level) ?? piece.Mesh),
                        _pieces.Max(piece => SlipOf(piece, level))
                    )
                ),
        ]);
    }

    /// <summary>
    /// Builds the mesh with coarser copies modelled apart for drawing from afar, finest first, each with how far its
    /// surface strays from this one's, for shapes whose small parts the usual copies would keep in full.
    /// </summary>
    public Mesh Build(string name, params ReadOnlySpan<(MeshBuilder Copy, float Slip)> farCopies)
    {
        if (farCopies.IsEmpty)
            throw new ArgumentException("Give at least one far copy.", nameof(farCopies));
        var copies = new (Mesh Copy, float Slip)[farCopies.Length];
        for (int i = 0; i < farCopies.Length; i++)
            copies[i] = (farCopies[i].Copy.Assemble(name, piece => piece.Mesh), farCopies[i].Slip);
        return WithShadow(Assemble(name, piece => piece.Mesh), name).WithDetails(copies);
    }

    /// <summary>The parts that cast a shadow, put together apart, where some do not or were put together so themselves.</summary>
    private Mesh WithShadow(Mesh mesh, string name) =>
        _pieces.All(piece => piece.CastsShadow && piece.Mesh.ShadowSource == piece.Mesh)
            ? mesh
            : mesh.CastingShadowOf(Assemble(name, piece => piece.CastsShadow ? piece.Mesh.ShadowSource : null));

    private static Mesh? GivenCopy(Mesh mesh, int level) =>
        mesh.Details is { IsGiven: true } details ? details.Ready(level) : null;

    private static float SlipOf(Piece piece, int level) =>
        GivenCopy(piece.Mesh, level) is null
            ? 0
            : piece.Mesh.Details!.SlipOf(level)
                * MathF.Max(MathF.Abs(piece.Scale.X), MathF.Max(MathF.Abs(piece.Scale.Y), MathF.Abs(piece.Scale.Z)));

    /// <param name="meshOf">What each solid is made of; none leaves it out.</param>
    private Mesh Assemble(string name, Func<Piece, Mesh?> meshOf)
    {
        var mesh = new Mesh { Name = name };
        mesh.Reserve(
            _pieces.Sum(piece => piece.Copies.Length * (meshOf(piece)?.VertexCount ?? 0)),
            _pieces.Sum(piece => piece.Copies.Length * (meshOf(piece)?.Triangles.Count ?? 0))
        );
        List<HiddenFaces.Solid> solids = [];
        foreach (Piece piece in _pieces)
        foreach (Mat4 copy in piece.Copies)
        {
            if (meshOf(piece) is not { } source)
                continue;
            Mat4 pose = copy * Mat4.Compose(piece.Position, piece.Rotation, piece.Scale);
            int first = mesh.Triangles.Count;
            Append(mesh, piece with { Mesh = source }, pose);
            solids.Add(new(source, pose, first, mesh.Triangles.Count - first));
        }
        HiddenFaces.Drop(mesh, solids);
        if (_isUntextured)
            Welding.Weld(mesh);
        mesh.Pieces = HiddenFaces.PiecesOf(solids);
        return mesh.Apply();
    }

    private MeshBuilder Copied(Mat4[] places) =>
        Change(Last with { Copies = [.. places.SelectMany(place => Last.Copies.Select(copy => place * copy))] });

    private MeshBuilder Change(Piece piece)
    {
        _pieces[^1] = piece;
        return this;
    }

    private static void Append(Mesh mesh, Piece piece, in Mat4 pose)
    {
        Mesh source = piece.Mesh;
        Mat4 normalPose = pose.Inverse.Transposed;
        int first = mesh.VertexCount;
        for (int i = 0; i < source.VertexCount; i++)
        {
            float height = Maths.InverseLerp(source.Bounds.Min.Y, source.Bounds.Max.Y, source.Vertices[i].Y);
            Color color =
                Color.Lerp(piece.Color, piece.Top ?? piece.Color, height)
                * (i < source.Colors.Count ? source.Colors[i] : Color.White);
            mesh.AddVertex(
                pose.TransformPoint(source.Vertices[i]),
                normalPose.TransformVector(i < source.Normals.Count ? source.Normals[i] : default).Normalized,
                i < source.Uvs.Count ? source.Uvs[i] : default,
                color
            );
        }
        List<int> corners = source.Triangles;
        int flip = pose.Determinant < 0 ? 1 : 0;
        for (int i = 0; i < corners.Count; i += 3)
            mesh.AddTriangle(first + corners[i], first + corners[i + 1 + flip], first + corners[i + 2 - flip]);
    }

    private sealed record Piece(Mesh Mesh, Color Color)
    {
        public Color? Top { get; init; }
        public Vec3 Position { get; init; }
        public Quat Rotation { get; init; } = Quat.Identity;
        public Vec3 Scale { get; init; } = Vec3.One;
        public Mat4[] Copies { get; init; } = [Mat4.Identity];
        public bool CastsShadow { get; init; } = true;
    }
}
