namespace Dunegale.Game;

/// <summary>The chest at the end of the course; its character is free, and the course starts again afterwards.</summary>
public sealed class SecretChestView_ExitSkin() : SecretChestView(isFree: true)
{
    public override void SpawnChest() => TryFillChest();

    protected override void OnPopupClosed(bool claimed)
    {
        Data.CurrentGameProgression.ResetCheckpoint();
        StartStage_GameModeSO stage = Data.CurrentGameMode.StartStage;
        (stage as SaveStartStage_NormalSO)?.ClearStage();
        stage.ReloadGame();
    }
}
