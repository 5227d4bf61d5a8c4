namespace Dunegale.Platform.UI;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Lettering;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;

/// <summary>
/// Draws plain shapes and text over the interface, anew in each frame, for tools that need no widgets.
/// Its coordinates are pixels from the top left, as on a page. It draws only while <see cref="Painting"/> is raised.
/// </summary>
public static partial class ScreenPen
{
    private const float HalfLineWidth = 0.5f;

    /// <summary>Raised whenever a window draws a frame.</summary>
    public static event Action Painting
    {
        add => State.Painting += value;
        remove => State.Painting -= value;
    }

    public static bool IsPainting => State.List != null;

    /// <summary>Tints and textures the shapes for the rest of this frame; without one they have their plain colours.</summary>
    public static Material? Material
    {
        get => State.Material;
        set => State.Material = value;
    }

    private static Page State => Engine.Local<Page>();

    /// <summary>Until it is disposed, drawing is measured from the rectangle's corner and cut off at its sides.</summary>
    public static GroupScope Group(Rect area)
    {
        Page page = State;
        var scope = new GroupScope(page.Origin, page.List?.Clip);
        Rect onScreen = Rect.FromMinMax(page.ToScreen(new(area.X, area.YMax)), page.ToScreen(new(area.XMax, area.Y)));
        Rect outer = page.List?.Clip ?? onScreen;
        page.List?.Clip = Rect.FromMinMax(Vec2.Max(outer.Min, onScreen.Min), Vec2.Min(outer.Max, onScreen.Max));
        page.Origin += area.Position;
        return scope;
    }

    public static void Fill(Rect area, Color color) =>
        Shape(new(area.X, area.YMax), area.Min, new(area.XMax, area.Y), area.Max, color);

    /// <summary>One pixel wide.</summary>
    public static void Line(Vec2 from, Vec2 to, Color color)
    {
        // The ends reach as far as the sides, so that the lines of a curve leave no gaps between them.
        Vec2 along = (to - from).Normalized * HalfLineWidth;
        Vec2 side = Vec2.Perpendicular(along);
        Shape(from - along - side, from - along + side, to + along + side, to + along - side, color);
    }

    private static void Shape(Vec2 a, Vec2 b, Vec2 c, Vec2 d, Color color)
    {
        Material? material = Material;
        if (material == null)
            State.Quad(null, a, b, c, d, default, color);
        else
            State.Quad(material.Texture, a, b, c, d, new(0, 0, 1, 1), color * material.Color);
    }

    /// <summary>Ends a group.</summary>
    public readonly struct GroupScope(Vec2 outerOrigin, Rect? outerClip) : IDisposable
    {
        public void Dispose()
        {
            State.Origin = outerOrigin;
            State.List?.Clip = outerClip;
        }
    }

    private sealed class Page
    {
        public readonly Atlas Atlas = new();
        public readonly TextBlock Text = new();
        public Action? Painting;
        public DrawList2D? List;
        public Material? Material;
        public Vec2 Origin;

        public Page()
        {
            // The interface fills the list first, and so lies underneath.
            UiSystem.Start();
            DrawList2D.Current.Filling += Paint;
        }

        public Vec2 ToScreen(Vec2 point) => new(Origin.X + point.X, Screen.Height - Origin.Y - point.Y);

        /// <summary>From the bottom left corner, clockwise. A quad that is nowhere is left out.</summary>
        public void Quad(Texture? texture, Vec2 a, Vec2 b, Vec2 c, Vec2 d, Rect uv, Color color)
        {
            if (color.A > 0 && float.IsFinite((a + b + c + d).LengthSquared))
                List?.AddQuad(texture, ToScreen(a), ToScreen(b), ToScreen(c), ToScreen(d), uv, color);
        }

        private void Paint(DrawList2D list)
        {
            Atlas.Tidy();
            (List, Material, Origin) = (list, null, Vec2.Zero);
            Log.Guard(Painting);
            (List, list.Clip) = (null, null);
        }
    }
}
