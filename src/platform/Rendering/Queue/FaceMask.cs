namespace Dunegale.Platform;

/// <summary>Which triangles of one mesh a copy of it leaves out, one bit each in the order of the first sub-mesh.</summary>
public sealed class FaceMask
{
    private readonly ulong[] _bits;

    public FaceMask(Mesh mesh)
    {
        Mesh = mesh;
        _bits = new ulong[(mesh.Triangles.Count / 3 + 63) / 64];
    }

    public Mesh Mesh { get; }

    /// <summary>How many triangles are left out.</summary>
    public int Count { get; private set; }

    /// <summary>One word per 64 triangles.</summary>
    public ReadOnlySpan<ulong> Bits => _bits;

    public bool Hides(int triangle) => (_bits[triangle >> 6] >> (triangle & 63) & 1) != 0;

    internal void Hide(int triangle)
    {
        if (Hides(triangle))
            return;
        _bits[triangle >> 6] |= 1UL << (triangle & 63);
        Count++;
    }
}

/// <summary>
/// The triangles of one renderer's meshes that its neighbours cover, and those neighbours: the masks hold only while
/// every one of them is drawn, solid, with the mesh it was measured with.
/// </summary>
internal sealed class CoveredFaces(
    TouchingFaces measurer,
    FaceMask[] masks,
    MeshRenderer[] coverers,
    Mesh[] covererMeshes
)
{
    public IReadOnlyList<FaceMask> Masks => masks;
    public IReadOnlyList<MeshRenderer> Coverers => coverers;
    public IReadOnlyList<Mesh> CovererMeshes => covererMeshes;

    /// <summary>The mask of that mesh, or none when it has none or a neighbour no longer covers it as it did.</summary>
    public FaceMask? For(Mesh mesh, int subMesh)
    {
        if (subMesh != 0)
            return null;
        FaceMask? found = null;
        foreach (FaceMask mask in masks)
            if (mask.Mesh == mesh)
                found = mask;
        if (found is null)
        {
            // A coarser copy, made since the masks were measured.
            measurer.AskForCopies();
            return null;
        }
        for (int i = 0; i < coverers.Length; i++)
            if (!IsSolid(coverers[i], covererMeshes[i]))
                return null;
        return found;
    }

    /// <summary>Whether the renderer stands drawn, opaque and with that mesh, so that nothing behind its solids shows.</summary>
    public static bool IsSolid(MeshRenderer renderer, Mesh? mesh) =>
        renderer.WorldIndex >= 0
        && renderer.Mesh == mesh
        && renderer.Tint.A >= 1
        && renderer.Materials.Count <= 1
        && renderer.Material is { Blend: Blend.Opaque, AlwaysOnTop: false } material
        && material.Color.A >= 1;
}
