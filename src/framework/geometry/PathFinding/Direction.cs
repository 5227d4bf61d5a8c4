/*
 * Converts grid directions to unit steps and back. Only the sign of a vector counts on the way in,
 * so (0, 5) reads as Up, while a diagonal or zero vector gives None.
 */
namespace Corvane.PathFinding;

/// <summary>The four steps on a grid. Up is the world's forward.</summary>
public enum Direction
{
    None,
    Up,
    Right,
    Down,
    Left,
}

/// <summary>Converts between grid directions and steps.</summary>
public static class DirectionExtension
{
    public static Direction ToDirection(this Vec2Int directionVector) =>
        (directionVector.X, directionVector.Y) switch
        {
            (0, > 0) => Direction.Up,
            (0, < 0) => Direction.Down,
            (> 0, 0) => Direction.Right,
            (< 0, 0) => Direction.Left,
            _ => Direction.None,
        };

    /// <summary>
    /// Goes through the vector: Up is (0, 1), negated (0, -1), which reads as Down. None stays
    /// None.
    /// </summary>
    public static Direction TurnBack(this Direction direction) => (direction.ToVector() * -1).ToDirection();

    public static Vec2Int ToVector(this Direction direction) =>
        direction switch
        {
            Direction.Up => new(0, 1),
            Direction.Right => new(1, 0),
            Direction.Down => new(0, -1),
            Direction.Left => new(-1, 0),
            _ => default,
        };
}
