namespace Dunegale.Platform.Rendering;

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
/// The triangles of one renderer's meshes that its neighbours cover, and those neighbours: the masks hold until one of
/// them moves, vanishes, fades or changes its mesh or material.
/// </summary>
internal sealed class CoveredFaces
{
    private readonly TouchingFaces _measurer;
    private readonly FaceMask[] _masks;
    private readonly MeshRenderer[] _coverers;

    public CoveredFaces(TouchingFaces measurer, FaceMask[] masks, MeshRenderer[] coverers)
    {
        (_measurer, _masks, _coverers) = (measurer, masks, coverers);
        foreach (MeshRenderer coverer in coverers)
        {
            coverer.CoveringMesh = coverer.Mesh;
            (coverer.Covering ??= []).Add(this);
        }
    }

    public IReadOnlyList<FaceMask> Masks => _masks;
    public IReadOnlyList<MeshRenderer> Coverers => _coverers;

    /// <summary>A neighbour no longer stands as it did.</summary>
    public bool IsVoid { get; set; }

    /// <summary>The mask of that mesh, or none when it has none or a neighbour no longer covers it as it did.</summary>
    public FaceMask? For(Mesh mesh, int subMesh)
    {
        if (subMesh != 0 || IsVoid)
            return null;
        foreach (FaceMask mask in _masks)
            if (mask.Mesh == mesh)
                return mask;
        // A coarser copy, made since the masks were measured.
        _measurer.AskForCopies();
        return null;
    }

    /// <summary>Whether the renderer stands drawn, opaque and with that mesh, so that nothing behind its solids shows.</summary>
    public static bool IsSolid(MeshRenderer renderer) =>
        renderer.WorldIndex >= 0
        && renderer.Mesh is not null
        && renderer.Tint.A >= 1
        && renderer.Materials.Count <= 1
        && renderer.Material is { Blend: Blend.Opaque, AlwaysOnTop: false } material
        && material.Color.A >= 1;
}
