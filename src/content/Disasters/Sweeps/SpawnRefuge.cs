namespace Dunegale.Content;

/// <summary>Moves the player's spawn point to high ground once the ground floods, or a revive would be a second death.</summary>
internal sealed class SpawnRefuge : View<MapController>
{
    [Stored]
    internal Transform _spawn = null!;

    protected override void OnSetup() => Data.OnStartGame += Data_OnStartGame;

    protected override void OnTeardown() => Data.OnStartGame -= Data_OnStartGame;

    private void Data_OnStartGame(DisasterType type)
    {
        if (type is DisasterType.Lava or DisasterType.FlashFlood)
            _spawn.Position = Data.CurrentMapBuildingConfig.MapHighLocation!.GetHighLocation().Position;
    }
}
