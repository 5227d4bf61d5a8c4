namespace Corvane;

/// <summary>A side of a rectangle.</summary>
public enum Side
{
    None,
    Top,
    Right,
    Bottom,
    Left,
}

/// <summary>The step towards a side of a rectangle.</summary>
public static class SideUtils
{
    private static readonly Vec2Int[] Steps = [default, Vec2Int.Up, Vec2Int.Right, Vec2Int.Down, Vec2Int.Left];

    public static Vec2Int Dir(this Side side) => Steps.TryGet((int)side);
}

/// <summary>A face of a box.</summary>
public enum Side3D
{
    None,
    Top,
    Right,
    Front,
    Bottom,
    Left,
    Back,
}

/// <summary>The step towards a face of a box.</summary>
public static class Side3DUtils
{
    private static readonly Vec3Int[] Steps =
    [
        default,
        Vec3Int.Up,
        Vec3Int.Right,
        Vec3Int.Forward,
        Vec3Int.Down,
        Vec3Int.Left,
        Vec3Int.Back,
    ];

    public static Vec3Int Dir(this Side3D side) => Steps.TryGet((int)side);
}

/// <summary>A side or a corner of a rectangle, clockwise from the top.</summary>
public enum Side8
{
    None,
    Top,
    TopRight,
    Right,
    BottomRight,
    Bottom,
    BottomLeft,
    Left,
    TopLeft,
}

/// <summary>The step towards a side or a corner.</summary>
public static class Side8Utils
{
    public static readonly Side8[] AllSides = Enum.GetValues<Side8>()[1..];

    // csharpier-ignore
    private static readonly Vec2Int[] Steps =
        [default, new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    public static Vec2Int Dir(this Side8 side) => Steps.TryGet((int)side);
}
