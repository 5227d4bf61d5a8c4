namespace Dunegale.Content;

/// <summary>The quarters of a map, where north is +z; each is the yaw that turns a front towards it.</summary>
public enum Facing
{
    South = 0,
    West = 90,
    North = 180,
    East = 270,
}
