namespace Dunegale.Game;

/// <summary>The model of the home screen.</summary>
public sealed class MainUIDetail(Universe universe)
{
    public GameTypeManagerCSO GameTypeManager { get; } = universe.GameTypeManager;
    public SkinManagerCSO SkinManager { get; } = universe.SkinManager;
    public UserConfigManagerCSO UserConfigManager { get; } = universe.UserConfigManager;
    public MainUIDetail Self => this;
}

/// <summary>The root of the home screen's views; it asks a new player to choose a character.</summary>
public sealed class MainUIDetailView : View<MainUIDetail>
{
    protected override void OnSetup()
    {
        base.OnSetup();
        if (!Data.SkinManager.FirstChoice)
            PopupManager.Current.ShowImmediately<ChooseCharacterPopup>();
    }
}
