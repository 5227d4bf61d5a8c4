namespace Corvane;

/// <summary>The scroll position that brings a widget inside a scroll view to a chosen place of the viewport.</summary>
public static class UIUtils
{
    public static Vec2 CalculateScrollNormalized(
        UiScrollView scroll,
        UiRect view,
        RectPivot scrollPivot,
        RectPivot viewPivot,
        bool clamped = true,
        Vec2 viewOffset = default
    ) =>
        CalculateScrollNormalized(
            scroll,
            view,
            scrollPivot.NormalizedPosition(),
            viewPivot.NormalizedPosition(),
            clamped,
            viewOffset
        );

    public static Vec2 CalculateScrollNormalized(
        UiScrollView scroll,
        UiRect view,
        Vec2 scrollPivot,
        Vec2 viewPivot,
        bool clamped = true,
        Vec2 viewOffset = default
    ) =>
        !HasParts(scroll)
            ? scroll.NormalizedPosition
            : CalculateScrollNormalizedFromPosition(
                scroll,
                view,
                scroll.Viewport.Bounds.InnerLerp(scrollPivot),
                view.Bounds.InnerLerp(viewPivot) - viewOffset,
                clamped
            );

    /// <summary>Takes a point of the viewport and a point of the view, each in its own space.</summary>
    public static Vec2 CalculateScrollNormalizedFromPosition(
        UiScrollView scroll,
        UiRect view,
        Vec2 scrollPos,
        Vec2 viewPos,
        bool clamped = true
    )
    {
        if (!HasParts(scroll))
            return scroll.NormalizedPosition;
        var (viewport, content) = (scroll.Viewport, scroll.Content);
        var range = content.Size - viewport.Size;
        var offCentre =
            InViewport(view, viewPos)
            - InViewport(content, content.Bounds.Center)
            - (scrollPos - viewport.Bounds.Center);

        // Along an axis that doesn't scroll, or where everything fits, there is nowhere to go.
        var position = scroll.NormalizedPosition;
        if (scroll.Horizontal && range.X > 0)
            position.X = 0.5f + offCentre.X / range.X;
        if (scroll.Vertical && range.Y > 0)
            position.Y = 0.5f + offCentre.Y / range.Y;
        return clamped ? position.Clamp(Vec2.Zero, Vec2.One) : position;

        Vec2 InViewport(UiRect owner, Vec2 point) =>
            (Vec2)viewport.Transform.InverseTransformPoint(owner.Transform.TransformPoint(point));
    }

    private static bool HasParts(UiScrollView scroll) => scroll.Viewport != null && scroll.Content != null;
}
