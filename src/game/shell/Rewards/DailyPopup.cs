/*
 * Loading sets up the tabs, fills every track whether its tab is open or not, and only then
 * refreshes the open tab with its title.
 */
namespace Dunegale.Game;

/// <summary>The two daily reward tracks, a tab each; it reopens on the tab last used.</summary>
public sealed class DailyPopup : TabbedPopup
{
    [Stored]
    internal TabButton[] _dailyTabs = [];

    [Stored]
    internal ACategory[] _dailyCategories = [];

    [Stored]
    internal List<string> _categoriesNames = [];

    [Stored]
    internal UiLabel _titleTxt = null!;

    protected override TabButton[] Tabs => _dailyTabs;
    protected override ACategory[] Categories => _dailyCategories;

    public override void LoadData()
    {
        Initialize();
        foreach (var category in _dailyCategories)
            category.Populate();
        Populate();
    }

    public override void Populate()
    {
        base.Populate();
        // Titles go by tab index, so the list needs one for each tab in the same order; baking
        // does not gather it.
        _titleTxt.Text = _categoriesNames[_currentTab];
    }

    public void PlaySFXClick() => AudioManager.PlayClick();

    protected override void SelectTab(int index)
    {
        AudioManager.PlayClick();
        base.SelectTab(index);
    }

    protected override void OnBake()
    {
        // Inactive children count, since a track that is not selected hides itself.
        _dailyTabs = GetAllInChildren<TabButton>(includeInactive: true);
        _dailyCategories = GetAllInChildren<ACategory>(includeInactive: true);
    }
}
