namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>A rectangle held by anchors within its parent's; y runs up, and the transform sits at its pivot.</summary>
/// <remarks>
/// Either the anchored position or the transform's local position may be set, and the other follows.
/// An object without a rectangle hides everything below it from the interface.
/// </remarks>
public sealed class UiRect : Component
{
    private static readonly Vec2 _middle = new(0.5f, 0.5f);

    [Stored]
    private Vec2 _anchoredPosition;

    // Where this rectangle last put its transform; if that is elsewhere now, someone has moved it.
    [Stored]
    private Vec2 _placedAt;

    /// <summary>The lower left anchor, as shares of the parent's size.</summary>
    [Stored]
    public Vec2 AnchorMin { get; set; } = _middle;

    [Stored]
    public Vec2 AnchorMax { get; set; } = _middle;

    [Stored]
    public Vec2 Pivot { get; set; } = _middle;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    [Stored]
    public Vec2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Whether a layout on the parent leaves this rectangle alone.</summary>
    [Stored]
    public bool IgnoresLayout { get; set; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vec2 AnchoredPosition
    {
        get
        {
            Place();
            return _anchoredPosition;
        }
        set
        {
            _anchoredPosition = value;
            MoveTo(AnchorPoint(ParentBounds) + value);
        }
    }

    public Vec2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - AnchorSpan(ParentBounds);
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Bounds => BoundsWithin(ParentBounds);

    public UiRect? Parent => Transform.Parent?.SceneObject.Rect;

    /// <summary>False while a group above forbids interaction.</summary>
    public bool IsInteractable =>
        Group is null ? Parent?.IsInteractable ?? true
        : Group.IgnoresParents ? Group.Interactable
        : Group.Interactable && (Parent?.IsInteractable ?? true);

    // The enabled widgets of this object sign in here, which spares the frame's walk from searching for them.
    internal UiCanvas? Canvas { get; set; }
    internal UiGraphic? Graphic { get; set; }
    internal UiGroup? Group { get; set; }
    internal UiMask? Mask { get; set; }
    internal UiLayout? Layout { get; set; }
    internal UiSizeFitter? Fitter { get; set; }

    /// <summary>A button's swelling and shading, which change how it is drawn and not where it is hit.</summary>
    internal (float Scale, float Brightness) Emphasis { get; set; } = (1, 1);

    internal float PixelsPerUnit => Parent?.PixelsPerUnit ?? Canvas?.ScaleFactor ?? 1;

    private Rect ParentBounds => Parent is { } parent ? parent.Bounds : default;

    /// <summary>The screen point of a place in the rectangle, given as shares of its size.</summary>
    public Vec2 ToScreen(Vec2 share)
    {
        var bounds = Bounds;
        var point = Transform.TransformPoint(
            new Vec3(bounds.X + bounds.Width * share.X, bounds.Y + bounds.Height * share.Y, 0)
        );
        return new Vec2(point.X, point.Y);
    }

    public Vec2 ToLocal(Vec2 screenPoint)
    {
        var point = Transform.InverseTransformPoint(new Vec3(screenPoint.X, screenPoint.Y, 0));
        return new Vec2(point.X, point.Y);
    }

    /// <summary>The anchored position that would put the pivot on a screen point.</summary>
    public Vec2 ToAnchoredPosition(Vec2 screenPoint) =>
        (Parent?.ToLocal(screenPoint) ?? screenPoint) - AnchorPoint(ParentBounds);

    internal Rect BoundsWithin(Rect parent)
    {
        var size = Canvas is { IsRoot: true } ? Canvas.Size : AnchorSpan(parent) + SizeDelta;
        return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
    }

    internal void Place() => PlaceWithin(ParentBounds);

    internal void PlaceWithin(Rect parent)
    {
        var anchor = AnchorPoint(parent);
        var local = Transform.LocalPosition;
        if (local.X != _placedAt.X || local.Y != _placedAt.Y)
            _anchoredPosition = new Vec2(local.X, local.Y) - anchor;
        MoveTo(anchor + _anchoredPosition);
    }

    private void MoveTo(Vec2 position)
    {
        _placedAt = position;
        var local = Transform.LocalPosition;
        if (local.X != position.X || local.Y != position.Y)
            Transform.LocalPosition = new Vec3(position.X, position.Y, local.Z);
    }

    private Vec2 AnchorSpan(Rect parent) =>
        new(parent.Width * (AnchorMax.X - AnchorMin.X), parent.Height * (AnchorMax.Y - AnchorMin.Y));

    private Vec2 AnchorPoint(Rect parent) =>
        new(
            parent.X + parent.Width * Maths.Lerp(AnchorMin.X, AnchorMax.X, Pivot.X),
            parent.Y + parent.Height * Maths.Lerp(AnchorMin.Y, AnchorMax.Y, Pivot.Y)
        );
}
