using Corvane.Pathing;

namespace Corvane;

/// <summary>Shows a flat polygon with holes, drawn in the x and z of its own space.</summary>
public class SimpleMeshDrawer : Component
{
    public LinearPath path = new();
    public List<LinearPath> holes = [];

    /// <summary>Turns the faces down.</summary>
    public bool reverseTriangles;
    public bool bakeOnStart = true;

    public Mesh? bakedMesh { get; protected set; }

    protected MeshRenderer Renderer => SceneObject.GetOrAddComponent<MeshRenderer>();

    public static Vec2[] ToContour(IEnumerable<Vec3>? localPoints) =>
        [.. (localPoints ?? []).Select(p => new Vec2(p.X, p.Z))];

    public virtual void Bake()
    {
        ClearBaked();
        Renderer.Mesh = bakedMesh = DoBake();
    }

    public virtual void ClearBaked()
    {
        bakedMesh?.DestroyNow();
        bakedMesh = null;
    }

    /// <summary>An outline or a hole of fewer than three points encloses nothing.</summary>
    public virtual Mesh DoBake()
    {
        var shape = new Triangulation(ToContour(path.points), holes.Select(hole => ToContour(hole.points)));
        return new Mesh { Name = FormattableString.Invariant($"drawn_mesh_{Name}_{Rng.Value}") }.FillFlat(
            shape.Vertices.Select(vertex => new Vec3(vertex.X, 0, vertex.Y)),
            reverseTriangles ? shape.ClockwiseTriangles.Reverse() : shape.ClockwiseTriangles
        );
    }

    // The renderer it draws with comes with it, before anything is baked.
    protected override void OnBake() => SceneObject.GetOrAddComponent<MeshRenderer>();

    protected override void OnStart()
    {
        if (bakeOnStart)
            Bake();
    }

    protected override void OnDestroy() => ClearBaked();
}
