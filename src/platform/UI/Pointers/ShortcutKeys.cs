/*
 * Polls the key of each shortcut added so far and drives one Finger per key. Add and Remove keep
 * the list of shortcuts, while Update starts and ends the presses. Press picks, among the
 * shortcuts for a key, one that a click can reach.
 */
namespace Dunegale.Platform.UI;

using Dunegale.Platform.Input;

/// <summary>Holds buttons down with their keys; each press of a key clicks one button, once.</summary>
internal sealed class ShortcutKeys(UiLayers layers)
{
    private const int FirstFingerId = 100;

    private readonly List<KeyShortcut> _shortcuts = [];
    private readonly List<(Key Key, Finger Finger)> _fingers = [];

    public void Add(KeyShortcut shortcut)
    {
        _shortcuts.Add(shortcut);
        foreach (var (key, _) in _fingers)
        {
            if (key == shortcut.Key)
                return;
        }
        // Fingers stay when their shortcuts are removed, so the count gives fresh ids (100, 101,
        // 102) and a key that is down can still be released.
        _fingers.Add((shortcut.Key, new Finger(FirstFingerId + _fingers.Count)));
    }

    public void Remove(KeyShortcut shortcut) => _shortcuts.Remove(shortcut);

    public void Update(bool isTyping)
    {
        for (var i = 0; i < _fingers.Count; i++)
        {
            var (key, finger) = _fingers[i];
            if (Input.WasPressed(key) && !finger.IsDown && (!isTyping || key is Key.Escape or Key.Enter))
                Press(key, finger);
            // Typing is not checked here, so a key held when typing starts still lets go. The
            // click came with the press, and a null hit rules out a second.
            if (!Input.IsHeld(key) && finger.IsDown)
                finger.Release(null);
        }
    }

    private void Press(Key key, Finger finger)
    {
        layers.Refresh();
        // The latest addition is tried first, and one that no click can reach is passed over.
        for (var i = _shortcuts.Count - 1; i >= 0; i--)
        {
            if (_shortcuts[i].Key == key && layers.FindClickPoint(_shortcuts[i].Rect) is { } point)
            {
                Input.Consume(key);
                finger.Press(_shortcuts[i].Rect, point, clickAtOnce: true);
                return;
            }
        }
    }
}
