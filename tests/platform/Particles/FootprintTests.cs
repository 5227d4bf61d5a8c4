namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Particles;
using Dunegale.Platform.Rendering;

public sealed class FootprintTests
{
    private const int Size = 32;

    /// <summary>A soft blot off the middle, so that a footprint turned or mirrored would miss some of it.</summary>
    private static Texture Blot(TextureWrap wrap = TextureWrap.Clamp)
    {
        var texture = Texture.Painted(
            Size,
            Size,
            uv => Color.White.WithAlpha(Maths.Clamp01((0.35f - Vec2.Distance(uv, new(0.4f, 0.55f))) / 0.1f))
        );
        texture.Wrap = wrap;
        return texture;
    }

    [Fact]
    public void AFlatParticleCoversEveryPixelThatItsTextureCanColourAndLittleElse()
    {
        Texture blot = Blot();
        Mesh footprint = Footprint.Of(blot);

        Assert.NotSame(Shapes.Quad, footprint);
        Assert.Same(footprint, Footprint.Of(blot));
        Vec2[] outline = [.. footprint.Uvs];
        Assert.InRange(AreaOf(outline), 0.5f, 0.7f);
        // Wherever a bilinear read takes in a covered texel, the outline must be there.
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
            if (blot.Pixels[y * Size + x].A > 0)
                foreach (Vec2 step in (Vec2[])[Vec2.Zero, Vec2.Up, Vec2.Down, Vec2.Left, Vec2.Right])
                    Assert.True(Holds(outline, (new Vec2(x + 0.5f, y + 0.5f) + step) / Size), $"texel {x}, {y}");

        // It lies as the square does, so the texture falls on it in the same place and it faces the same way.
        for (int i = 0; i < footprint.VertexCount; i++)
            Assert.Equal(footprint.Uvs[i] - Vec2.One / 2, (Vec2)footprint.Vertices[i]);
        Assert.All(footprint.Triangles.Chunk(3), corners => Assert.True(FrontOf(footprint, corners).Z < 0));
        Assert.True(FrontOf(Shapes.Quad, [.. Shapes.Quad.Triangles.Take(3)]).Z < 0);
    }

    [Fact]
    public void ATextureThatCoversItsSquareOrReachesAcrossItsEdgesKeepsTheSquare()
    {
        var full = Texture.Painted(Size, Size, _ => Color.White);
        Assert.Same(Shapes.Quad, Footprint.Of(full));
        Assert.Same(Shapes.Quad, Footprint.Of(Blot(TextureWrap.Repeat)));
        Assert.Same(Shapes.Quad, Footprint.Of(null));

        // Rewritten to cover the whole square, a texture loses the outline it had.
        Texture blot = Blot();
        Assert.NotSame(Shapes.Quad, Footprint.Of(blot));
        Array.Fill(blot.Pixels, new Color32(255, 255, 255));
        blot.Apply();
        Assert.Same(Shapes.Quad, Footprint.Of(blot));
    }

    private static Vec3 FrontOf(Mesh mesh, int[] corners)
    {
        Vec3 origin = mesh.Vertices[corners[0]];
        return Vec3.Cross(mesh.Vertices[corners[1]] - origin, mesh.Vertices[corners[2]] - origin);
    }

    /// <summary>Whether a point lies within a convex outline, going either way round.</summary>
    private static bool Holds(Vec2[] outline, Vec2 point)
    {
        (bool left, bool right) = (false, false);
        for (int i = 0; i < outline.Length; i++)
        {
            (Vec2 a, Vec2 b) = (outline[i], outline[(i + 1) % outline.Length]);
            float side = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            (left, right) = (left || side > 1e-6f, right || side < -1e-6f);
        }
        return !(left && right);
    }

    private static float AreaOf(Vec2[] outline)
    {
        float twice = 0;
        for (int i = 0; i < outline.Length; i++)
            twice +=
                outline[i].X * outline[(i + 1) % outline.Length].Y - outline[i].Y * outline[(i + 1) % outline.Length].X;
        return MathF.Abs(twice) / 2;
    }
}
