namespace Dunegale.Platform.Maths;

/// <summary>A box of grid cells, whose minimum and maximum are ordered whatever the sign of its size.</summary>
public record struct IntBox(Vec3Int Position, Vec3Int Size)
{
    public readonly Vec3Int Min => Vec3Int.Min(Position, Position + Size);
    public readonly Vec3Int Max => Vec3Int.Max(Position, Position + Size);

    public readonly bool Contains(Vec3Int cell) =>
        Vec3Int.Max(cell, Min) == cell && Vec3Int.Min(cell, Max - Vec3Int.One) == cell;

    public override readonly string ToString() => $"{Min} to {Max}";
}
