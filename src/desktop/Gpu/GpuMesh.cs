/*
 * Keeps one mesh's vertices, indices and instances in buffers under a single vertex array, and
 * draws a sub-mesh many times in one call. Draw leads the work: it binds the array, has Upload
 * refill the buffers if the mesh's version or sub-mesh count has moved on, sends the instances,
 * and draws the index range that Upload noted.
 */
using System.Runtime.InteropServices;

namespace Dunegale.Desktop;

/// <summary>A mesh's buffers, refreshed when the mesh changes and drawn many times in a call.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Mesh _mesh;
    private readonly uint _layout = Gl.New(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.New(Gl.GenBuffers);
    private readonly uint _indices = Gl.New(Gl.GenBuffers);
    private readonly uint _instances = Gl.New(Gl.GenBuffers);
    private readonly List<(int First, int Count)> _subMeshes = [];
    /// <summary>
    /// The mesh version last sent; -1 means that the buffers hold nothing to rely on.
    /// </summary>
    private int _version = -1;

    public GpuMesh(Mesh mesh)
    {
        _mesh = mesh;
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.Layout<Vertex>(0, [3, 3, 2, 4]);
        Gl.BindBuffer(Gl.ArrayBuffer, _instances);
        // Vertex takes attributes 0 to 3, so the instance's seven run from 4 to 10 and step once
        // per copy.
        Gl.Layout<DrawInstance>(4, [4, 4, 4, 4, 4, 4, 4], perInstance: true);
    }

    public void Draw(int subMesh, ReadOnlySpan<DrawInstance> instances)
    {
        Gl.BindVertexArray(_layout);
        if (_version != _mesh.Version || _subMeshes.Count != _mesh.SubMeshCount)
            Upload();
        Gl.Upload(Gl.ArrayBuffer, _instances, instances);
        var (first, count) = _subMeshes[subMesh];
        // The offset is in bytes: after a first sub-mesh of 6 indices, the second starts at 6 * 4
        // = 24.
        Gl.DrawElementsInstanced(Gl.Triangles, count, Gl.UnsignedInt, first * sizeof(int), instances.Length);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, _layout);
        Gl.Free(Gl.DeleteBuffers, _vertices);
        Gl.Free(Gl.DeleteBuffers, _indices);
        Gl.Free(Gl.DeleteBuffers, _instances);
    }

    /// <summary>Writes straight into the driver's memory: a large mesh met in a round would otherwise grow a copy of it here.</summary>
    private void Upload()
    {
        int usage = _version < 0 ? Gl.StaticDraw : Gl.StreamDraw;
        _version = _mesh.Version;
        Vertex* vertex = Gl.Lend<Vertex>(Gl.ArrayBuffer, _vertices, _mesh.VertexCount, usage);
        for (int i = 0; i < _mesh.VertexCount; i++)
            vertex[i] = new(
                _mesh.Vertices[i],
                At(_mesh.Normals, i, Vec3.Up),
                At(_mesh.Uvs, i, Vec2.Zero),
                At(_mesh.Colors, i, Color.White)
            );
        bool kept = Gl.Return(Gl.ArrayBuffer, vertex);

        int corners = 0;
        for (int i = 0; i < _mesh.SubMeshCount; i++)
            corners += _mesh.SubMesh(i).Count;
        int* index = Gl.Lend<int>(Gl.ElementArrayBuffer, _indices, corners, usage);
        _subMeshes.Clear();
        for (int i = 0, first = 0; i < _mesh.SubMeshCount; i++)
        {
            List<int> triangles = _mesh.SubMesh(i);
            _subMeshes.Add((first, triangles.Count));
            CollectionsMarshal.AsSpan(triangles).CopyTo(new Span<int>(index + first, triangles.Count));
            first += triangles.Count;
        }
        // If either buffer lost its contents while lent out, -1 makes the next draw write both
        // again.
        if (!Gl.Return(Gl.ElementArrayBuffer, index) || !kept)
            _version = -1;

        // A list shorter than the vertices is filled up: with no colours at all, every vertex is
        // white.
        static T At<T>(List<T> values, int i, T missing) => i < values.Count ? values[i] : missing;
    }

    internal readonly record struct Vertex(Vec3 Position, Vec3 Normal, Vec2 Uv, Color Color);
}
