namespace Dunegale.Content;

/// <summary>A map while it is being built. Every map keeps the ground around the spawn points open.</summary>
public sealed partial class MapSite
{
    /// <summary>Parts stand this far apart, so that none is squeezed out when it breaks loose.</summary>
    private const float Gap = 0.02f;

    /// <summary>Reaches the blocks that touch a part; any further, and a tree beside a house would hold it up.</summary>
    private const float NeighbourRadius = 0.64f;
    private const float FloodClearance = 0.4f;
    private const float WarmthRadius = 3.2f;
    private const int ChestSpotCount = 10;

    private static readonly Vec3 _playerSpawn = new(0, 0, -11);
    private static readonly Vec3 _botSpawn = new(0, 0, -6);

    private readonly SceneObject _root;
    private readonly SceneObject _parts;
    private readonly SceneObject _scenery;
    private readonly Transform _ground;
    private readonly Island _island;
    private readonly List<Vec3> _refuges = [];
    private readonly List<BlizzardCampFire> _fires = [];
    private readonly List<MapFloorConfig> _floors = [];

    internal MapSite(SceneObject root, Island island)
    {
        (_root, _island) = (root, island);
        _ground = island.AddTo(root);
        _scenery = root.AddChild("Scenery");
        _parts = root.AddChild("Buildings");
        _parts.Layer = GameLayers.Building;
        Reserve(_playerSpawn, 3);
        Reserve(_botSpawn, 4);
        // The camera starts behind the player.
        Reserve(_playerSpawn + Vec3.Back * 5, 3.5f);
    }

    public Paving Paving { get; } = new();

    /// <summary>The newest part, for whatever hangs on it.</summary>
    public SceneObject LastPart => _parts.Transform.Children[^1].SceneObject;

    public House House(BuildingStyle style, Placement at, int width, int depth, int storeys = 1) =>
        new(this, style, at, new(width, depth), storeys);

    public RoundTower Tower(BuildingStyle style, Placement at, int storeys) => new(this, style, at, storeys);

    /// <summary>Adds a destructible part, with the origin that its block was modelled around at the given place.</summary>
    public MapPartConfig AddPart(Block block, Placement at)
    {
        SceneObject part = at.Moved(block.Center).AddTo(_parts, block.Mesh.Name);
        part.Show(block.Mesh, WorldMaterials.Paint).Tint = Palette.VariationAt(part.Transform.LocalPosition);
        part.Add<Collider>(
            block.Hull == null
                ? new BoxCollider { Size = block.Size - Vec3.One * Gap }
                : new MeshCollider { Mesh = block.Hull, Convex = true }
        );
        return part.Add(new MapPartConfig { neighborRadius = NeighbourRadius });
    }

    public MapPartConfig AddLadder(Placement foot)
    {
        MapPartConfig ladder = AddPart(Kit.Ladder, foot);
        ladder.SceneObject.Tag = TagName.LadderTag;
        // A climber's probe must not slip through between two lengths.
        ladder.Require<BoxCollider>().Size = Kit.Ladder.Size;
        return ladder;
    }

    public void CampFire(float x, float z)
    {
        var place = new Vec3(x, 0, z);
        Paving.Disc(place, 2.6f, Color.Lerp(_island.Beach, Palette.Soil, 0.35f));
        Reserve(place, WarmthRadius);
        for (int seat = -1; seat <= 1; seat++)
            Put(Props.LogSeat, Placement.At(x, z, seat * 100).Moved(0, 0, 2.1f));
        SceneObject fire = _scenery.Place(Props.FirePit, place);
        fire.AddEffect("Flames", Effects.Fire, Vec3.Up * 0.25f, playOnEnable: true).Transform.LocalScale =
            Vec3.One * 1.5f;
        SceneObject warmth = fire.AddChild("Warmth");
        warmth.Layer = GameLayers.Sensor;
        warmth.Add(new SphereCollider { IsTrigger = true, Radius = WarmthRadius });
        _fires.Add(warmth.Add<BlizzardCampFire>());
    }

    /// <summary>A roof that stairs lead to; it becomes a high place if the flood stays below it.</summary>
    internal void OfferHighPlace(Vec3 place) => _refuges.Add(place);

    internal void AddFloor(Placement at, MapFloorConfig floor) => _floors.Add(at.AddTo(_root, "Storey").Add(floor));

    internal MapLayout Finish()
    {
        Paving.AddTo(_ground.SceneObject);
        var buildings = _parts.Add(
            new MapBuildingConfig
            {
                _mapPart = _parts.GetAllInChildren<MapPartConfig>(includeInactive: true),
                _mapFloor = [.. _floors],
            }
        );
        float flood = buildings.FloodHeight();
        Transform[] highPlaces =
        [
            .. _refuges
                .Where(place => place.Y > flood + FloodClearance)
                .OrderBy(place => Vec3.Distance(place, _playerSpawn))
                .Select(place => Mark("High place", place)),
        ];
        buildings.MapHighLocation = _parts.Add(new MapHighLocationConfig { _highLocations = highPlaces });
        buildings.MapWarmLocation = _parts.Add(new MapWarmLocationConfig { _warmLocations = [.. _fires] });
        Vec3[] chestSpots = [.. FindRoom(ChestSpotCount, radius: 1.6f, fromMiddle: (5, 24), offPaths: false)];
        return new(
            buildings,
            Mark("Player spawn", _playerSpawn),
            Mark("Bot spawn", _botSpawn),
            chestSpots,
            highPlaces,
            _ground,
            _root.Add(new NavSurface { Solids = GameLayers.Solid })
        );
    }

    private Transform Mark(string name, Vec3 place) => _root.AddChild(name, place).Transform;
}
