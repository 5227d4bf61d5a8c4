namespace Dunegale.Game;

/// <summary>Plays the stages in order, from a saved count of those passed; the last one repeats.</summary>
public sealed class SaveStartStage_NormalSO : StartStage_GameModeSO
{
    /// <summary>Counts stages. The mode's own progression counts the checkpoints inside one.</summary>
    [Stored]
    internal GameMode_ProgressionCSO _progression = null!;

    public override void CreateGame()
    {
        SetupStage();
        SpawnGameMode();
    }

    public void SetupStage() => Mode.SetCurrentStage(Math.Min(_progression.TotalPassed, Mode.Config.Length - 1));

    public void ClearStage() => _progression.PassProgression();
}
