namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Timing;

/// <summary>What one camera draws in one frame: culled, grouped into instanced batches, and sorted where it is see-through.</summary>
public sealed partial class RenderQueue
{
    private const float Invisible = 0.004f;
    private const float FaintestShadowCaster = 0.5f;
    private const float CoarsestGrainInTexels = 2.2f;

    /// <summary>How far on the screen a coarser copy of a mesh may move its corners, which no still shows.</summary>
    private const float LargestSlipInPixels = 1;

    /// <summary>A renderer drawn coarse stays so until its slip grows past the limit by this much, so that it never flickers.</summary>
    private const float Hysteresis = 1.25f;

    private readonly Frustum _view = new();
    private readonly Frustum _sunView = new();
    private readonly List<(DrawState State, DrawInstance Instance)> _seeThrough = [];
    private readonly List<(int Layer, int Order, float Nearness, int Index)> _seeThroughOrder = [];
    private readonly Lane _direct;
    private readonly List<Lane> _lanes = [];
    private float _pixelsAtOne;

    /// <summary>Visits, on the drawing thread, what the other lanes leave to it.</summary>
    private readonly Lane _keptHere;

    public RenderQueue() => (_direct, _keptHere) = (new(this, records: false), new(this, records: true));

    /// <summary>The camera being drawn, for whatever must turn to face it.</summary>
    public Camera Camera { get; private set; } = null!;
    public float Aspect { get; private set; }
    public Mat4 ViewProjection { get; private set; }
    public ShadowVolume Shadows { get; private set; }
    public BatchList ShadowCasters { get; } = new();
    public BatchList Opaque { get; } = new();

    /// <summary>In drawing order.</summary>
    public BatchList SeeThrough { get; } = new();

    /// <param name="pixelHeight">Of the picture; with none given, every mesh is drawn in full detail.</param>
    public void Collect(Camera camera, float aspect, int pixelHeight = 0)
    {
        (Camera, Aspect) = (camera, aspect);
        _pixelsAtOne =
            camera.IsOrthographic || pixelHeight <= 0
                ? 0
                : pixelHeight / 2f / MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);
        ViewProjection = camera.Projection(aspect) * camera.View;
        Shadows = ShadowVolume.Ahead(camera);
        _view.Set(ViewProjection);
        _sunView.Set(Shadows.ViewProjection);
        ShadowCasters.Clear();
        Opaque.Clear();
        SeeThrough.Clear();

        VisitAll(Engine.Local<RenderWorld>().Renderers);
        foreach (var (mesh, material, pose, layer) in FrameMeshes.Waiting)
            if (mesh != null && camera.Mask.Contains(layer) && _direct.Begin(null, mesh.Bounds.Transformed(pose)))
                for (int slot = 0; slot < mesh.SubMeshCount; slot++)
                    _direct.Add(mesh, material, pose, Color.White, slot);

        _seeThroughOrder.Sort();
        foreach (var (_, _, _, index) in _seeThroughOrder)
            SeeThrough.Append(_seeThrough[index].State, _seeThrough[index].Instance);
        _seeThroughOrder.Clear();
        _seeThrough.Clear();
        ShadowCasters.Close();
        Opaque.Close();
        SeeThrough.Close();
    }

    /// <summary>
    /// Of the mesh closed up and its coarsest copy whose corners stray by less than a few texels of the shadow map, the
    /// one with fewer triangles: a model's given copies may coarsen only its small round parts and keep the rest whole.
    /// </summary>
    private Mesh CasterOf(Mesh mesh, in Mat4 pose)
    {
        float stretch = StretchOf(pose);
        float coarsest = CoarsestGrainInTexels * Shadows.TexelSize;
        Mesh caster = mesh;
        if (mesh.Details is { IsGiven: true } details)
            for (int level = DetailLevels.Count - 1; level >= 0 && caster == mesh; level--)
                if (details.SlipOf(level) * stretch <= coarsest && details.Ready(level) is { } coarse)
                    caster = coarse;
        if (Silhouette.CasterGrain * stretch > coarsest)
            return caster;
        Mesh closed = mesh.ShadowCaster;
        return closed.Triangles.Count < caster.Triangles.Count ? closed : caster;
    }

    /// <summary>The coarsest copy of the mesh whose corners slip by less than a pixel where it stands.</summary>
    private Mesh DetailOf(Mesh mesh, in Mat4 pose, Renderer? source)
    {
        if (_pixelsAtOne <= 0 || mesh.Details is not { } details)
            return mesh;
        float stretch = StretchOf(pose);
        Box bounds = mesh.Bounds;
        float distance = (pose.TransformPoint(bounds.Center) - Camera.Transform.Position).Length;
        float pixelsPerUnit =
            _pixelsAtOne * stretch / MathF.Max(distance - stretch * bounds.Extents.Length, Camera.Near);
        // One renderer's meshes stand together, so its last level serves them all.
        int last = source?.DetailLevel ?? -1;
        int chosen = -1;
        for (int level = 0; level < DetailLevels.Count; level++)
        {
            float limit = level <= last ? LargestSlipInPixels * Hysteresis : LargestSlipInPixels;
            if (details.SlipOf(level) * pixelsPerUnit <= limit)
                chosen = level;
        }
        if (source != null)
            source.DetailLevel = chosen;
        for (; chosen >= 0; chosen--)
            if (details.Ready(chosen) is { } coarse)
                return coarse;
        return mesh;
    }

    private static float StretchOf(in Mat4 pose) =>
        MathF.Max(
            ((Vec3)pose.Column(0)).Length,
            MathF.Max(((Vec3)pose.Column(1)).Length, ((Vec3)pose.Column(2)).Length)
        );

    private static DrawInstance Describe(Material material, MaterialOverrides? overrides, in Mat4 pose, Color tint)
    {
        float power = Read(Material.GlowPowerName, new(material.GlowPower, 0, 0, 0)).X;
        Vec4 glow = Read(Material.GlowColorName, material.GlowColor);
        glow = glow.W == 0 ? new(0, 0, 0, power) : new Vec4(glow.X, glow.Y, glow.Z, 0) * power;
        Vec2 scrolled = material.Scroll * Clock.Time;
        Vec4 tiling = Read(Material.TilingName, material.Tiling) + new Vec4(0, 0, scrolled.X % 1, scrolled.Y % 1);
        return new(pose, (Color)Read(Material.ColorName, material.Color) * tint, glow, tiling);

        Vec4 Read(string name, Vec4 shared) => overrides != null && overrides.TryGet(name, out Vec4 own) ? own : shared;
    }

    private static DrawOptions OptionsOf(Material material, in Mat4 pose) =>
        (
            material.DoubleSided ? DrawOptions.DoubleSided
            : pose.Determinant < 0 ? DrawOptions.Mirrored
            : 0
        )
        | (material.IgnoresFog ? DrawOptions.IgnoresFog : 0)
        | (material.AlwaysOnTop ? DrawOptions.AlwaysOnTop : 0);
}
