using System.Runtime.CompilerServices;

namespace Dunegale.Playtest;

/// <summary>
/// Whether a camera shows some of a figure, judged from what it draws: points on the figure's drawn meshes, tested
/// against the triangles of every solid mesh drawn in front of them.
/// </summary>
public sealed class LineOfSight
{
    private const int SamplesPerMesh = 5;

    /// <summary>A glimpse of less than this many points, such as the tip of a boot at the edge, is not seeing the player.</summary>
    public const int PointsToBeSeen = 2;

    /// <summary>Anything fainter than this shows what is behind it well enough.</summary>
    public const float CoveringOpacity = 0.6f;

    // Brute force is quicker than building a tree for a mesh this small, whose pose changes every frame anyway.
    private const int SmallMesh = 96;

    private readonly RenderQueue _queue = new();
    private readonly List<MeshRenderer> _figure = [];
    private readonly HashSet<(Mesh, Mat4)> _figureCopies = [];
    private readonly List<Vec3> _points = [];
    private readonly List<(Mesh Mesh, int SubMesh, Mat4 Pose, int Facing)> _covers = [];
    private readonly ConditionalWeakTable<Mesh, Dictionary<int, (int Version, TriangleTree Tree)>> _trees = [];

    /// <summary>How many of the figure's points the last judgement found in the picture, and how many of those in sight.</summary>
    public (int OnScreen, int InSight) Last { get; private set; }

    /// <summary>The nearest cover of the last judgement's first hidden point, for a report.</summary>
    public string? LastCover { get; private set; }

    public bool Sees(Camera camera, SceneObject figure)
    {
        _queue.Collect(camera, camera.Aspect);
        CollectFigure(figure);
        CollectCovers();

        Vec3 eye = camera.Transform.Position;
        (int onScreen, int inSight) = (0, 0);
        LastCover = null;
        foreach (Vec3 point in _points)
        {
            Vec3 place = camera.WorldToViewport(point);
            if (place.Z < camera.Near || place.X is < 0 or > 1 || place.Y is < 0 or > 1)
                continue;
            onScreen++;
            if (CoverOf(eye, point) is not { } cover)
                inSight++;
            else
                LastCover ??= cover.Name;
        }
        Last = (onScreen, inSight);
        return inSight >= Math.Min(PointsToBeSeen, Math.Max(onScreen, 1));
    }

    private void CollectFigure(SceneObject figure)
    {
        _figure.Clear();
        _figureCopies.Clear();
        _points.Clear();
        figure.CollectInChildren(_figure);
        foreach (MeshRenderer look in _figure)
        {
            Mesh? mesh = look is BoneRenderer bent ? bent.Posed : look.Mesh;
            if (mesh == null || mesh.VertexCount == 0 || look.Material.AlwaysOnTop || look.Tint.A <= 0)
                continue;
            Mat4 pose = look.Transform.LocalToWorld;
            _figureCopies.Add((mesh, pose));
            List<int> corners = mesh.Triangles;
            int triangles = corners.Count / 3;
            for (int i = 0; i < Math.Min(SamplesPerMesh, triangles); i++)
            {
                int first = i * triangles / Math.Min(SamplesPerMesh, triangles) * 3;
                Vec3 middle =
                    (
                        mesh.Vertices[corners[first]]
                        + mesh.Vertices[corners[first + 1]]
                        + mesh.Vertices[corners[first + 2]]
                    ) / 3;
                _points.Add(pose.TransformPoint(middle));
            }
        }
    }

    private void CollectCovers()
    {
        _covers.Clear();
        Add(_queue.Opaque);
        Add(_queue.SeeThrough);

        void Add(BatchList list)
        {
            foreach (Batch batch in list.Batches)
            {
                if (
                    batch.State.Blend is not (Blend.Opaque or Blend.Inlay)
                    || batch.State.Options.HasFlag(DrawOptions.AlwaysOnTop)
                )
                    continue;
                // Only the fronts of one-sided triangles are drawn.
                int facing = batch.State.Options.HasFlag(DrawOptions.DoubleSided) ? 0 : 1;
                foreach (DrawInstance copy in batch.Instances)
                    if (copy.Color.A >= CoveringOpacity && !_figureCopies.Contains((batch.State.Mesh, copy.Pose)))
                        _covers.Add(
                            (
                                batch.State.Mesh,
                                batch.State.SubMesh,
                                copy.Pose,
                                copy.Pose.Determinant < 0 ? -facing : facing
                            )
                        );
            }
        }
    }

    private Mesh? CoverOf(Vec3 eye, Vec3 point)
    {
        foreach (var (mesh, subMesh, pose, facing) in _covers)
        {
            if (!mesh.Bounds.Transformed(pose).IsCrossedBy(eye, point))
                continue;
            Mat4 toMesh = pose.Inverse;
            if (Crosses(mesh, subMesh, toMesh.TransformPoint(eye), toMesh.TransformPoint(point), facing))
                return mesh;
        }
        return null;
    }

    private bool Crosses(Mesh mesh, int subMesh, Vec3 from, Vec3 to, int facing)
    {
        if (mesh.SubMesh(subMesh).Count / 3 <= SmallMesh)
            return new TriangleTree(mesh, subMesh).IsCrossed(from, to, facing);
        var bySubMesh = _trees.GetOrCreateValue(mesh);
        if (!bySubMesh.TryGetValue(subMesh, out var built) || built.Version != mesh.Version)
            bySubMesh[subMesh] = built = (mesh.Version, new TriangleTree(mesh, subMesh));
        return built.Tree.IsCrossed(from, to, facing);
    }
}
