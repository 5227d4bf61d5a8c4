namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>A grid of 8-bit values, x innermost, for baked volumes.</summary>
public sealed class Texture3D(int width, int height, int depth) : Asset
{
    public int Width => width;
    public int Height => height;
    public int Depth => depth;
    public Vec3Int Size => new(width, height, depth);
    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }
    public byte[] Voxels { get; } = new byte[checked(width * height * depth)];

    /// <summary>Rises at every <see cref="Apply"/>, which tells whoever keeps a copy that it is old.</summary>
    public int Version { get; private set; }

    public ref byte this[int x, int y, int z] => ref Voxels[x + width * (y + height * z)];

    public void Apply() => Version++;

    /// <summary>The value from 0 to 1 at a place given from (0, 0, 0) to (1, 1, 1).</summary>
    public float Sample(Vec3 place)
    {
        Vec3 at = place * Size - Vec3.One / 2;
        Vec3Int cell = Vec3Int.Floor(at);
        Vec3 mix = Filter == TextureFilter.Nearest ? Vec3Int.Floor(at - cell + Vec3.One / 2) : at - cell;
        return Maths.Lerp(Layer(cell.Z), Layer(cell.Z + 1), mix.Z) / byte.MaxValue;

        float Layer(int z) => Maths.Lerp(Row(cell.Y, z), Row(cell.Y + 1, z), mix.Y);

        float Row(int y, int z) => Maths.Lerp(Voxel(cell.X, y, z), Voxel(cell.X + 1, y, z), mix.X);
    }

    public override Texture3D Clone()
    {
        var copy = new Texture3D(width, height, depth)
        {
            Name = Name,
            Filter = Filter,
            Wrap = Wrap,
        };
        Voxels.CopyTo(copy.Voxels, 0);
        return copy;
    }

    private byte Voxel(int x, int y, int z) => this[Wrap.Fold(x, width), Wrap.Fold(y, height), Wrap.Fold(z, depth)];
}
