namespace Dunegale.Platform.Particles;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;

/// <summary>A strip through a row of points that turns its face to the camera: what trails and lines have in common.</summary>
public abstract class Ribbon : Renderer
{
    private static readonly Material _plain = Material.Flat();

    private Mesh? _mesh;

    [Stored]
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from the first point (0) to the last (1).</summary>
    [Stored]
    public Curve? WidthAlong { get; set; }

    [Stored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour, from the first point (0) to the last (1).</summary>
    [Stored]
    public Gradient? ColorAlong { get; set; }

    public abstract int PointCount { get; }

    public override Box Bounds
    {
        get
        {
            var box = new Box(PointCount > 0 ? WorldPoint(0) : Transform.Position, Vec3.Zero);
            for (int i = 1; i < PointCount; i++)
                box.Encapsulate(WorldPoint(i));
            box.Extents += Vec3.One * Width;
            return box;
        }
    }

    public override void Submit(RenderSink sink)
    {
        int last = PointCount - 1;
        if (last < 1)
            return;

        Mesh mesh = _mesh ??= new Mesh { Name = Name };
        mesh.Clear();
        for (int i = 0; i <= last; i++)
        {
            Vec3 point = WorldPoint(i);
            Vec3 toEye = (sink.Queue.Camera.Transform.Position - point).Normalized;
            Vec3 heading = WorldPoint(Math.Min(i + 1, last)) - WorldPoint(Math.Max(i - 1, 0));
            float along = Along(i);
            Vec3 across = Vec3.Cross(toEye, heading).Normalized * (Width / 2 * (WidthAlong?.Evaluate(along) ?? 1));
            Color color = ColorAlong?.Evaluate(along) ?? Color.White;
            mesh.AddVertex(point - across, toEye, new(along, 0), color);
            int corner = mesh.AddVertex(point + across, toEye, new(along, 1), color);
            if (i > 0)
                mesh.AddQuad(corner - 3, corner - 1, corner, corner - 2);
        }
        sink.Add(mesh.Apply(), Materials.Count > 0 ? Material : _plain, Mat4.Identity, Color);
    }

    protected abstract Vec3 WorldPoint(int index);

    /// <summary>How far along the ribbon a point counts as being, from 0 to 1.</summary>
    protected virtual float Along(int index) => (float)index / (PointCount - 1);
}
