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

    public static void SetAlpha(this MeshRenderer renderer, float a) => renderer.Tint = renderer.Tint.WithAlpha(a);

    public static void SetAlpha(this SpriteRenderer renderer, float a) => renderer.Tint = renderer.Tint.WithAlpha(a);

    /// <summary>The share of its texture that a sprite shows, which is all of it: sprites are not cut from sheets.</summary>
    public static Rect LocalTextureRect(this Sprite sprite) => new(Vec2.Zero, Vec2.One);

    /// <summary>The size a sprite has in the world.</summary>
    public static Vec2 ObjectSize(this Sprite sprite, float pixelsPerUnit = 100) => sprite.Size / pixelsPerUnit;

    /// <summary>The corners of a box seen along z, clockwise from the bottom left.</summary>
    public static Vec2[] GetLocalCorners(this BoxCollider box) => new Box(box.Center, box.Size).AsRect().GetCorners();

    public static Vec2[] GetWorldCorners(this BoxCollider box) =>
        Array.ConvertAll(box.GetLocalCorners(), corner => (Vec2)box.Transform.TransformPoint(corner));

    /// <summary>No content at all equals one without a text and an image.</summary>
    public static bool EqualContent(this GuiContent? a, GuiContent? b) => (a ?? new()) == (b ?? new());

    public static bool IsNullOrNone(this GuiContent? content) => content == null || content == GuiContent.None;
}
