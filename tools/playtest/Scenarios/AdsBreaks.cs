/*
 * Switches the breaks on in the remote values file, then sits through one at home and one in a
 * tornado round. SitThroughBreak checks both alike: game time stands still during the break and
 * runs on after it. One DisasterTrial plays the round up to the popup and then to its end.
 */
namespace Dunegale.Playtest;

/// <summary>The breaks that the remote configuration can switch on.</summary>
public sealed class AdsBreaks()
    : Scenario("ads-breaks", "A break comes on the home screen and in a round, and the game goes on after each.")
{
    public override void Play(Playthrough game)
    {
        game.Step("a break on the home screen");
        game.WriteFile(RemoteValues.FileName, """{"showBreakAdsHome": true, "showBreakAdsGameplay": true}""");
        game.ReachHome();
        SitThroughBreak(game, game.WaitFor<AdsBreakPopup>(timeout: 31));
        game.Close(game.Open<SettingsPopup>("Settings"));

        game.Step("a break in a round");
        game.EnterDisaster(DisasterType.Tornado);
        var trial = new DisasterTrial(game, heeds: true);
        trial.PlayUntil(() => Scenes.Find<AdsBreakPopup>() is not null);
        game.Pilot.Release();
        // PlayUntil stops on the popup, so it has to be there without any waiting.
        SitThroughBreak(game, game.WaitFor<AdsBreakPopup>(timeout: 0));

        game.Step("play the round out");
        trial.PlayOut();
        game.WaitFor<EndgamePopup>();
    }

    private static void SitThroughBreak(Playthrough game, AdsBreakPopup popup)
    {
        game.Frames(1);
        // Clock.Time must still have this very value after the 3.5 second wait, and must later
        // pass it by more than 3 seconds.
        float frozenAt = Clock.Time;
        game.Wait(3.5f);
        game.Expect(game.Shows("Tips: ") && popup._countDownText.Text == "0", "a tip and the end of the countdown");
        game.ExpectEqual(frozenAt, Clock.Time, "the game's time during the break");
        game.WaitUntilGone<AdsBreakPopup>();
        game.WaitFor("the game to go on", () => Clock.Time > frozenAt + 3 && Adverts.FullScreen is null);
    }
}
