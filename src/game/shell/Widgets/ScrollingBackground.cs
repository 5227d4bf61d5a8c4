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

    protected override void OnUpdate()
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        Rect shown = backgroundImage.UvRect;
        shown.Position += new Vec2(cos, sin) * (scrollSpeed * Clock.Delta);
        backgroundImage.UvRect = shown;
    }
}
