namespace Dunegale.Content;

/// <summary>Shows the reminder of a key only in rounds where it presses something.</summary>
internal sealed class KeyReminder : Component
{
    [Stored]
    internal Key _key;

    [Stored]
    internal SceneObject _reminder = null!;

    protected override void OnEnable() =>
        _reminder.SetActive(Scenes.FindAll<KeyShortcut>(includeInactive: true).Any(shortcut => shortcut.Key == _key));
}
