namespace Dunegale.Game;

/// <summary>The two daily reward tracks, a tab each; it reopens on the tab last used.</summary>
public sealed class DailyPopup : TabbedPopup
{
    [Stored]
    internal List<string> _categoriesNames = [];

    [Stored]
    internal UiLabel _titleTxt = null!;

    public override void LoadData()
    {
        Initialize();
        foreach (var category in _categories)
            category.Populate();
        Populate();
    }

    public override void Populate()
    {
        base.Populate();
        _titleTxt.Text = _categoriesNames[CurrentTab];
    }

    public void PlaySFXClick() => AudioManager.PlayClick();

    protected override void SelectTab(int index)
    {
        AudioManager.PlayClick();
        base.SelectTab(index);
    }
}
