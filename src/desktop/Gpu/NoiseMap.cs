namespace Dunegale.Desktop;

/// <summary>The repeating patterns that clouds, water, lava and ground are made from, so that shaders only look them up.</summary>
internal static class NoiseMap
{
    private const int Side = 256;

    /// <summary>Red: billows. Green: the distance to the borders between cells. Blue: soft blotches.</summary>
    public static Texture Build()
    {
        Texture map = Texture.Painted(
            Side,
            Side,
            uv => new(Billows(uv), CellBorders(uv), Blotches(uv, 8) * 0.65f + Blotches(uv, 19) * 0.35f)
        );
        map.Wrap = TextureWrap.Repeat;
        return map;
    }

    private static float Billows(Vec2 uv) =>
        Blotches(uv, 5) * 0.95f + (1 - Cells(uv, 14).Nearest) * 0.42f + (1 - Cells(uv, 31).Nearest) * 0.2f - 0.33f;

    private static float CellBorders(Vec2 uv)
    {
        (float nearest, float second) = Cells(uv, 8);
        return second - nearest;
    }

    private static float Blotches(Vec2 uv, int count)
    {
        Vec2Int cell = Vec2Int.Floor(uv * count);
        Vec2 within = uv * count - cell;
        return Maths.SmoothStep(Row(cell.Y), Row(cell.Y + 1), within.Y);

        float Row(int y) => Maths.SmoothStep(Hash(cell.X, y, count), Hash(cell.X + 1, y, count), within.X);
    }

    /// <summary>The distances to the two nearest of a grid of scattered points.</summary>
    private static (float Nearest, float Second) Cells(Vec2 uv, int count)
    {
        Vec2Int cell = Vec2Int.Floor(uv * count);
        (float nearest, float second) = (2, 2);
        for (int y = cell.Y - 1; y <= cell.Y + 1; y++)
        for (int x = cell.X - 1; x <= cell.X + 1; x++)
        {
            float distance = Vec2.Distance(uv * count, new(x + Hash(x, y, count), y + Hash(y + 3, x, count)));
            (nearest, second) = (MathF.Min(nearest, distance), Maths.Clamp(distance, nearest, second));
        }
        return (nearest, second);
    }

    private static float Hash(int x, int y, int period) =>
        Maths.Hash01((x + period) % period + 100 * period, (y + period) % period);
}
