using System.Numerics;
using System.Runtime.InteropServices;

namespace Dunegale.Platform;

/// <summary>What a vertex of a <see cref="MergedMesh"/> needs to be lit, laid out as the GPU reads it.</summary>
public readonly record struct MergedLook(Vector3 Normal, Vector4 Color, Vector4 Glow);

/// <summary>The visible triangles of many batches, moved into the world so that one call draws them all.</summary>
/// <param name="hasLooks">False where only depth is drawn.</param>
/// <param name="usualVertices">Room that is made at once, so that the lists need not grow in the middle of play.</param>
public sealed class MergedMesh(bool hasLooks, int usualVertices = 0)
{
    /// <summary>No one model is likely to have more than this share of the vertices that are usually merged.</summary>
    private const int ShareOfLargestModel = 2;

    private readonly TriangleSieve _sieve = new(usualVertices / ShareOfLargestModel);
    private readonly List<(Batch Batch, int Copy)> _copies = new(BatchList.UsualCopies);
    private readonly List<float> _depths = new(BatchList.UsualCopies);
    private readonly List<Vector3> _positions = new(usualVertices);
    private readonly List<MergedLook> _looks = new(hasLooks ? usualVertices : 0);
    private readonly List<int> _triangles = new(3 * usualVertices);

    public ReadOnlySpan<Vector3> Positions => CollectionsMarshal.AsSpan(_positions);
    public ReadOnlySpan<MergedLook> Looks => CollectionsMarshal.AsSpan(_looks);
    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(_triangles);

    public void Add(Batch batch)
    {
        for (int copy = 0; copy < batch.Instances.Length; copy++)
            _copies.Add((batch, copy));
    }

    /// <summary>Replaces the triangles by those of the batches added since, nearest first so that little is painted over.</summary>
    public void Merge(in Mat4 viewProjection, Vec2Int size, bool isMultisampled)
    {
        _sieve.Aim(viewProjection, size, isMultisampled);
        _positions.Clear();
        _looks.Clear();
        _triangles.Clear();
        foreach (var (batch, copy) in _copies)
            _depths.Add(viewProjection.TransformPoint(batch.Instances[copy].Pose.Position).Z);
        CollectionsMarshal.AsSpan(_depths).Sort(CollectionsMarshal.AsSpan(_copies));
        foreach (var (batch, copy) in _copies)
            Append(batch.State, batch.Instances[copy], batch.Masks[copy]);
        _copies.Clear();
        _depths.Clear();
    }

    private static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    private void Append(in DrawState state, in DrawInstance instance, FaceMask? mask)
    {
        Matrix4x4 pose = instance.Pose;
        _sieve.Sift(state, instance.Pose, mask);
        ReadOnlySpan<int> kept = _sieve.Vertices;
        ReadOnlySpan<int> corners = _sieve.Triangles;

        int first = _positions.Count;
        Span<int> triangles = Extend(_triangles, corners.Length);
        for (int i = 0; i < corners.Length; i++)
            triangles[i] = first + corners[i];

        ReadOnlySpan<Vec3> source = CollectionsMarshal.AsSpan(state.Mesh.Vertices);
        Span<Vector3> positions = Extend(_positions, kept.Length);
        for (int i = 0; i < kept.Length; i++)
            positions[i] = Vector3.Transform(source[kept[i]], pose);
        if (hasLooks)
            AppendLooks(state.Mesh, instance, kept);
    }

    private void AppendLooks(Mesh mesh, in DrawInstance instance, ReadOnlySpan<int> kept)
    {
        Matrix4x4 pose = instance.Pose;
        var normalPose = Matrix4x4.Create(Upright(pose.X), Upright(pose.Y), Upright(pose.Z), default);
        (Vector4 tint, Vector4 glow) = ((Vec4)instance.Color, instance.Glow);
        ReadOnlySpan<Vec3> normals = CollectionsMarshal.AsSpan(mesh.Normals);
        ReadOnlySpan<Vector4> colors = MemoryMarshal.Cast<Color, Vector4>(CollectionsMarshal.AsSpan(mesh.Colors));
        Span<MergedLook> looks = Extend(_looks, kept.Length);
        for (int i = 0; i < kept.Length; i++)
        {
            int vertex = kept[i];
            looks[i] = new(
                Vector3.TransformNormal(vertex < normals.Length ? normals[vertex] : Vec3.Up, normalPose),
                vertex < colors.Length ? colors[vertex] * tint : tint,
                glow
            );
        }

        // Dividing by the squared scales keeps normals upright on a stretched mesh.
        static Vector4 Upright(Vector4 axis) => axis / MathF.Max(axis.LengthSquared(), Maths.ToleranceSquared);
    }
}
