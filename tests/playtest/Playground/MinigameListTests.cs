/*
 * Starts each of the five minigames from its card and checks the mode that runs and the report
 * sent for it. Reports go to a loopback server whose address is written into the publisher
 * settings before the game reaches home.
 */
namespace Dunegale.Playtest.Tests;

public sealed class MinigameListTests
{
    [Fact]
    public void EachCardStartsItsRoundAndReportsItOnce()
    {
        using var server = new LoopbackServer { Reply = _ => """{"status":0,"sessionId":"s"}""" };
        using var game = new Playthrough();
        Http.TrustedRoot = LoopbackServer.Certificate;
        game.WriteFile("publisher.json", $$"""{ "logHost": "{{server.Host}}", "appToken": "token" }""");
        game.Host.FrameEnded += () => Http.WaitForReplies();
        game.ReachHome();

        Assert.Equal(5, PlaygroundModes.Type.GameModes.Length);
        foreach (GameModeCSO mode in PlaygroundModes.Type.GameModes)
        {
            game.ChooseMinigame(mode);

            Assert.Same(mode, GameManager.Current.CurrentGameMode);
            // Passes for later cards only if Take hands over just the requests since the previous
            // call.
            string report = Assert.Single(server.Take(), target => target.Contains("enter_minigame"));
            Assert.Contains($"minigame_title={Http.Escape(mode.DisplayName)}", report);

            game.Press(Key.Escape);
            game.Click("Home");
            game.WaitForHome();
        }
    }
}
