/*
 * Replaces the mesh's own lists with those picked by a set of flags, then applies the mesh once. A
 * picked list clears the mesh's contents even when it is empty, and a list that is not picked
 * leaves them alone.
 */
namespace Corvane;

/// <summary>Lists of vertex data that a builder fills and then copies into a mesh, all of them or a chosen few.</summary>
public class MeshWriter
{
    public MeshProp WriteProps { get; set; } = MeshProp.Verts | MeshProp.Norms | MeshProp.Tris | MeshProp.UV1s;
    public int SubmeshIndex { get; set; }
    public bool PostOptimize { get; set; }

    public List<Vec3> Verts { get; set; } = [];
    public List<Vec3> Norms { get; set; } = [];
    public List<int> Tris { get; set; } = [];
    public List<Vec2> UV1s { get; set; } = [];
    public List<Vec2> UV2s { get; set; } = [];
    public List<Vec2> UV3s { get; set; } = [];
    public List<Vec2> UV4s { get; set; } = [];
    public List<Vec2> UV5s { get; set; } = [];
    public List<Vec2> UV6s { get; set; } = [];
    public List<Vec2> UV7s { get; set; } = [];
    public List<Vec2> UV8s { get; set; } = [];
    public List<Color> Colors { get; set; } = [];
    public List<Vec4> Tangents { get; set; } = [];

    public void Write(Mesh mesh, MeshProp? overrideProps = null)
    {
        MeshProp props = overrideProps ?? WriteProps;
        bool hasWritten = false;

        Copy(MeshProp.Verts, Verts, mesh.Vertices);
        Copy(MeshProp.Norms, Norms, mesh.Normals);
        // The flag is tested out here as well, so that the submesh is looked up only when
        // triangles are wanted.
        if (props.Contains(MeshProp.Tris))
            Copy(MeshProp.Tris, Tris, mesh.SubMesh(SubmeshIndex));
        ReadOnlySpan<List<Vec2>> channels = [UV1s, UV2s, UV3s, UV4s, UV5s, UV6s, UV7s, UV8s];
        // UV3s, at i = 2, goes by the UV1s flag shifted two places, so the eight flags must take
        // consecutive bits.
        for (int i = 0; i < channels.Length; i++)
            Copy((MeshProp)((int)MeshProp.UV1s << i), channels[i], mesh.UvChannel(i));
        Copy(MeshProp.Colors, Colors, mesh.Colors);
        Copy(MeshProp.Tangents, Tangents, mesh.Tangents);

        if (!hasWritten)
            return;
        if (PostOptimize)
            mesh.Optimize();
        mesh.Apply();

        void Copy<T>(MeshProp prop, List<T> from, List<T> to)
        {
            if (!props.Contains(prop))
                return;
            // Set before the lists are compared, so that lists shared with the mesh and edited in
            // place still get applied.
            hasWritten = true;
            // Clearing a shared list would empty the source as well.
            if (from == to)
                return;
            to.Clear();
            to.AddRange(from);
        }
    }
}
