namespace Dunegale.Playtest;

/// <summary>The places of a disaster map as a player would size them up before the disaster.</summary>
public sealed class Survey
{
    private const int Reach = 28;
    private const float Spacing = 2;
    private const float RoofSearch = 5;
    private const float OpenClearance = 3.5f;

    private readonly MapBuildingConfig _buildings;

    public Survey(Playthrough game)
    {
        _buildings = game.Round.MapController.CurrentMapBuildingConfig;
        var path = new NavPath();
        for (float x = -Reach; x <= Reach; x += Spacing)
        for (float z = -Reach; z <= Reach; z += Spacing)
            if (
                Navigation.TryNearest(new(x, 0, z), 0.6f, out Vec3 spot)
                && spot.Y > -0.1f
                && Navigation.FindPath(game.Pilot.Position, spot, path)
                && path.IsComplete
            )
                Ground.Add(spot);
    }

    /// <summary>Street-level spots that can be walked to.</summary>
    public List<Vec3> Ground { get; } = [];
    public IEnumerable<Vec3> Indoors =>
        Ground.Where(spot => IsCovered(spot) && IsCovered(spot + Vec3.One.Flat) && IsCovered(spot - Vec3.One.Flat));
    public IEnumerable<Vec3> Open =>
        Ground.Where(spot =>
            Clearance(spot) > OpenClearance && CampFires.All(fire => Vec3.Distance(fire, spot) > 2 * OpenClearance)
        );
    public IEnumerable<Vec3> HighPlaces => _buildings.MapHighLocation!._highLocations.Select(place => place.Position);
    public IEnumerable<Vec3> CampFires =>
        _buildings.MapWarmLocation!._warmLocations.Select(fire => fire.Transform.Position);

    /// <summary>The distance to the nearest building, on the level.</summary>
    public float Clearance(Vec3 spot) => _buildings.MapPart.Min(part => (part.Transform.Position - spot).Flat.Length);

    /// <summary>How walled in a spot is.</summary>
    public int PartsAround(Vec3 spot) =>
        _buildings.MapPart.Count(part => Vec3.Distance(part.Transform.Position, spot) < 2 * OpenClearance);

    /// <summary>How many parts a wind would blow towards a spot from close by.</summary>
    public int PartsUpwind(Vec3 spot, Vec3 wind) =>
        _buildings.MapPart.Count(part =>
            Vec3.Distance(part.Transform.Position.Flat + wind.Flat.Normalized * 9, spot) < 5
        );

    private static bool IsCovered(Vec3 spot) =>
        Physics.Raycast(spot + Vec3.Up, Vec3.Up, out _, RoofSearch, LayerMask.Of(GameLayers.Building));
}
