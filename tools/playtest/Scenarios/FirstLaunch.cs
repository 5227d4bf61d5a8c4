/*
 * Takes a new player from the splash to the home screen, changes the character, the name and the
 * switches, and restarts to see them kept. What is chosen in the first half is what the checks
 * after Restart compare with, so a change to one needs a change to the other. The last step turns
 * the music on again and looks for it in the AudioManager.
 */
namespace Dunegale.Playtest;

/// <summary>A new player's first minutes, up to the home screen and its settings.</summary>
public sealed class FirstLaunch()
    : Scenario("first-launch", "Splash, character choice, name and switches; all are kept after a restart.")
{
    private const string ChosenCharacter = "Gusty";

    public override void Play(Playthrough game)
    {
        game.Step("splash");
        game.Launch();
        game.WaitFor<SplashScene>();
        game.WaitForHome();

        game.Step("choose a character");
        game.WaitFor<ChooseCharacterPopup>();
        game.Click(ChosenCharacter);
        game.AcceptCharacter();
        game.ExpectEqual(
            game.Universe.GameTypeManager.GameTypes.Length,
            Scenes.FindAll<GameItem>().Length,
            "the number of game cards"
        );
        game.Expect(game.Shows("#PlayerName"), "the default name");

        game.Step("change the name");
        var profile = game.Open<ProfilePopup>("Profile");
        // Deletes until the field is empty, so the length of the default name does not matter.
        while (profile._nameInputField.Text.Length > 0)
            game.Press(Key.Backspace);
        // Longer than what is kept: of these 23 characters, the check after the restart expects
        // the first 12, "Storm Chaser".
        game.Type("Storm Chaser the Second");
        game.Click("Save");
        game.WaitUntilGone<ProfilePopup>();
        game.Expect(game.Shows("Storm Chaser"), "the new name on the home screen");

        game.Step("flip the switches");
        var settings = game.Open<SettingsPopup>("Settings");
        // One click for each toggle; as all three settings are expected off later, they have to
        // start on.
        foreach (var toggle in settings.GetAllInChildren<ToggleButton>())
            game.Click(toggle);
        game.Close(settings);

        game.Step("start again");
        game.Restart();
        game.WaitForHome();
        var user = game.Universe.UserConfigManager;
        game.Expect(Scenes.Find<ChooseCharacterPopup>() is null, "no second choice of character");
        game.ExpectEqual(ChosenCharacter, Scenes.Find<CharacterVisualConfig>()?.Name, "the character on the island");
        game.ExpectEqual("Storm Chaser", user.Username, "the name");
        game.ExpectEqual((false, false, false), (user.HasSound, user.HasMusic, user.HasVibration), "the switches");

        game.Step("switch the music back on");
        // The popup from before the restart was closed, so a new one is opened to get at its
        // toggle.
        settings = game.Open<SettingsPopup>("Settings");
        game.Click(settings._musicToggle);
        // Music can play at volume zero, so both are asked for.
        game.Expect(AudioManager.Current._music is { IsPlaying: true, Volume: > 0 }, "audible music");
    }
}
