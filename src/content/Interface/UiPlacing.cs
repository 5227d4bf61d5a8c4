namespace Dunegale.Content;

/// <summary>Places a widget and hands it back, so that calls chain. Units are those of a 1280 by 720 screen, y up.</summary>
public static class UiPlacing
{
    /// <summary>Pins a place of the widget to the same place of its parent, so far right of it and up.</summary>
    public static T At<T>(this T widget, Vec2 anchor, float right = 0, float up = 0)
        where T : Component => widget.Pinned(anchor, anchor, right, up);

    /// <summary>Pins the widget's middle, about which it also turns and scales, near a place of its parent.</summary>
    public static T CentredAt<T>(this T widget, Vec2 anchor, float right = 0, float up = 0)
        where T : Component => widget.Pinned(anchor, Anchor.Centre, right, up);

    public static T Sized<T>(this T widget, float width, float height)
        where T : Component
    {
        var rect = widget.Require<UiRect>();
        if (rect.AnchorMin != rect.AnchorMax)
            rect.At(Anchor.Centre);
        rect.SizeDelta = new(width, height);
        return widget;
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public static T Stretched<T>(this T widget, Insets margin = default)
        where T : Component => widget.Spanning(Vec2.Zero, Vec2.One, margin);

    /// <summary>Covers the part of the parent between two anchors, less a margin.</summary>
    public static T Spanning<T>(this T widget, Vec2 min, Vec2 max, Insets margin = default)
        where T : Component
    {
        var rect = widget.Require<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) = (min, max, Anchor.Centre, -margin.Total);
        rect.AnchoredPosition = new Vec2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
        return widget;
    }

    /// <summary>A strip across the parent, so far below its top.</summary>
    public static T AlongTop<T>(this T widget, float height, float gap = 0, float sides = 0)
        where T : Component => widget.Spanning(Anchor.TopLeft, Anchor.TopRight, new(sides, gap, sides, -gap - height));

    /// <summary>A strip across the parent, so far above its bottom.</summary>
    public static T AlongBottom<T>(this T widget, float height, float gap = 0, float sides = 0)
        where T : Component =>
        widget.Spanning(Anchor.BottomLeft, Anchor.BottomRight, new(sides, -gap - height, sides, gap));

    /// <summary>Turned anticlockwise.</summary>
    public static T Tilted<T>(this T widget, float degrees)
        where T : Component
    {
        widget.Transform.LocalEulerAngles = new(0, 0, degrees);
        return widget;
    }

    /// <summary>Gives the widget's object a name, by which scripts can find it.</summary>
    public static T Called<T>(this T widget, string name)
        where T : Component
    {
        widget.Name = name;
        return widget;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : UiGraphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Keeps the pointer from whatever lies behind.</summary>
    public static T Blocking<T>(this T graphic)
        where T : UiGraphic
    {
        graphic.BlocksPointer = true;
        return graphic;
    }

    private static T Pinned<T>(this T widget, Vec2 anchor, Vec2 pivot, float right, float up)
        where T : Component
    {
        var rect = widget.Require<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor, anchor, pivot);
        rect.AnchoredPosition = new(right, up);
        return widget;
    }
}
