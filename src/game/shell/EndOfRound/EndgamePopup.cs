namespace Dunegale.Game;

/// <summary>What the result popup is told about the round.</summary>
public sealed class EndgameConfig(GamePlayController gamePlayController, bool result)
{
    public GamePlayController GamePlayController { get; } = gamePlayController;

    /// <summary>True for a win.</summary>
    public bool Result { get; } = result;
}

/// <summary>The result of a round, and the way back to the home screen.</summary>
public sealed class EndgamePopup : SkinProgressPopup
{
    [Stored]
    internal UiLabel _titleText = null!;

    private EndgameConfig? _config;

    public override bool IsWin => _config is { Result: true };

    public override void LoadData()
    {
        _config = Data as EndgameConfig;
        _titleText.Text = IsWin ? "Win!" : "Lose!";
        if (IsWin)
            GameManager.Current.CurrentGameProgression?.PassProgression();
        AudioManager.Current.PlaySFX(name: IsWin ? "Win01" : "Lose01");
        UnlockSkin();
    }

    public void ClickReturnHome()
    {
        string mode = GameManager.Current.ModeName;
        Log.Info(mode);
        AdOffers.LeaveRound($"{mode}_EndGamePopup_NoThankBtn", AdOffers.TitleKey, "EndGamePopup");
        HidePopup();
    }
}
