namespace Dunegale.Content;

/// <summary>The disaster maps.</summary>
public static class Maps
{
    /// <summary>In the order they are unlocked.</summary>
    public static IReadOnlyList<MapDesign> All { get; } =
    [Village.Design, Harbour.Design, Downtown.Design, DesertFort.Design, Farm.Design, MountainLodge.Design];
}
