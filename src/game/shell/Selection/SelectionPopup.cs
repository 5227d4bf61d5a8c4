namespace Dunegale.Game;

/// <summary>A list of cards of which the player picks one to play.</summary>
public abstract class SelectionPopup : Popup
{
    [Stored]
    internal Transform _container = null!;

    private Action? _callBack;

    /// <summary>Sets an action to run once, at the next choice.</summary>
    public void AddCallback(Action callBack) => _callBack = callBack;

    protected void Finish()
    {
        _callBack?.Invoke();
        _callBack = null;
        HidePopup();
    }
}

/// <summary>A picture and a name that can be clicked.</summary>
public abstract class SelectionCard : Component
{
    [Stored]
    internal UiImage _icon = null!;

    [Stored]
    internal UiLabel _nameTxt = null!;

    [Stored]
    internal UiButton _mapBtn = null!;

    public void Initialize(GameMode_VisualSO visual, Action onClick)
    {
        _icon.Sprite = visual.Icon;
        _nameTxt.Text = visual.Name;
        _mapBtn.SetListener(onClick);
    }
}
