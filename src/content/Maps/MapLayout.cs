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
