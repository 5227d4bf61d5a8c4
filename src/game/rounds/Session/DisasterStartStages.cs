namespace Dunegale.Game;

/// <summary>Plays the current stage, with a disaster drawn at random.</summary>
public sealed class StartStage_NormalSO : StartStage_GameModeSO
{
    public override void CreateGame()
    {
        GameConfig.StopRandomDisaster = false;
        SpawnGameMode();
    }
}

/// <summary>Draws both the stage and the disaster.</summary>
public sealed class StartStage_RandomSO : StartStage_GameModeSO
{
    public override void CreateGame()
    {
        GameConfig.StopRandomDisaster = false;
        Mode.RandomStage();
        SpawnGameMode();
    }
}

/// <summary>Always plays the same disaster.</summary>
public sealed class StartStage_DisasterSO : StartStage_GameModeSO
{
    [Stored]
    internal DisasterType _disasterType;

    public override Sprite? GetIcon() => _disasterType.GetDisasterIcon();

    public override void CreateGame()
    {
        GameConfig.StopRandomDisaster = true;
        GameConfig.CurrentDisasterType = _disasterType;
        SpawnGameMode();
    }
}

/// <summary>Draws the disaster, except that an installation's very first round is the tornado.</summary>
public sealed class StartStage_MixDisasterSO : StartStage_GameModeSO
{
    public const string FIRST_TIME = "FIRST_TIME";

    public override void CreateGame()
    {
        if (Settings.HasKey(FIRST_TIME))
        {
            GameConfig.StopRandomDisaster = false;
        }
        else
        {
            Settings.SetInt(FIRST_TIME, 1);
            Settings.Save();
            GameConfig.StopRandomDisaster = true;
            GameConfig.CurrentDisasterType = DisasterType.Tornado;
        }
        SpawnGameMode();
    }
}
