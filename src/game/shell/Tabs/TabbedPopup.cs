/*
 * Keeps headers and categories in step through _currentTab. Initialize builds both once; Populate
 * marks the active header and shows its category, and a header click runs SelectTab, which changes
 * the index and repaints. A subclass sets _currentTab before calling either, as both read it.
 */
namespace Dunegale.Game;

/// <summary>A popup whose tab headers each show the category at the same index.</summary>
public abstract class TabbedPopup : Popup
{
    protected int _currentTab;
    private bool _initialized;

    protected abstract TabButton[] Tabs { get; }
    protected abstract ACategory[] Categories { get; }

    public void Initialize()
    {
        // A reopened popup keeps its built content; a second build would add the shop's cards
        // again.
        if (_initialized)
            return;
        _initialized = true;
        foreach (var category in Categories)
            category.Initialize();
        foreach (var (index, tab) in Tabs.Index())
            tab.Initialize(index == _currentTab, () => SelectTab(index));
    }

    public virtual void Populate()
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.PopulateState(index == _currentTab);
        foreach (var (index, category) in Categories.Index())
            category.Selected(index == _currentTab);
    }

    protected virtual void SelectTab(int index)
    {
        _currentTab = index;
        Populate();
    }
}
