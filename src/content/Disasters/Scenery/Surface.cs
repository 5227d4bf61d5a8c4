namespace Dunegale.Content;

/// <summary>Makes the free-form meshes of the disasters: waves, funnels and mountains.</summary>
internal static class Surface
{
    /// <summary>A faceted sheet through a function of two parameters, each from 0 to 1; its front has u to the right and v up.</summary>
    public static Mesh Of(int columns, int rows, Func<float, float, (Vec3 Position, Color Color)> pointAt)
    {
        var mesh = new Mesh();
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            var uv = new Vec2((float)column / columns, (float)row / rows);
            var (position, color) = pointAt(uv.X, uv.Y);
            int corner = mesh.AddVertex(position, Vec3.Up, uv, color);
            if (row > 0 && column > 0)
                mesh.AddQuad(corner - columns - 2, corner - 1, corner, corner - columns - 1);
        }
        return Shapes.Faceted(mesh.Apply());
    }

    /// <summary>A rough peak round the y axis, from an outline of (radius, height) over 0 to 1, foot first.</summary>
    public static Mesh Mountain(Func<float, Vec2> outline, Func<float, float, Color> colorAt, float roughness)
    {
        const int Sides = 26;
        return Of(
            Sides,
            12,
            (u, v) =>
            {
                float bump = Maths.Hash01(Maths.RoundToInt(u * Sides) % Sides, Maths.RoundToInt(v * 100));
                Vec2 point = outline(v);
                Vec3 position =
                    Quat.Euler(0, -360 * u, 0)
                    * new Vec3(0, point.Y + (bump - 0.5f) * roughness * 6, point.X * (1 + (bump - 0.5f) * roughness));
                return (position, colorAt(v, bump));
            }
        );
    }
}
