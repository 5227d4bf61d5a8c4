using System.Numerics;

namespace Dunegale.Desktop;

/// <summary>The buffers that a <see cref="MergedMesh"/> is sent through every frame.</summary>
internal sealed unsafe class GpuMergedMesh
{
    private readonly uint _layout = Gl.New(Gl.GenVertexArrays);
    private readonly uint _positions = Gl.New(Gl.GenBuffers);
    private readonly uint _looks = Gl.New(Gl.GenBuffers);
    private readonly uint _indices = Gl.New(Gl.GenBuffers);

    /// <param name="pieces">The most cores that sift it at once; one is a job of its own on one other core.</param>
    public GpuMergedMesh(bool hasLooks, int usualVertices, int pieces = 1)
    {
        Mesh = new(hasLooks, usualVertices, pieces);
        Job = new(Mesh);
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.ArrayBuffer, _positions);
        Gl.Layout<Vector3>(0, [3]);
        Gl.BindBuffer(Gl.ArrayBuffer, _looks);
        if (hasLooks)
            Gl.Layout<MergedLook>(1, [3, 4, 4]);
    }

    public MergedMesh Mesh { get; }
    public MergeJob Job { get; }

    public void Draw()
    {
        Gl.BindVertexArray(_layout);
        Gl.Upload(Gl.ArrayBuffer, _positions, Mesh.Positions);
        Gl.Upload(Gl.ArrayBuffer, _looks, Mesh.Looks);
        Gl.Upload(Gl.ElementArrayBuffer, _indices, Mesh.Triangles);
        Gl.DrawElementsInstanced(Gl.Triangles, Mesh.Triangles.Length, Gl.UnsignedInt, 0, 1);
    }
}
