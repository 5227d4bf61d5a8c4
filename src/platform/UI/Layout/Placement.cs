using System.Numerics;

namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;

/// <summary>What a rectangle inherits from those above it and hands on to those below.</summary>
internal struct Placement
{
    /// <summary>From the rectangle's space to screen pixels.</summary>
    public Matrix3x2 ToScreen;

    /// <summary>The same, with the swelling of buttons.</summary>
    public Matrix3x2 ToDrawn;

    /// <summary>In the rectangle's own space.</summary>
    public Rect Bounds;

    /// <summary>The part of the screen that the masks above leave open.</summary>
    public Rect Clip;

    /// <summary>The canvas's scale, by which pictures are rasterised whatever the animations do.</summary>
    public float PixelsPerUnit;
    public float Alpha;
    public float Brightness;
    public bool BlocksPointer;

    /// <summary>The upright screen rectangle round <see cref="Bounds"/>.</summary>
    public readonly Rect ScreenBounds
    {
        get
        {
            var centre = Vector2.Transform(new Vector2(Bounds.Center.X, Bounds.Center.Y), ToScreen);
            var size =
                Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12) * Bounds.Width)
                + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22) * Bounds.Height);
            return new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        }
    }

    public readonly bool Covers(Vec2 screenPoint)
    {
        if (!Clip.Contains(screenPoint) || !Matrix3x2.Invert(ToScreen, out var toLocal))
            return false;
        var local = Vector2.Transform(new Vector2(screenPoint.X, screenPoint.Y), toLocal);
        return Bounds.Contains(new Vec2(local.X, local.Y));
    }
}

/// <summary>A graphic and where it is this frame.</summary>
internal readonly record struct PlacedGraphic(UiGraphic Graphic, Placement Placement);
