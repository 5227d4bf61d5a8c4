/*
 * Builds three popups of the menu: the name entry, the settings and the controls page. Each method
 * makes a frame, adds the popup component and binds buttons to that component's methods, so the
 * component has to exist before the widgets that call it. Repeated pieces, such as a settings row
 * or a control's card, come from local functions that capture the column or row they add to. The
 * settings page leads on to the welcome page through PopupManager.
 */
namespace Dunegale.Content;

/// <summary>The profile, the settings and the page that explains the game.</summary>
internal static class MenuPopups
{
    public static readonly Template<ProfilePopup> Profile = new("Profile", BuildProfile);
    public static readonly Template<SettingsPopup> Settings = new("Settings", BuildSettings);
    public static readonly Template<WelcomePopup> Welcome = new("Welcome", BuildWelcome);

    private static void BuildProfile(SceneObject root)
    {
        var frame = new PopupFrame(root, "Profile", 600, 380);
        var rows = frame.Body.Column(20);
        rows.Note("What should we call you?", 30).Sized(480, 44);
        var popup = root.Add(
            new ProfilePopup
            {
                _playerSetting = GameUniverse.UserSettings,
                _nameInputField = rows.TextInput("Your name", UserConfigManagerCSO.MaxUsernameLength),
            }
        );
        // Enter saves as well, so a player can type a name and confirm it without the mouse; the
        // button shows no key cap for it.
        rows.Button("Save", UiTone.Green).Calls(popup.SetUsername).WithKey(Key.Enter, showsKey: false);
        frame.ClosesWith(popup.ClosePopup).Calls(popup.PlayButtonClick);
    }

    private static void BuildSettings(SceneObject root)
    {
        var frame = new PopupFrame(root, "Settings", 600, 530);
        var popup = root.Add(new SettingsPopup { _playerSetting = GameUniverse.UserSettings });
        var rows = frame.Body.Column(12);
        popup._soundToggle = Switch("Sound", Icons.Sound, popup.OnClickSound);
        popup._musicToggle = Switch("Music", Icons.Music, popup.OnClickMusic);
        popup._vibrationToggle = Switch("Vibration", Icons.Vibration, popup.OnClickVibration);
        rows.Button("How to play", UiTone.Blue, Icons.Bulb, 28)
            .Sized(320, 72)
            .Clicking()
            .Calls(static () => PopupManager.Current.ShowImmediately<WelcomePopup>());
        rows.Note($"Version {App.Version}", 20).Tinted(Palette.FadedInk).Sized(300, 26);
        frame.ClosesWith(popup.ClosePopup).Clicking();

        // Adds one row and returns its toggle for the popup to keep.
        ToggleButton Switch(string caption, Sprite icon, Action flip)
        {
            var row = rows.Well().Called(caption).Sized(500, 84);
            row.Icon(icon, 54).At(Anchor.Left, 18);
            // The icon ends at 18 + 54 = 72, so the caption starts at 88 with a gap of 16; the 160
            // on the right is kept for the switch.
            row.Note(caption, 32).Aligned(Anchor.Left).Stretched(new(88, 0, 160, 0));
            var toggle = row.Switch(flip).At(Anchor.Right, -18);
            // The toggle shares its object with a UiButton, which is where the click sound has to
            // be attached.
            toggle.Require<UiButton>().Clicking();
            return toggle;
        }
    }

    private static void BuildWelcome(SceneObject root)
    {
        var frame = new PopupFrame(root, "Welcome!", 900, 540, UiTone.Teal);
        var popup = root.Add<WelcomePopup>();
        frame
            .Body.Note(
                "A disaster is on its way. Heed the warning, find a safe place and be alive when it is over!",
                28
            )
            .AlongTop(84, 10, 40);

        // Four cards of 192 and three gaps of 14 come to 810 of the 820, so a fifth control needs
        // narrower cards.
        var controls = frame.Body.Row(14).Sized(820, 220).At(Anchor.Centre, 0, -4);
        var keys = Control("Run");
        keys.KeyCap("W", 46).At(Anchor.Centre, 0, 25);
        // Index pairs each letter with its place, so A, S and D land at -50, 0 and 50, below the
        // W, as on a keyboard.
        foreach (var (place, key) in "ASD".Index())
            keys.KeyCap($"{key}", 46).At(Anchor.Centre, 50 * (place - 1), -25);
        Control("Drag to look").Icon(Icons.Mouse, 104);
        Action("Jump", Icons.Jump, "Space");
        Action("Attack", Icons.Attack, "F");

        frame.Body.Button("Got it", UiTone.Green).At(Anchor.Bottom, 0, 8).Clicking().Calls(popup.HidePopup);
        frame.ClosesWith(popup.HidePopup).Clicking();

        // Returns the free part of the card, which stops 52 above the bottom to leave room for the
        // caption, so callers can place their picture without minding the text.
        UiRect Control(string caption)
        {
            var card = controls.Card(UiTone.Blue).Sized(192, 210);
            card.Label(caption, 26).AlongBottom(40, 14, 8);
            return card.Area(caption).Stretched(new(0, 8, 0, 52));
        }

        void Action(string caption, Sprite icon, string key)
        {
            var picture = Control(caption);
            picture.Icon(icon, 88).At(Anchor.Top, 0, -6);
            picture.KeyCap(key, 44).At(Anchor.Bottom, 0, 4);
        }
    }
}
