namespace Corvane;

/// <summary>A drawer that shares its mesh with all others of the same shape, for as long as one of them shows it.</summary>
public partial class CachedMeshDrawer : SimpleMeshDrawer
{
    private static Dictionary<ShapeKey, Mesh> CachedDict => Engine.Local<Tables>().Meshes;
    private static Dictionary<Mesh, HashSet<CachedMeshDrawer>> UsersDict => Engine.Local<Tables>().Users;

    public static Mesh? TryGet(CachedMeshDrawer drawer)
    {
        var key = new ShapeKey(drawer);
        if (CachedDict.TryGetValue(key, out Mesh? mesh) && mesh != null)
            return mesh;
        CachedDict.Remove(key);
        return null;
    }

    public static void Cache(CachedMeshDrawer drawer, Mesh mesh) => CachedDict[new(drawer)] = mesh;

    public static void Register(CachedMeshDrawer drawer, Mesh mesh) =>
        (UsersDict.GetValueOrDefault(mesh) ?? (UsersDict[mesh] = [])).Add(drawer);

    /// <summary>If the drawer's shape has changed, its old mesh stays cached for the next drawer of that shape.</summary>
    public static void Release(CachedMeshDrawer drawer, Mesh mesh)
    {
        if (UsersDict.TryGetValue(mesh, out var users))
        {
            users.Remove(drawer);
            if (users.Count > 0)
                return;
            UsersDict.Remove(mesh);
        }
        if (TryGet(drawer) != mesh)
            return;
        CachedDict.Remove(new(drawer));
        mesh.DestroyNow();
    }

    public override void Bake()
    {
        ClearBaked();
        if (TryGet(this) is { } shared)
            Renderer.Mesh = bakedMesh = shared;
        else
            base.Bake();
        if (bakedMesh != null)
            Register(this, bakedMesh);
    }

    public override Mesh DoBake()
    {
        Mesh mesh = base.DoBake();
        Cache(this, mesh);
        return mesh;
    }

    public override void ClearBaked()
    {
        // A mesh that was destroyed elsewhere still has a list of users to leave.
        if (bakedMesh is not null)
            Release(this, bakedMesh);
        bakedMesh = null;
    }

    private sealed class Tables
    {
        public Dictionary<ShapeKey, Mesh> Meshes { get; } = [];
        public Dictionary<Mesh, HashSet<CachedMeshDrawer>> Users { get; } = [];
    }
}
