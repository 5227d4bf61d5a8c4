namespace Dunegale.Game;

/// <summary>The main mode, whose maps open one after another as the player survives them.</summary>
public sealed class DisasterModeCSO : GameModeCSO
{
    public void ClearNextStage()
    {
        if (CurrentStageIndex + 1 < Config.Length)
            Config[CurrentStageIndex + 1].ClearStage();
    }

    public override void WakeUp()
    {
        base.WakeUp();
        Config[0].ClearStage();
    }
}
