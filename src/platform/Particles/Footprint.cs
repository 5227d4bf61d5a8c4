using System.Runtime.CompilerServices;

namespace Dunegale.Platform.Particles;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;

/// <summary>
/// The part of a flat particle's square that its picture covers. Beyond it every texel that the filter reads is clear,
/// so no pixel there changes, yet a rasteriser blends each one: a cloud of big puffs near the camera covers the screen
/// over. It is the square with its sides brought in, so it costs no more triangles than the square.
/// </summary>
internal static class Footprint
{
    /// <summary>In texels from a texel's centre, how far a bilinear read still takes some of it, with room for rounding.</summary>
    private const float Reach = 1.25f;

    /// <summary>A footprint that spares less than this share of the square is not worth a batch of its own.</summary>
    private const float LeastSaving = 0.05f;

    private static readonly ConditionalWeakTable<Texture, Made> _made = [];

    /// <summary>The square, or the part of it that the texture covers, laid out as the square is.</summary>
    public static Mesh Of(Texture? texture)
    {
        if (texture is null || texture.Filter == TextureFilter.Trilinear || texture.Wrap != TextureWrap.Clamp)
            return Shapes.Quad;
        if (_made.TryGetValue(texture, out Made? made) && made.Version == texture.Version)
            return made.Mesh;
        Mesh mesh =
            Covered(texture) is { } box && box.Size.X * box.Size.Y < 1 - LeastSaving ? MeshOf(box) : Shapes.Quad;
        _made.AddOrUpdate(texture, new(texture.Version, mesh));
        return mesh;
    }

    /// <summary>Where a bilinear read takes in some covered texel, as texture coordinates; none if no texel is covered.</summary>
    private static (Vec2 Min, Vec2 Max, Vec2 Size)? Covered(Texture texture)
    {
        (int minX, int minY, int maxX, int maxY) = (int.MaxValue, int.MaxValue, -1, -1);
        for (int y = 0; y < texture.Height; y++)
        for (int x = 0; x < texture.Width; x++)
            if (texture.Pixels[y * texture.Width + x].A > 0)
                (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
        if (maxX < 0)
            return null;
        var texel = new Vec2(1f / texture.Width, 1f / texture.Height);
        Vec2 min = Vec2.Max(Vec2.Zero, (new Vec2(minX, minY) + Vec2.One * (0.5f - Reach)) * texel);
        Vec2 max = Vec2.Min(Vec2.One, (new Vec2(maxX, maxY) + Vec2.One * (0.5f + Reach)) * texel);
        return (min, max, max - min);
    }

    /// <summary>As the square is: centred on the origin in the xy plane, facing -z, with the texture where it lies.</summary>
    private static Mesh MeshOf((Vec2 Min, Vec2 Max, Vec2 Size) box)
    {
        var mesh = new Mesh { Name = "Footprint" };
        foreach (Vec2 uv in (Vec2[])[box.Min, new(box.Min.X, box.Max.Y), box.Max, new(box.Max.X, box.Min.Y)])
            mesh.AddVertex(uv - Vec2.One / 2, Vec3.Back, uv, Color.White);
        mesh.AddQuad(0, 1, 2, 3);
        return mesh.Apply();
    }

    private sealed record Made(int Version, Mesh Mesh);
}
