/*
 * Reads the picture's UV rectangle and the direction once at start, then moves the rectangle each
 * frame and writes it back whole.
 */
namespace Dunegale.Game;

/// <summary>Slides a tiled picture along a direction.</summary>
public sealed class ScrollingBackground : Component
{
    [Stored]
    internal UiImage backgroundImage = null!;

    /// <summary>In tiles per second.</summary>
    [Stored]
    internal float scrollSpeed = 0.5f;

    [Stored]
    internal float angle = 45;

    private Rect uvRect;
    private Vec2 scrollDirection;

    protected override void OnStart()
    {
        uvRect = backgroundImage.UvRect;
        // Gives a direction of length 1, so the angle never alters the speed: 0 degrees is (1, 0),
        // 90 is (0, 1).
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        scrollDirection = new(cos, sin);
    }

    protected override void OnUpdate()
    {
        uvRect.Position += scrollDirection * (scrollSpeed * Clock.Delta);
        backgroundImage.UvRect = uvRect;
    }
}
