namespace Dunegale.Platform.Navigation;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;
using Dunegale.Platform.Scenes;

/// <summary>
/// Makes the solid, bodiless colliders beneath it walkable, and keeps the ground true as they break
/// loose, move or are switched on and off.
/// </summary>
public sealed class NavSurface : Component
{
    private readonly Dictionary<Collider, (int Owner, Box Bounds)> _solids = [];
    private NavGrid? _grid;
    private NavSearch? _search;
    private NavQueue? _walks;

    /// <summary>Ground further than half of this from the object is left out, so a sea bed costs nothing.</summary>
    [Stored]
    public float MaxWidth { get; set; } = 120f;

    [Stored]
    public LayerMask Solids { get; set; } = LayerMask.All;

    /// <summary>For questions that are answered at once.</summary>
    internal NavSearch Search => _search ??= new NavSearch(Grid);

    /// <summary>For the agents, whose searches may take a few frames.</summary>
    internal NavQueue Walks => _walks ??= new NavQueue(this, Grid);

    internal NavGrid Grid
    {
        get
        {
            PhysicsWorld.Current.Sync();
            _grid ??= Bake();
            _grid.Refresh();
            return _grid;
        }
    }

    protected override void OnEnable()
    {
        Navigation.Surfaces.Add(this);
        PhysicsWorld.Current.StaticColliderChanged += Restamp;
    }

    // Baking now puts the cost into the loading of the map and not into a bot's first step.
    protected override void OnStart() => (_, _) = (Search, Walks);

    protected override void OnUpdate() => _walks?.Work();

    protected override void OnDisable()
    {
        Navigation.Surfaces.Remove(this);
        PhysicsWorld.Current.StaticColliderChanged -= Restamp;
        (_grid, _search, _walks) = (null, null, null);
        _solids.Clear();
    }

    private NavGrid Bake()
    {
        var solids = SceneObject.GetAllInChildren<Collider>().Where(IsSolid).ToList();
        var reach = new Vec3(MaxWidth, 0, MaxWidth) / 2;
        var (min, max) = (Transform.Position + reach, Transform.Position - reach);
        foreach (var solid in solids)
            (min, max) = (Vec3.Min(min, solid.Bounds.Min), Vec3.Max(max, solid.Bounds.Max));
        min = Vec3.Max(min, Transform.Position - reach);
        max = Vec3.Max(min, Vec3.Min(max, Transform.Position + reach));

        var grid = new NavGrid(Box.FromMinMax(min, max));
        foreach (var solid in solids)
            Stamp(grid, solid);
        return grid;
    }

    private void Restamp(Collider collider)
    {
        if (_grid == null)
            return;
        if (_solids.Remove(collider, out var stamp))
            _grid.Remove(stamp.Owner, stamp.Bounds);
        if (IsSolid(collider) && collider.Transform.IsWithin(Transform))
            Stamp(_grid, collider);
    }

    private void Stamp(NavGrid grid, Collider collider)
    {
        _solids.Add(collider, (collider.Serial, collider.PlacedBounds));
        foreach (var shape in collider.Shapes)
            grid.Add(collider.Serial, shape);
    }

    private bool IsSolid(Collider collider) =>
        collider.IsStatic && !collider.IsTrigger && Solids.Contains(collider.SceneObject.Layer);
}
