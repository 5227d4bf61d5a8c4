/*
 * Paints a tab header as active or inactive and passes its clicks on. TabbedPopup calls Initialize
 * once with a callback, and PopulateState again on each repaint; the header doesn't remember
 * whether it is active, as the popup decides that.
 */
namespace Dunegale.Game;

/// <summary>The header of one tab.</summary>
public sealed class TabButton : Component
{
    [Stored]
    internal UiImage _icon = null!;

    [Stored]
    internal Color _activeColor = Color.White;

    [Stored]
    internal Color _inactiveColor = Color.White;

    [Stored]
    internal UiImage _activeObject = null!;

    [Stored]
    internal UiImage _inactiveObject = null!;

    [Stored]
    internal UiButton _selectButton = null!;

    public void Initialize(bool state, Action callback)
    {
        PopulateState(state);
        _selectButton.SetListener(callback);
    }

    public void PopulateState(bool state)
    {
        _icon.Color = state ? _activeColor : _inactiveColor;
        _inactiveObject.SetShown(!state);
        _activeObject.SetShown(state);
    }
}
