namespace Dunegale.Content;

/// <summary>What a round needs of a map that has been built.</summary>
/// <param name="Buildings">Its parts are collected when the tree is baked.</param>
/// <param name="PlayerSpawn">On open ground, looking at the landmark.</param>
/// <param name="BotSpawn">The middle of the open ground where bots start.</param>
/// <param name="ChestSpots">Free places on the ground.</param>
/// <param name="HighPlaces">Roofs above the flood that stairs lead to, the nearest to the player first.</param>
/// <param name="Ground">The look of the land and all that grows on it, without colliders, for an earthquake to shake.</param>
/// <param name="Navigation">Covers the whole map.</param>
public sealed record MapLayout(
    MapBuildingConfig Buildings,
    Transform PlayerSpawn,
    Transform BotSpawn,
    Vec3[] ChestSpots,
    Transform[] HighPlaces,
    Transform Ground,
    NavSurface Navigation
);

/// <summary>The plan of a town for disasters to strike.</summary>
public sealed record MapDesign(string Name, Island Island, Action<MapSite> Plan)
{
    /// <summary>The parent is expected at the world's origin, around which the disasters strike.</summary>
    public MapLayout Build(SceneObject parent)
    {
        var site = new MapSite(parent.AddChild(Name), Island);
        Plan(site);
        return site.Finish();
    }
}

/// <summary>The disaster maps.</summary>
public static class Maps
{
    /// <summary>In the order they are unlocked.</summary>
    public static IReadOnlyList<MapDesign> All { get; } =
    [Village.Design, Harbour.Design, Downtown.Design, DesertFort.Design, Farm.Design, MountainLodge.Design];
}
