namespace Dunegale.Platform.UI;

using Dunegale.Platform.Input;
using Dunegale.Platform.Scenes;

/// <summary>Lets a key press the button on this object, whenever a click would reach it.</summary>
public sealed class KeyShortcut : Widget
{
    [Stored]
    public Key Key { get; set; }

    protected override void OnEnable() => UiSystem.Current.Shortcuts.Add(this);

    protected override void OnDisable() => UiSystem.Current.Shortcuts.Remove(this);
}
