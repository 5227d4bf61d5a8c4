/*
 * Refresh sorts the canvases by rank, empties their graphics lists and walks the rectangles down
 * from each root canvas, handing a Placement from parent to child. The walk appends each graphic
 * to the list of the nearest canvas that sorts alone. Draw reads those lists forwards and HitTest
 * backwards, so both work from the state of the last Refresh.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Dunegale.Platform.UI;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;

/// <summary>Lays out the active canvases and flattens them into the order in which they are drawn and hit.</summary>
internal sealed class UiLayers
{
    private readonly List<UiCanvas> _canvases = [];

    private static Rect WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    public void Add(UiCanvas canvas) => _canvases.Add(canvas);

    public void Remove(UiCanvas canvas) => _canvases.Remove(canvas);

    public void Refresh()
    {
        SortCanvases();
        // Every list is emptied before the first walk, since a root's walk also fills the lists of
        // canvases nested in it.
        foreach (var canvas in _canvases)
            canvas.Graphics.Clear();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsRoot)
                continue;
            canvas.CoverScreen();
            // Bounds and Clip can stay empty: a root takes its size from its canvas, and Walk
            // opens its clip to the whole screen.
            var screen = new Placement
            {
                ToScreen = Matrix3x2.Identity,
                ToDrawn = Matrix3x2.Identity,
                PixelsPerUnit = canvas.ScaleFactor,
                Alpha = 1,
                Brightness = 1,
                BlocksPointer = true,
            };
            Walk(canvas.Rect, screen, canvas.Graphics);
        }
    }

    /// <summary>The frontmost graphic that stops the pointer at a screen point, as of the last refresh.</summary>
    public UiRect? HitTest(Vec2 point)
    {
        for (var layer = _canvases.Count - 1; layer >= 0; layer--)
        {
            var graphics = _canvases[layer].Graphics;
            for (var i = graphics.Count - 1; i >= 0; i--)
            {
                var (graphic, placement) = graphics[i];
                // A graphic may have been switched off since the last refresh, so its state is
                // checked again.
                var stops = graphic.BlocksPointer && placement.BlocksPointer && graphic.IsActiveAndEnabled;
                if (stops && placement.Covers(point))
                    return graphic.Rect;
            }
        }
        return null;
    }

    public void Draw(UiBatch batch)
    {
        foreach (var canvas in _canvases)
        {
            if (canvas.PaintsAhead)
                batch.PaintAhead(canvas.GetAllInChildren<UiGraphic>(includeInactive: true), canvas.Rect.PixelsPerUnit);
            canvas.PaintsAhead = false;
        }
        foreach (var canvas in _canvases)
        foreach (ref readonly var placed in CollectionsMarshal.AsSpan(canvas.Graphics))
        {
            if (placed.Graphic.IsActiveAndEnabled && batch.Begin(placed.Placement, placed.Graphic.Alpha))
                placed.Graphic.Draw(batch, placed.Placement.Bounds);
        }
    }

    /// <summary>
    /// Placement is a struct passed by value, so what one child changes does not reach its
    /// siblings.
    /// </summary>
    private static void Walk(UiRect rect, Placement placement, List<PlacedGraphic> graphics)
    {
        var transform = rect.Transform;
        rect.Fitter?.Fit();
        var isRoot = rect.Canvas is { IsRoot: true };
        // CoverScreen has already centred a root. For others, the bounds here are still the
        // parent's, until the next statement replaces them.
        if (!isRoot)
            rect.PlaceWithin(placement.Bounds);
        placement.Bounds = rect.BoundsWithin(placement.Bounds);
        Inherit(rect, isRoot ? transform.Position : transform.LocalPosition, ref placement);

        if (rect.Canvas is { IsSortedAlone: true } canvas)
            (graphics, placement.Clip) = (canvas.Graphics, WholeScreen);
        // Added before the children, so it lies behind them, and before the mask narrows the clip,
        // so a mask does not cut its own graphic.
        if (rect.Graphic is { } graphic)
            graphics.Add(new PlacedGraphic(graphic, placement));
        if (rect.Mask is not null)
            placement.Clip = Overlap(placement.Clip, placement.ScreenBounds);

        // Must precede the loop, because the children's bounds and positions are computed from
        // what the layout sets.
        rect.Layout?.Arrange();
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.SceneObject.ActiveSelf && child.SceneObject.Rect is { } childRect)
                Walk(childRect, placement, graphics);
        }
    }

    private static void Inherit(UiRect rect, Vec3 position, ref Placement placement)
    {
        var (rotation, scale) = (rect.Transform.LocalRotation, rect.Transform.LocalScale);
        var right = rotation * Vec3.Right * scale.X;
        var up = rotation * Vec3.Up * scale.Y;
        var local = new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
        var centre = new Vector2(placement.Bounds.Center.X, placement.Bounds.Center.Y);
        // The left matrix applies first: under a parent at (1280, 720) with scale 2, a child at
        // (10, 0) lands at (1300, 720).
        placement.ToScreen = local * placement.ToScreen;
        // Swelling about the centre moves opposite edges equally wherever the pivot is: at 1.1, a
        // width of 100 gains 5 on each side.
        placement.ToDrawn = Matrix3x2.CreateScale(rect.Emphasis.Scale, centre) * local * placement.ToDrawn;
        placement.Brightness *= rect.Emphasis.Brightness;

        if (rect.Group is not { } group)
            return;
        // Nested groups multiply: 0.5 inside 0.5 gives 0.25, or 0.5 if the inner one ignores its
        // parents.
        placement.Alpha = group.Alpha * (group.IgnoresParents ? 1 : placement.Alpha);
        placement.BlocksPointer = group.BlocksPointer && (group.IgnoresParents || placement.BlocksPointer);
    }

    private static Rect Overlap(Rect a, Rect b)
    {
        var (left, bottom) = (MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        var (right, top) = (MathF.Min(a.XMax, b.XMax), MathF.Min(a.YMax, b.YMax));
        // Spans 0 to 10 and 20 to 30 would give a width of -10, so rectangles that do not meet
        // yield an empty one.
        return new Rect(left, bottom, MathF.Max(0, right - left), MathF.Max(0, top - bottom));
    }

    // An insertion sort: stable, so that of two equal canvases the later stays in front, and free when nothing changed.
    private void SortCanvases()
    {
        for (var i = 1; i < _canvases.Count; i++)
        for (var j = i; j > 0 && _canvases[j - 1].Rank.CompareTo(_canvases[j].Rank) > 0; j--)
            (_canvases[j - 1], _canvases[j]) = (_canvases[j], _canvases[j - 1]);
    }
}
