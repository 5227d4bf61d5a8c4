/*
 * Lists the stills of a disaster round, each pairing a file name with an action that brings the
 * game to the wanted screen. InRound supplies the common path: enter the round, wait for the
 * controls, run the shot's own step, then let the picture settle. The tutorial shot takes its own
 * route from home instead. Nothing is saved here; ShotsCommand runs each action and captures the
 * screen afterwards.
 */
namespace Dunegale.Playtest;

/// <summary>The in-round screen in each phase of a disaster round, and the popups that a round shows.</summary>
public sealed class RoundScreenShots : IShotSet
{
    private const float Settling = 0.8f;

    public IEnumerable<Shot> Shots =>
        [
            InRound("hud-warning", game => WaitForText(game, "!")),
            InRound("hud-countdown", game => WaitForText(game, ">5</color>")),
            InRound("hud-timer", game => WaitForText(game, "00:43")),
            new("hud-tutorial", ShowTutorial),
            InRound("popup-pause", game => game.Press(Key.Escape)),
            InRound("popup-revive", Die),
            InRound("popup-win", game => game.Round.ShowResult(won: true)),
            InRound("popup-lose", game => game.Round.ShowResult(won: false)),
            InRound("popup-checkpoint", _ => PopupManager.Current.ShowImmediately<EndCheckpointPopup>()),
            InRound("popup-ads-break", _ => PopupManager.Current.ShowImmediately<AdsBreakPopup>()),
        ];

    private static Shot InRound(string name, Action<Playthrough> stage) =>
        new(
            name,
            game =>
            {
                game.EnterRound(GameTypes.Disasters);
                game.WaitForControls();
                stage(game);
                game.Wait(Settling);
            }
        );

    private static void ShowTutorial(Playthrough game)
    {
        game.ReachHome();
        GameManager.Current.SetCurrentGameMode(GameTypes.Disasters);
        GameSceneManager.Current.LoadScene(SceneName.GAMEPLAY_SCENE);
        game.WaitForRound();
        game.WaitForControls();
        game.Wait(Settling);
    }

    /// <summary>
    /// The text sought may include markup, as in the countdown shot, where a bare 5 is not enough
    /// to match.
    /// </summary>
    private static void WaitForText(Playthrough game, string text) =>
        game.WaitFor($"the text \"{text}\"", () => game.Shows(text), timeout: 30);

    private static void Die(Playthrough game)
    {
        // The blow equals full health, so it does not depend on how much is left.
        game.Player.Health.TakeDamage(game.Player.Health.MaxHealth);
        game.WaitFor<RevivePopup>();
    }
}
