/*
 * Bends a private copy of the mesh at late update, with one matrix per bone and then a weighted
 * blend per vertex. Vertices are read from the source and written to the copy, so bends never pile
 * up. The copy is destroyed when replaced or along with the component.
 */
namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Shows a mesh bent by the bones that its weights name.</summary>
public sealed class BoneRenderer : MeshRenderer
{
    private Mesh? _posed;
    private (Mesh? Mesh, int Version) _source;
    private Mat4[] _poses = [];

    /// <summary>In the order of the mesh's bind poses.</summary>
    [Stored]
    public Transform[] Bones { get; set; } = [];

    /// <summary>The mesh in this object's space, as the bones held it at the last late update.</summary>
    public Mesh? Posed => Shown;

    /// <summary>
    /// A newly assigned mesh shows unbent until a late update has cloned it.
    /// </summary>
    protected override Mesh? Shown => _posed != null && _source.Mesh == Mesh ? _posed : Mesh;

    protected override void OnLateUpdate()
    {
        if (Mesh == null || Mesh.BoneWeights.Count < Mesh.VertexCount)
            return;
        if (_posed == null || _source != (Mesh, Mesh.Version))
        {
            _posed?.DestroyNow();
            (_posed, _source) = (Mesh.Clone(), (Mesh, Mesh.Version));
        }

        // With 5 bones and 3 bind poses, 3 matrices are made, and Bend skips weights naming bone 3
        // or above.
        Array.Resize(ref _poses, Math.Min(Bones.Length, Mesh.BindPoses.Count));
        Mat4 worldToLocal = Transform.WorldToLocal;
        // A missing bone gets the identity, which leaves its vertices unbent.
        for (int i = 0; i < _poses.Length; i++)
            _poses[i] = Bones[i] == null ? Mat4.Identity : worldToLocal * Bones[i].LocalToWorld * Mesh.BindPoses[i];
        for (int i = 0; i < Mesh.VertexCount; i++)
            Bend(Mesh, _posed, i);
        _posed.Apply();
    }

    protected override void OnDestroy() => _posed?.DestroyNow();

    private void Bend(Mesh source, Mesh posed, int vertex)
    {
        bool hasNormal = vertex < source.Normals.Count;
        (Vec3 position, Vec3 normal, float total) = (Vec3.Zero, Vec3.Zero, 0);
        foreach (var (bone, weight) in source.BoneWeights[vertex])
        {
            if (bone >= _poses.Length)
                continue;
            position += _poses[bone].TransformPoint(source.Vertices[vertex]) * weight;
            normal += hasNormal ? _poses[bone].TransformVector(source.Normals[vertex]) * weight : Vec3.Zero;
            total += weight;
        }
        if (total <= 0)
            return;
        // Skipped bones leave the sum short: weights 0.5 and 0.25 total 0.75, so dividing restores
        // full scale.
        posed.Vertices[vertex] = position / total;
        if (hasNormal)
            posed.Normals[vertex] = normal.Normalized;
    }
}
