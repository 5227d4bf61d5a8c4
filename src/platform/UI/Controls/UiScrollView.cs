namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>Slides content that is larger than its viewport, by dragging and with the wheel.</summary>
public sealed class UiScrollView : Widget, IDragListener, IWheelListener
{
    private const float Friction = 8;
    private const float WheelStep = 130;
    private const float RestingSpeed = 4;
    private const float BarReach = 12;

    private Vec2 _velocity;
    private Vec2 _dragged;
    private bool _isDragging;

    [Stored]
    public UiRect Viewport { get; set; } = null!;

    /// <summary>A child of the viewport.</summary>
    [Stored]
    public UiRect Content { get; set; } = null!;

    /// <summary>The moving part of a scroll bar, stretched over its parent; the bar is hidden while everything fits.</summary>
    [Stored]
    public UiRect? Thumb { get; set; }

    [Stored]
    public bool Horizontal { get; set; }

    [Stored]
    public bool Vertical { get; set; } = true;

    /// <summary>What is in view: 0 is the left or bottom end of the content, 1 the right or top end.</summary>
    public Vec2 NormalizedPosition
    {
        get
        {
            var (offset, range) = (Offset, Range);
            return new Vec2(range.X > 0 ? offset.X / range.X : 0, range.Y > 0 ? offset.Y / range.Y : 1);
        }
        set
        {
            Content.Fitter?.Fit();
            _velocity = Vec2.Zero;
            ScrollTo(new Vec2(value.X * Range.X, value.Y * Range.Y));
        }
    }

    private Vec2 Range => Content.Size - Viewport.Size;

    // From the content's lower left corner to the viewport's.
    private Vec2 Offset
    {
        get
        {
            Content.Place();
            var position = Content.Transform.LocalPosition;
            return Viewport.Bounds.Min - Content.Bounds.Min - new Vec2(position.X, position.Y);
        }
    }

    /// <summary>Shows the top left of the content.</summary>
    public void ScrollToStart() => NormalizedPosition = new Vec2(0, 1);

    public void OnDrag(PointerData pointer)
    {
        if (!Rect.IsInteractable)
            return;
        var step = Viewport.ToLocal(pointer.Position - pointer.Delta) - Viewport.ToLocal(pointer.Position);
        // The bar goes with the pointer, and so the content goes the other way, further, and does not glide on.
        if (IsOnBar(pointer.PressPosition))
            step *= -(Vertical ? Content.Height / Viewport.Height : Content.Width / Viewport.Width);
        else
            _dragged += step;
        _isDragging = true;
        ScrollTo(Offset + step);
    }

    public void OnDragEnd(PointerData pointer) => _isDragging = false;

    public void OnWheel(float notches)
    {
        if (Rect.IsInteractable)
            _velocity += (Vertical ? new Vec2(0, notches) : new Vec2(-notches, 0)) * (WheelStep * Friction);
    }

    protected override void OnDisable() => (_velocity, _isDragging) = (Vec2.Zero, false);

    protected override void OnLateUpdate()
    {
        var time = Clock.UnscaledDelta;
        if (_isDragging && time > 0)
            _velocity = Vec2.Lerp(_velocity, _dragged / time, 0.5f);
        else
            _velocity = _velocity.Length > RestingSpeed ? _velocity * MathF.Exp(-Friction * time) : Vec2.Zero;
        _dragged = Vec2.Zero;
        Content.Fitter?.Fit();
        ScrollTo(_isDragging ? Offset : Offset + _velocity * time);
        if (Thumb != null)
            ShowThumb(Thumb);
    }

    private bool IsOnBar(Vec2 screenPoint)
    {
        if (Thumb == null || !Thumb.SceneObject.ActiveInHierarchy)
            return false;
        var offset = Thumb.ToLocal(screenPoint) - Thumb.Bounds.Center;
        return MathF.Abs(Vertical ? offset.X : offset.Y) < BarReach;
    }

    // Content that fits stays where its anchors put it.
    private void ScrollTo(Vec2 wanted)
    {
        var (offset, range, position) = (Offset, Range, Content.AnchoredPosition);
        if (Horizontal)
            position.X = range.X > 0 ? position.X + offset.X - Math.Clamp(wanted.X, 0, range.X) : 0;
        if (Vertical)
            position.Y = range.Y > 0 ? position.Y + offset.Y - Math.Clamp(wanted.Y, 0, range.Y) : 0;
        Content.AnchoredPosition = position;
    }

    private void ShowThumb(UiRect thumb)
    {
        var shown = Vertical ? Viewport.Height / Content.Height : Viewport.Width / Content.Width;
        thumb.Parent!.SceneObject.SetActive(shown < 1);
        if (!(shown < 1))
            return;
        var start = (Vertical ? NormalizedPosition.Y : NormalizedPosition.X) * (1 - shown);
        thumb.AnchorMin = Vertical ? new Vec2(0, start) : new Vec2(start, 0);
        thumb.AnchorMax = Vertical ? new Vec2(1, start + shown) : new Vec2(start + shown, 1);
    }
}
