namespace Dunegale.Game;

/// <summary>A popup whose tab headers each show the category at the same place among its children.</summary>
public abstract class TabbedPopup : Popup
{
    [Stored]
    internal TabButton[] _tabs = [];

    [Stored]
    internal ACategory[] _categories = [];

    private bool _initialized;

    protected int CurrentTab { get; set; }

    public void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        foreach (var category in _categories)
            category.Initialize();
        foreach (var (index, tab) in _tabs.Index())
            tab.Initialize(index == CurrentTab, () => SelectTab(index));
    }

    public virtual void Populate()
    {
        foreach (var (index, tab) in _tabs.Index())
            tab.PopulateState(index == CurrentTab);
        foreach (var (index, category) in _categories.Index())
            category.Selected(index == CurrentTab);
    }

    protected virtual void SelectTab(int index)
    {
        CurrentTab = index;
        Populate();
    }

    protected override void OnBake()
    {
        base.OnBake();
        _tabs = GetAllInChildren<TabButton>(includeInactive: true);
        _categories = GetAllInChildren<ACategory>(includeInactive: true);
    }
}
