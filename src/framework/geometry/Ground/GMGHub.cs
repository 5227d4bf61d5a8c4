namespace Corvane;

/// <summary>Holds together what shows, collides with and builds a terraced ground.</summary>
public class GMGHub : Component
{
    public MeshRenderer? mr;
    public MeshCollider? mc;
    public GMGBuilder? builder;

    /// <summary>What holds the mesh, which is the renderer itself.</summary>
    public MeshRenderer? mf => mr;

    public void GetComps() =>
        (mr, mc, builder) = (GetInChildren<MeshRenderer>(), GetInChildren<MeshCollider>(), GetInChildren<GMGBuilder>());

    /// <summary>Adds whatever is missing.</summary>
    public void Setup()
    {
        GetComps();
        if (mr == null && mc == null)
        {
            SceneObject ground = this.GetOrCreateChildTransform("root").GetOrCreateChildTransform("ground").SceneObject;
            (mr, mc) = (ground.Add<MeshRenderer>(), ground.Add<MeshCollider>());
        }
        if (builder == null)
            builder = SceneObject.Add<GMGBuilder>();
    }

    /// <summary>The mesh that it replaces is destroyed, if a builder made it.</summary>
    public void SetMesh(Mesh? m)
    {
        Mesh? old =
            mr != null && mr.Mesh != null ? mr.Mesh
            : mc != null ? mc.Mesh
            : null;
        if (mr != null)
            mr.Mesh = m;
        if (mc != null)
            mc.Mesh = m;
        if (old != m && GMGBuilder.IsMeshFromBuilder(old))
            old!.DestroyNow();
    }

    protected override void OnBake()
    {
        if (mr == null && mc == null)
            GetComps();
    }
}
