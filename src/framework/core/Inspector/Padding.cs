/*
 * Four margins that shrink or grow a rectangle, with AffectRect doing the work for both
 * directions.
 */
namespace Corvane;

/// <summary>The margins inside the four edges of a rectangle.</summary>
public record struct Padding(float top, float bottom, float left, float right)
{
    public Padding(float v, float h)
        : this(v, v, h, h) { }

    /// <summary>The margins of a inside b.</summary>
    public Padding(Rect a, Rect b)
        : this(b.YMax - a.YMax, a.YMin - b.YMin, a.XMin - b.XMin, b.XMax - a.XMax) { }

    public readonly float Vert => top + bottom;

    public readonly float Horz => left + right;

    public readonly Rect InsetRect(Rect rect) => AffectRect(rect, 1);

    public readonly Rect OutsetRect(Rect rect) => AffectRect(rect, -1);

    /// <summary>
    /// The origin moves by left and bottom, the size by both sides: with left 2 and right 3, a
    /// width of 10 at X 0 becomes 5 at X 2, or 15 at X -2 when mult is -1.
    /// </summary>
    public readonly Rect AffectRect(Rect rect, float mult) =>
        new(rect.X + left * mult, rect.Y + bottom * mult, rect.Width - Horz * mult, rect.Height - Vert * mult);
}
