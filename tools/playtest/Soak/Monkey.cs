/*
 * Drives a Playthrough with random input drawn from the RandomSource it is given. Play acts at
 * random until its time is up or the scene changes, and GoHome then works its way back to an
 * undisturbed home screen. SoakCommand alternates the two, before and during each round. Both wait
 * between inputs through the game, which lets it react.
 */
namespace Dunegale.Playtest;

/// <summary>A player who presses, clicks, resizes and minimises at random.</summary>
public sealed class Monkey(Playthrough game, RandomSource random)
{
    private const int MostTries = 200;

    private static readonly Key[] _moves = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left];
    /// <summary>
    /// Space and F are listed twice to double their odds: each is picked 2 times in 10, the others
    /// once.
    /// </summary>
    private static readonly Key[] _actions =
    [
        Key.Space,
        Key.Space,
        Key.F,
        Key.F,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.B,
        Key.Enter,
    ];
    private static readonly Vec2Int[] _sizes = [new(960, 540), new(1280, 720), new(1024, 768), new(2560, 1080)];

    /// <summary>
    /// A popup or a stopped clock means that home is still covered or paused, so GoHome carries on.
    /// </summary>
    private bool IsQuietHome => game.IsHome && Scenes.Find<Popup>() is null && Clock.Scale > 0;

    /// <summary>Plays about until the time is up or the scene changes.</summary>
    public void Play(float seconds)
    {
        // Unscaled time keeps the limit working while the game's clock is stopped.
        Scene scene = Scenes.Active;
        for (
            float end = Clock.UnscaledTime + seconds;
            Clock.UnscaledTime < end && Scenes.Active == scene;
            game.Wait(random.Range(0, 0.4f))
        )
            Act();
        // Act can leave movement keys held down, and they would otherwise carry over into GoHome
        // and the next round.
        game.Devices.ReleaseAll();
    }

    /// <summary>Finds the way back to the home screen by the controls on offer; a screen without one fails.</summary>
    public void GoHome()
    {
        for (int tries = 0; !IsQuietHome; tries++)
        {
            game.Expect(
                tries < MostTries,
                $"a way on from {Scenes.Active.Name}, with [{string.Join(", ", Scenes.FindAll<Popup>().Select(popup => popup.Name))}] open"
            );
            // A Home button comes first. Without one, tries 0 and 1 press Escape and try 2 clicks
            // a random button if a popup is open, for popups that Escape does not close.
            if (game.FindButton("Home") is { } home)
                game.Click(home);
            else if (tries % 3 == 2 && Scenes.Find<Popup>() is not null)
                ClickAnyButton();
            else
                game.Press(Key.Escape);
            game.Wait(0.5f);
        }
    }

    private void Act()
    {
        // The limits are cumulative, so a case's share is the gap to the one before: below 35 is
        // 35 in 100, below 60 the next 25.
        switch (random.Range(0, 100))
        {
            case < 35:
                // Sets the key down or up and leaves it so, which lets moves last across later
                // acts and overlap.
                game.Devices[random.Pick(_moves)] = random.Chance(0.5f);
                break;
            case < 60:
                game.Press(random.Pick(_actions));
                break;
            case < 80:
                ClickAnyButton();
                break;
            case < 87:
                game.ClickAt(Anywhere());
                break;
            case < 94:
                game.Drag(Anywhere(), Anywhere());
                break;
            case < 96:
                game.Devices.Wheel = random.Range(-3, 4);
                game.Type("é<b>7");
                break;
            case < 98:
                game.Press(Key.Escape);
                break;
            case < 99:
                Screen.Size = random.Pick(_sizes);
                break;
            default:
                game.Host.Engine.SetPaused(true);
                game.Host.Engine.SetPaused(false);
                break;
        }
    }

    private Vec2 Anywhere() => new(random.Range(0, Screen.Width), random.Range(0, Screen.Height));

    // Leaving is left to GoHome, or hardly a round would last.
    private void ClickAnyButton()
    {
        UiButton? home = game.FindButton("Home");
        // OfType drops the buttons for which no click point was found.
        Vec2[] points =
        [
            .. Scenes.FindAll<UiButton>().Where(button => button != home).Select(Ui.FindClickPoint).OfType<Vec2>(),
        ];
        if (points.Length > 0)
            game.ClickAt(random.Pick(points));
    }
}
