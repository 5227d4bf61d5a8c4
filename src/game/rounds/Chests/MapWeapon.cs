namespace Dunegale.Game;

/// <summary>Tells the bots where the map's weapon chests are.</summary>
public sealed class MapWeapon(MapController mapController) : MapModel(mapController)
{
    /// <summary>None on a map without chests.</summary>
    public MapWeaponConfig? WeaponConfig { get; private set; }

    public void SetWeaponConfig(MapWeaponConfig config) => WeaponConfig = config;
}

/// <summary>Hands the map's chests to the round.</summary>
public sealed class MapWeaponView : View<MapWeapon>
{
    [Stored]
    internal MapWeaponConfig _weaponConfig = null!;

    protected override void OnSetup() => Data.SetWeaponConfig(_weaponConfig);
}
