/*
 * Brings the minigames to the moments worth a picture: a Shot pairs a name with an action that
 * stops when the scene is ready. The start shots share AtTheStart, while the others borrow the
 * scenarios' moves from BridgeWalker, TrySkip and Face and stop in the thick of play.
 */
namespace Dunegale.Playtest;

/// <summary>The minigames in play.</summary>
public sealed class PlaygroundShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new(
                "mode-playground-list",
                game =>
                {
                    game.ReachHome();
                    game.OpenPlayground();
                }
            ),
            new("mode-glass-bridge", OverTheGlass),
            new("mode-glass-bridge-start", game => AtTheStart(game, PlaygroundModes.GlassBridge)),
            new("mode-jump-rope", OverTheRope),
            new("mode-jump-rope-start", game => AtTheStart(game, PlaygroundModes.JumpRope)),
            new("mode-blind-shoot", UnderFire),
            new("mode-blind-shoot-hiding", game => AtTheStart(game, PlaygroundModes.BlindShoot)),
        ];

    private static void AtTheStart(Playthrough game, GameModeCSO mode)
    {
        game.EnterRound(mode);
        game.WaitForControls();
        game.Wait(1);
    }

    private static void OverTheGlass(Playthrough game)
    {
        game.EnterRound(PlaygroundModes.GlassBridge);
        game.WaitForControls();
        // The walker notes broken panes only from its creation on, so it comes before the wait:
        // what breaks in those five seconds already guides TryCross.
        var walker = new BridgeWalker(game);
        game.Wait(5);
        walker.TryCross(2);
        // Waits for a living bot ahead of the player that has only begun to fall. After 15 seconds
        // the leap goes ahead without one.
        game.Host.RunUntil(() => game.Round.BotController.Bots.Any(IsFallingAhead), 15);
        // TakeOffFor returns as the jump begins, whereas LeapTo would see it through to the
        // landing.
        walker.TakeOffFor(walker.BestGuess(2));
        game.Wait(0.15f);

        bool IsFallingAhead(Bot bot) =>
            !bot.Died.IsDead
            && bot.Transform.Position is { Y: < -0.05f and > -0.5f } at
            && at.Z > game.Pilot.Position.Z;
    }

    private static void OverTheRope(Playthrough game)
    {
        game.EnterRound(PlaygroundModes.JumpRope);
        game.WaitForControls();
        var rope = Scenes.Find<JumpRopeGuide>()!;
        game.Wait(7);
        for (int attempt = 0; attempt < 20 && !JumpRopeScenario.TrySkip(game, IsClearing); attempt++)
            game.Pilot.Release();

        bool IsClearing() => game.Pilot.Position is { Z: > 12 and < 30, Y: > 0.5f } && rope.SecondsToSweep < 0.32f;
    }

    private static void UnderFire(Playthrough game)
    {
        game.EnterRound(PlaygroundModes.BlindShoot);
        game.WaitForControls();
        game.Wait(0.3f);
        game.Pilot.WalkTo(new(-3.2f, 0, -3.6f));
        game.Face(Vec3.Zero);
        // The walk and the turn come first, since they belong to the hiding phase that ends here.
        game.AwaitShots();
        game.WaitFor<Projectile>();
        game.Wait(0.25f);
    }
}
