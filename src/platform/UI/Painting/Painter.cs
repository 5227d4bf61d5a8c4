using SkiaSharp;

namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;

/// <summary>Paints a <see cref="Sprite"/> from shapes, in the sprite's own units from its top left corner.</summary>
public sealed class Painter
{
    private Painter(SKCanvas canvas) => Canvas = canvas;

    internal SKCanvas Canvas { get; }

    public Painter Fill(Shape shape, Brush brush)
    {
        using var paint = new SKPaint { IsAntialias = true };
        return Draw(shape, brush, paint);
    }

    /// <summary>Runs a round pen along a shape's edge.</summary>
    public Painter Stroke(Shape shape, Brush brush, float width)
    {
        using var pen = Pen(width);
        return Draw(shape, brush, pen);
    }

    /// <summary>Runs a round pen along SVG path data.</summary>
    public Painter Line(string data, Brush brush, float width) => Stroke(Shape.Path(data), brush, width);

    /// <summary>Fills a shape with soft edges, for shadows and glows.</summary>
    public Painter Blur(Shape shape, Brush brush, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        return Draw(shape, brush, paint);
    }

    /// <summary>Paints only what falls inside a shape.</summary>
    public Painter Within(Shape shape, Action<Painter> paint)
    {
        Canvas.Save();
        Canvas.ClipPath(shape.Outline, antialias: true);
        paint(this);
        Canvas.Restore();
        return this;
    }

    /// <summary>Paints another painted sprite, centred on a point and turned clockwise.</summary>
    public Painter Stamp(Sprite sprite, float x, float y, float width, float degrees = 0)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(width / sprite.Size.X);
        Canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
        sprite.Paint(this);
        Canvas.Restore();
        return this;
    }

    /// <summary>Paints an area, given in the painting's units, so that it fills some pixels of a texture.</summary>
    internal static unsafe void PaintInto(Texture texture, IntRect pixels, Rect area, Action<Painter> paint)
    {
        var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (Color32* first = &texture.Pixels[pixels.Y * texture.Width + pixels.X])
        {
            using var surface = SKSurface.Create(format, (nint)first, texture.Width * sizeof(Color32));
            // A texture's rows run from the bottom.
            surface.Canvas.Scale(pixels.Width / area.Width, -pixels.Height / area.Height);
            surface.Canvas.Translate(-area.X, -area.YMax);
            paint(new Painter(surface.Canvas));
        }
        texture.Apply(pixels.Y, pixels.Height);
    }

    internal static SKPaint Pen(float width) =>
        new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = width,
        };

    private Painter Draw(Shape shape, Brush brush, SKPaint paint)
    {
        brush.Load(paint, shape.Outline.TightBounds);
        Canvas.DrawPath(shape.Outline, paint);
        return this;
    }
}
