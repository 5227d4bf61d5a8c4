namespace Dunegale.Content;

/// <summary>A box with truly round edges, for heads and bodies, whose outline a plain bevel would leave angular.</summary>
internal static class RoundedBox
{
    private const float WidestPlainBevel = 0.065f;

    /// <summary>Of the rounding, for boxes rounded too little to be worth it; a plain bevel reads as rounder.</summary>
    private const float PlainBevelShare = 0.7f;

    /// <summary>Of half the box's thinnest side, where a plain bevel is cut short as the box shape cuts it.</summary>
    private const float PlainBevelLimit = 0.9f;

    private static readonly float Root3 = MathF.Sqrt(3);

    // Across one face: the two rims that curve away to its neighbours, and the flat between them.
    private static readonly (float Side, float Lean)[] _rows = [(-1, -1), (-1, 0), (1, 0), (1, 1)];

    /// <summary>
    /// A copy for drawing from afar: round edges become a plain bevel and a plain bevel a sharp edge. The slip is how
    /// far a corner moves at most, a little more than it truly does where the box is too thin for its rounding.
    /// </summary>
    public static (Mesh Copy, float Slip) Far(Vec3 size, float radius)
    {
        float thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2;
        if (radius <= WidestPlainBevel)
        {
            float bevel = MathF.Min(radius * PlainBevelShare, PlainBevelLimit * thinnest);
            return (Shapes.Box(size, 0), bevel * (Root3 - 1 / Root3));
        }
        float plain = MathF.Min(radius, PlainBevelLimit * thinnest);
        return (Shapes.Box(size, plain), radius * (1 - 1 / Root3) + (radius - plain) * Root3);
    }

    public static Mesh Of(Vec3 size, float radius)
    {
        if (radius <= WidestPlainBevel)
            return Shapes.Box(size, radius * PlainBevelShare);

        Vec3 radii = Vec3.Min(size / 2, Vec3.One * radius);
        var mesh = new Mesh();
        for (int axis = 0; axis < 3; axis++)
        {
            AddFace(mesh, size / 2 - radii, radii, axis, 1);
            AddFace(mesh, size / 2 - radii, radii, axis, -1);
        }
        return mesh.Apply();
    }

    private static void AddFace(Mesh mesh, Vec3 core, Vec3 radii, int axis, int facing)
    {
        var (u, v) = facing > 0 ? ((axis + 1) % 3, (axis + 2) % 3) : ((axis + 2) % 3, (axis + 1) % 3);
        int stride = _rows.Length;
        for (int row = 0; row < stride; row++)
        for (int column = 0; column < stride; column++)
        {
            Vec3 side = default;
            Vec3 normal = default;
            (side[axis], side[u], side[v]) = (facing, _rows[column].Side, _rows[row].Side);
            (normal[axis], normal[u], normal[v]) = (facing, _rows[column].Lean, _rows[row].Lean);
            normal = normal.Normalized;
            int corner = mesh.AddVertex(side * core + normal * radii, normal, Vec2.Zero, Color.White);
            if (row > 0 && column > 0)
                mesh.AddQuad(corner - stride - 1, corner - stride, corner, corner - 1);
        }
    }
}
