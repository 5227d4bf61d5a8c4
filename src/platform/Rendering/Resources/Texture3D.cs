namespace Dunegale.Platform;

/// <summary>A grid of 8-bit values, x innermost, for baked volumes.</summary>
public sealed class Texture3D(int width, int height, int depth) : Asset
{
    public int Width => width;
    public int Height => height;
    public int Depth => depth;
    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }
    public byte[] Voxels { get; } = new byte[width * height * depth];

    public ref byte this[int x, int y, int z] => ref Voxels[x + width * (y + height * z)];
}
