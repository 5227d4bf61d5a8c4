namespace Dunegale.Game;

/// <summary>A way to play: its stages, how its rounds are built and how far the player has come.</summary>
public class GameModeCSO : ComposedSO
{
    /// <summary>The stage to play; kept in memory only.</summary>
    private int _currentStage;

    [Stored]
    internal GameMode_VisualSO _visual = null!;

    [Stored]
    internal GameMode_ConfigCSO[] _config = [];

    [Stored]
    internal StartStage_GameModeSO _startStage = null!;

    [Stored]
    internal GameMode_ProgressionCSO? _progression;

    public GameMode_VisualSO Visual => _visual;
    public GameMode_ConfigCSO[] Config => _config;
    public StartStage_GameModeSO StartStage => _startStage;
    public GameMode_ProgressionCSO? Progression => _progression;
    public Sprite Icon => _visual.Icon;
    public string DisplayName => _visual.Name;
    public int CurrentStageIndex => _currentStage;
    public GameMode_ConfigCSO CurrentStage => _config[_currentStage];

    public void SetCurrentStage(int stage) => _currentStage = stage;

    public void RandomStage() => _currentStage = Rng.Range(0, _config.Length);

    public void ClearCurrentStage() => CurrentStage.ClearStage();

    public override void WakeUp()
    {
        base.WakeUp();
        _currentStage = 0;
    }
}
