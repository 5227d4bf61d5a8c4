using SkiaSharp;

namespace Dunegale.Platform.UI;

using Dunegale.Platform.Lettering;

/// <summary>An immutable flat area for a <see cref="Painter"/> to fill; x runs right and y runs down.</summary>
public sealed class Shape
{
    // Curves are flattened as if drawn this much larger, so that they stay smooth on a big screen.
    private const float Fineness = 8;

    private Shape(SKPath outline) => Outline = outline;

    internal SKPath Outline { get; }

    /// <summary>The area enclosed by SVG path data.</summary>
    public static Shape Path(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not SVG path data: \"{data}\"."));

    /// <summary>The mark a round pen leaves along SVG path data.</summary>
    public static Shape Line(string data, float width) => Path(data).Edge(width);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float left, float top, float width, float height, float rounding = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), rounding, rounding));

    /// <summary>A star with one point straight up.</summary>
    public static Shape Star(float x, float y, float outerRadius, float innerRadius, int points = 5)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = new SKPoint(x + sin * radius, y - cos * radius);
        }
        return Build(path => path.AddPoly(corners, close: true));
    }

    /// <summary>A slice of a disc; angles are degrees clockwise from straight up.</summary>
    public static Shape Slice(float x, float y, float radius, float start, float sweep) =>
        Build(path =>
        {
            path.MoveTo(x, y);
            path.ArcTo(new SKRect(x - radius, y - radius, x + radius, y + radius), start - 90, sweep, false);
            path.Close();
        });

    /// <summary>A line of printable ASCII in the game's lettering, its capitals centred on a point.</summary>
    public static Shape Text(string text, float x, float y, float size, float weight = Face.PenWidth)
    {
        var pen = 0f;
        var skeleton = Build(path =>
        {
            foreach (var character in text)
            {
                var letter = Alphabet.Of(character);
                if (letter.Path.Length > 0)
                    path.AddPath(Path(letter.Path).Moved(pen + (weight + Face.LetterGap) / 2, 0).Outline);
                pen += letter.Width + weight + Face.LetterGap;
            }
        });
        return skeleton.Edge(weight).Moved(-pen / 2, -Face.CapHeight / 2).Scaled(size / Face.Em, 0, 0).Moved(x, y);
    }

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turned(float degrees, float x, float y) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Shape Scaled(float factor, float x, float y) => Transformed(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>Reflected in the vertical line through <paramref name="x"/>.</summary>
    public Shape Mirrored(float x) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Larger all round, which also rounds its corners.</summary>
    public Shape Grown(float distance) => this + Edge(distance * 2);

    /// <summary>The band that a round pen leaves along this shape's edge.</summary>
    public Shape Edge(float width)
    {
        using var pen = Painter.Pen(width);
        return new Shape(pen.GetFillPath(Outline, Fineness) ?? new SKPath());
    }

    private Shape Combine(Shape other, SKPathOp operation) =>
        new(Outline.Op(other.Outline, operation) ?? throw new InvalidOperationException("The shapes do not combine."));

    private Shape Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(Outline);
        copy.Transform(matrix);
        return new Shape(copy);
    }

    private static Shape Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return new Shape(builder.Detach());
    }
}
