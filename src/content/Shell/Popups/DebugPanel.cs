/*
 * Lays out the cheat panel and holds the component that opens it. Build adds the CheatPopup first,
 * since the controls bind to its methods and are then stored in its fields. The left half picks
 * the disaster, and the right half is a column of buttons that each call one cheat.
 */
namespace Dunegale.Content;

/// <summary>The developer's panel, which F1 opens in a Debug build.</summary>
internal static class DebugPanel
{
    public static readonly Template<CheatPopup> Popup = new("Debug panel", Build);

    private static void Build(SceneObject root)
    {
        var frame = new PopupFrame(root, "Debug", 820, 440, UiTone.Slate, UiTone.Purple);
        var popup = root.Add(new CheatPopup { _gameConfig = GameTypes.Config, _disater = GameTypes.Disasters });

        var disaster = frame.Body.Well().Sized(400, 310).At(Anchor.Left, 8);
        popup._randomToggle = disaster.TickBox().At(Anchor.TopLeft, 20, -20);
        popup._randomToggle.OnChanged.Bind(popup.ToggleRandom);
        // The tick box and the list both end in SetDisasterType, so a change to either one applies
        // the choice again.
        popup._randomToggle.OnChanged.Bind(popup.SetDisasterType);
        disaster.Note("Fix the disaster", 28).Aligned(Anchor.Left).Sized(290, 52).At(Anchor.TopLeft, 88, -20);
        // Enum.GetNames orders names by value, so a position in the list equals the enum's value
        // only while the values run from 0 without gaps.
        popup._dropdown = disaster.Dropdown(Enum.GetNames<DisasterType>()).At(Anchor.Top, 0, -92);
        popup._dropdown.OnChanged.Bind(popup.SetDisasterType);
        disaster
            .Note("F1 opens this panel, at home or in a round.", 22)
            .Tinted(Palette.FadedInk)
            .AlongBottom(110, 20, 24);

        var actions = frame.Body.Column(22).Sized(320, 310).At(Anchor.Right, -8);
        Action("Unlock skins", Icons.Shirt, popup.UnlockAllSkin);
        Action("Unlock maps", Icons.Flag, popup.UnlockAllMap);
        Action("Hide interface", Icons.Reveal, popup.ToggleUI);
        frame.ClosesWith(popup.HidePopup).Clicking();

        void Action(string caption, Sprite icon, Action act) =>
            actions.Button(caption, UiTone.Blue, icon, 28).Sized(316, 84).Clicking().Calls(act);
    }

    /// <summary>Opens the panel by its key.</summary>
    public sealed class Shortcut : Component
    {
        protected override void OnUpdate()
        {
            // The key is polled on each update, so the shortcut works only while this component is
            // in a running scene.
            if (Input.WasPressed(Key.F1))
                PopupManager.Current.ShowImmediately<CheatPopup>();
        }
    }
}
