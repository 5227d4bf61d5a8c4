namespace Corvane;

/// <summary>Hexagon grids.</summary>
public static class GridExtension
{
    /// <summary>The cell nearest to fractional axial coordinates.</summary>
    public static Vec2Int HexRound(float q, float r)
    {
        // The three cube coordinates must add up to zero, so the one that rounded worst is worked out from the others.
        var cube = new Vec3(q, r, -q - r);
        var cell = Vec3Int.Round(cube);
        var error = Vec3.Abs(cell - cube);
        if (error.X > error.Y && error.X > error.Z)
            cell.X = -cell.Y - cell.Z;
        else if (error.Y > error.Z)
            cell.Y = -cell.X - cell.Z;
        return new(cell.X, cell.Y);
    }
}
