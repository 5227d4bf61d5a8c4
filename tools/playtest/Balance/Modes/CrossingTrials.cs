namespace Dunegale.Playtest;

/// <summary>What the glass bridge and the jump rope count as a win: the far side, within a few falls.</summary>
public abstract class CrossingTrial(string name) : ModeTrial(name, "falls (counted up to the one too many)")
{
    private const int MostFalls = 3;
    private const float MostSeconds = 180;

    public override TrialOutcome? Play(Playthrough game, Reflexes hands)
    {
        game.ReachHome();
        game.EnterRound(Mode);
        game.WaitForControls();
        float deadline = Clock.Time + MostSeconds;
        int falls = 0;
        Begin(game, hands);
        while (!TryCross(game, hands) && Clock.Time < deadline)
        {
            if (++falls > MostFalls)
                return new(0, 1, falls);
            game.WaitFor("the fall", () => game.Player.Died.IsDead, 3);
            game.AwaitRespawn();
        }
        game.Pilot.Release();
        bool won = game.Round.IsDecided && !game.Player.Died.IsDead;
        return new(won ? 1 : 0, 1, falls);
    }

    protected abstract GameModeCSO Mode { get; }

    protected virtual void Begin(Playthrough game, Reflexes hands) { }

    /// <summary>One go at the far side, from the start.</summary>
    protected abstract bool TryCross(Playthrough game, Reflexes hands);
}

/// <summary>The glass bridge, knowing only which panes were seen to break, by the player or by the bots ahead.</summary>
public sealed class GlassBridgeTrial() : CrossingTrial("glass-bridge")
{
    /// <summary>How long a person stands before a pair that nobody has tried, watching the bots ahead.</summary>
    private const float Patience = 2;

    private BridgeWalker? _walker;
    private Eyesight? _eyes;

    protected override GameModeCSO Mode => PlaygroundModes.GlassBridge;

    protected override void Begin(Playthrough game, Reflexes hands)
    {
        _eyes = new(game, hands.Random);
        _walker = new(game, _eyes.Shows);
    }

    protected override bool TryCross(Playthrough game, Reflexes hands)
    {
        BridgeWalker walker = _walker!;
        for (int pair = 0; pair < GlassPanels.Pairs; pair++)
        {
            if (!walker.IsKnown(pair))
            {
                game.Pilot.Release();
                game.Host.RunUntil(() => walker.IsKnown(pair), Patience);
                game.Wait(Reflexes.ReactionSeconds);
            }
            Vec2 misjudgement = _eyes!.Misjudgement();
            walker.LeapTo(hands.Near(walker.BestGuess(pair), 0.25f), pane => _eyes.Judge(pane, misjudgement));
            if (!walker.Holds())
                return false;
        }
        walker.LeapTo(Vec3.Forward * (GlassPanels.FarSide + 1.5f));
        for (float end = Clock.Time + 3; !game.Round.IsDecided && !game.Player.Died.IsDead && Clock.Time < end; )
            game.Pilot.Steer(Vec3.Forward);
        return game.Round.IsDecided;
    }
}

/// <summary>The jump rope, timed from where the rope was seen a moment ago.</summary>
public sealed class JumpRopeTrial() : CrossingTrial("jump-rope")
{
    /// <summary>How far a person's press is off the moment they meant, either way.</summary>
    private const float TimingSpread = 0.07f;

    protected override GameModeCSO Mode => PlaygroundModes.JumpRope;

    protected override bool TryCross(Playthrough game, Reflexes hands)
    {
        var rope = Scenes.Find<JumpRopeGuide>()!;
        float error = 0;
        // What was seen, carried forward by the time it took to see it.
        using var seen = new Hindsight<float>(game, () => rope.SecondsToSweep);
        return JumpRopeScenario.TrySkip(
            game,
            () => game.Round.IsDecided,
            () =>
            {
                float expected = seen.Seen - Reflexes.ReactionSeconds;
                if (expected > 1)
                    error = hands.Random.Range(-TimingSpread, TimingSpread);
                return expected + error;
            }
        );
    }
}
