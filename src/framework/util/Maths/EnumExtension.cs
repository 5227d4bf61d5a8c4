using Corvane.PathFinding;

namespace Corvane;

/// <summary>Grid directions as angles and vectors.</summary>
public static class EnumExtension
{
    /// <summary>The turn that faces an object this way; Up is straight ahead.</summary>
    public static Vec3 DirectToEuler(this Direction direction) =>
        direction switch
        {
            Direction.Right => new(0, 90, 0),
            Direction.Down => new(0, 180, 0),
            Direction.Left => new(0, -90, 0),
            _ => Vec3.Zero,
        };

    public static Vec2Int DirectToVector2Int(this Direction direction) => direction.ToVector();

    public static Vec3 DirectToVector3(this Direction direction) => direction.ToVector().ToPosition();

    /// <summary>Degrees clockwise from Right.</summary>
    public static float DirectToAngleValue(this Direction direction) =>
        direction switch
        {
            Direction.Up => -90,
            Direction.Down => 90,
            Direction.Left => 180,
            _ => 0,
        };
}
