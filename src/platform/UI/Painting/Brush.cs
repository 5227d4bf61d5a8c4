/*
 * Holds a fill as two colours and a direction, and turns it into Skia paint settings on Load. A
 * plain Color converts to a brush with equal ends and no direction. Load fits a gradient to the
 * area it is given, so one brush can serve shapes of different sizes.
 */
using SkiaSharp;

namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;

/// <summary>What a shape is filled with: one colour, or a blend of two stretched over the shape.</summary>
public readonly struct Brush
{
    private readonly Color _from;
    private readonly Color _to;
    private readonly Direction _direction;

    private Brush(Color from, Color to, Direction direction) => (_from, _to, _direction) = (from, to, direction);

    private enum Direction
    {
        None,
        Down,
        Outwards,
    }

    public static implicit operator Brush(Color color) => new(color, color, Direction.None);

    public static Brush Down(Color top, Color bottom) => new(top, bottom, Direction.Down);

    public static Brush Outwards(Color centre, Color rim) => new(centre, rim, Direction.Outwards);

    internal void Load(SKPaint paint, SKRect area)
    {
        SKColor[] ends = [ToSkia(_from), ToSkia(_to)];
        const SKShaderTileMode clamp = SKShaderTileMode.Clamp;
        // The radial blend ends at half the width: in an area 100 by 40 the rim colour lies 50
        // from the centre, so the top edge, 20 away, is only 40% along. The paint keeps its own
        // reference to the shader, which may therefore be disposed of on return.
        using var shader = _direction switch
        {
            Direction.Down => SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), ends, clamp),
            Direction.Outwards => SKShader.CreateRadialGradient(new(area.MidX, area.MidY), area.Width / 2, ends, clamp),
            _ => null,
        };
        paint.Shader = shader;
        // Skia multiplies a shader's output by the paint's alpha, so an opaque colour leaves the
        // gradient as given.
        paint.Color = shader is null ? ends[0] : SKColors.White;
    }

    internal static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
