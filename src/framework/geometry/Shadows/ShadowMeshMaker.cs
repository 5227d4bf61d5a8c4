namespace Corvane;

/// <summary>Shows the shadow of some objects as one flat mesh, baked onto the level plane through its own position.</summary>
public class ShadowMeshMaker : Component
{
    private const int RendererListKey = 124795861;

    private static readonly Vec3 _sunlessDirection = new(1, -1, 1);

    public SceneObject[] targets = [];

    /// <summary>The cells along each side of the grid that the shadow is traced from.</summary>
    public int resolution = 128;

    /// <summary>Lifts the shadow off the ground, in this object's space.</summary>
    public Vec3 offset = new(0, 0.05f, 0);
    public bool bakeOnStart;
    public bool disableOriginalCastShadow = true;

    public Mesh? BakedMesh { get; private set; }

    private MeshRenderer Renderer => SceneObject.GetOrAddComponent<MeshRenderer>();

    public void Bake() => Bake(Sun.Direction == Vec3.Zero ? _sunlessDirection : Sun.Direction);

    public void Bake(Vec3 dir)
    {
        ClearBaked();
        List<MeshRenderer> casters = targets
            .Where(target => target != null)
            .SelectMany(target => target.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Where(caster => caster.Enabled && !caster.Transform.IsWithin(Transform))
            .ToCachedList(RendererListKey);

        BakedMesh = ShadowMeshMakerUtils.Bake(this, resolution, dir, new(Vec3.Up, Transform.Position), casters);
        BakedMesh.Name = $"baked_shadow_mesh_{Name}_{Clock.Frame}";
        Renderer.Mesh = BakedMesh;

        if (disableOriginalCastShadow && SceneObject.Scene != null)
            foreach (MeshRenderer caster in casters)
                caster.CastsShadows = false;
    }

    public void ClearBaked()
    {
        BakedMesh?.DestroyNow();
        BakedMesh = null;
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

/// <summary>Marks an object that takes part in baked shadows.</summary>
public class ShadowMeshDrawAgent : Component;
