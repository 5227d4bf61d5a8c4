namespace Corvane;

/// <summary>A choice among the arrays of a mesh.</summary>
[Flags]
public enum MeshProp
{
    Verts = 1,
    Norms = 2,
    Tris = 4,
    Colors = 8,
    Tangents = 16,
    UV1s = 32,
    UV2s = 64,
    UV3s = 128,
    UV4s = 256,
    UV5s = 512,
    UV6s = 1024,
    UV7s = 2048,
    UV8s = 4096,
}

/// <summary>Tests masks of mesh arrays.</summary>
public static class MeshPropExt
{
    public static readonly MeshProp[] AllProps = Enum.GetValues<MeshProp>();

    /// <summary>Whether the masks share an array.</summary>
    public static bool Contains(this MeshProp prop, MeshProp prop2) => (prop & prop2) != 0;
}
