/*
 * Passes rectangles and lines to the ScreenPen; the shapes set no material themselves, so
 * GLPrepare has to run before them.
 */
namespace Corvane.Graphing;

// The pen leaves out whatever has no alpha.
public static partial class GraphDrawer
{
    public static Material _Mat
    {
        get
        {
            MaterialSlot slot = Engine.Local<MaterialSlot>();
            // Built on the first read and kept in the slot for later ones.
            if (slot.Material == null)
                (slot.Material = Material.Flat()).Name = "Sprites/Default";
            return slot.Material;
        }
    }

    public static void GLPrepare() => ScreenPen.Material = _Mat;

    public static void GLQuad(Rect rect, Color c) => ScreenPen.Fill(rect, c);

    public static void GLLine(Vec2 a, Vec2 b, Color c) => ScreenPen.Line(a, b, c);

    /// <summary>Each pair of points is one line.</summary>
    public static void GLLines(Color c, params IEnumerable<Vec2> points)
    {
        // An odd point at the end has no partner and is dropped: five points give two lines.
        foreach (Vec2[] pair in points.Chunk(2))
            if (pair is [var from, var to])
                GLLine(from, to, c);
    }

    public static void GLLineStrip(Color c, params IReadOnlyList<Vec2> points)
    {
        // Fewer than two points draw nothing, so an empty strip may be passed.
        for (int i = 1; i < points.Count; i++)
            GLLine(points[i - 1], points[i], c);
    }

    private sealed class MaterialSlot
    {
        public Material? Material;
    }
}
