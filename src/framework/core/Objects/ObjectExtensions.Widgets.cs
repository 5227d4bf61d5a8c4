namespace Corvane;

public static partial class ObjectExtensions
{
    public static Vec3 GetWorldCenter(this UiRect rect) => rect.Transform.TransformPoint(rect.Bounds.Center);

    public static Box GetWorldBounds(this UiRect rect) =>
        new Box(rect.Bounds.Center, rect.Bounds.Size).Transformed(rect.Transform.LocalToWorld);

    /// <summary>In pixels; empty for a rectangle that is on no canvas.</summary>
    public static Rect GetScreenRect(this UiRect rect) =>
        rect.GetInParent<UiCanvas>() == null
            ? default
            : Rect.FromMinMax(rect.ToScreen(Vec2.Zero), rect.ToScreen(Vec2.One));

    public static UiRect SetFullParentAnchor(this UiRect rect)
    {
        (rect.AnchorMin, rect.AnchorMax) = (Vec2.Zero, Vec2.One);
        return rect;
    }

    public static UiRect SetFullParent(this UiRect rect)
    {
        rect.SetFullParentAnchor().SetPivot(0.5f, 0.5f);
        (rect.SizeDelta, rect.AnchoredPosition) = (Vec2.Zero, Vec2.Zero);
        return rect;
    }

    public static UiRect SetPivot(this UiRect rect, float x, float y)
    {
        rect.Pivot = new(x, y);
        return rect;
    }

    public static void SetAlpha(this UiGraphic graphic, float a) => graphic.Alpha = a;
}
