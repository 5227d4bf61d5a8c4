/*
 * Crosses the glass bridge with a single BridgeWalker, whose memory of broken panes outlasts the
 * falls. The first fall is provoked on the first pair; after it, TryCross chooses panes by what
 * has broken, and a fall teaches it more for the next try.
 */
namespace Dunegale.Playtest;

/// <summary>Crosses the glass bridge knowing only what it has seen break.</summary>
public sealed class GlassBridgeScenario()
    : Scenario("glass-bridge", "Falls through the glass, remembers where, and crosses.")
{
    public override void Play(Playthrough game)
    {
        game.ReachHome();
        game.ChooseMinigame(PlaygroundModes.GlassBridge);
        var walker = new BridgeWalker(game);

        game.Step("step on a pane that breaks, and respawn");
        walker.LeapTo(walker.Pane(0, left: true));
        // The left pane held, so the player goes back to just before the glass and takes the right
        // one.
        if (walker.Holds())
        {
            walker.LeapTo(Vec3.Forward * (GlassPanels.NearSide - 1));
            walker.LeapTo(walker.Pane(0, left: false));
        }

        game.WaitFor("the fall", () => game.Player.Died.IsDead, 3);
        game.AwaitRespawn();

        game.Step("cross on the panes that were not seen to break");
        for (int falls = 0; !walker.TryCross(GlassPanels.Pairs); falls++)
        {
            // Counting from 0, this allows as many falls as there are pairs.
            game.Expect(falls < GlassPanels.Pairs, "at most one fall for each pair");
            game.WaitFor("the fall", () => game.Player.Died.IsDead, 3);
            game.AwaitRespawn();
        }

        walker.LeapTo(Vec3.Forward * (GlassPanels.FarSide + 1.5f));
        game.Hold(Key.W, 1.2f);
        game.LeaveWithResult("Win!");
    }
}
