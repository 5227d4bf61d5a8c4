namespace Dunegale.Playtest;

/// <summary>One arena of the battlefield: a win is being the last one standing, without a revive.</summary>
public sealed class BattlefieldTrial(int arena) : ModeTrial($"battlefield-{arena + 1}", "bots left")
{
    private const float LongestFight = 240;
    private const float Reach = 1.8f;
    private const float AimAngle = 25;

    /// <summary>Where a bot's chest is, which is what catches the eye.</summary>
    private const float ChestHeight = 1;

    /// <summary>How near to where a bot was last seen a person goes before giving up on it there.</summary>
    private const float LostThere = 1.5f;

    /// <summary>How far a person drags the view round to look for someone to fight.</summary>
    private const float LookRound = 120;

    public override TrialOutcome? Play(Playthrough game, Reflexes hands)
    {
        game.ReachHome();
        game.EnterRound(Battlefield.Mode);
        // The round draws its arena; a seed that draws the other one is left for the other trial.
        if (Battlefield.Mode.CurrentStageIndex != arena)
            return null;
        game.PickCard(hands.Random.Range(0, 3));
        List<Bot> bots = game.Round.BotController.Bots;
        var eyes = new Eyesight(game, hands.Random);
        var attack = new Tapping(hands.Random);
        using var seen = new Hindsight<(Bot Bot, Vec3 At)[]>(
            game,
            () =>
                [
                    .. bots.Where(bot => !bot.Died.IsDead && eyes.Shows(bot.Transform.Position + Vec3.Up * ChestHeight))
                        .Select(bot => (bot, bot.Transform.Position)),
                ]
        );
        var lastSeen = new Dictionary<Bot, Vec3>();
        int health = game.Player.Health.Health;
        float deadline = Clock.Time + LongestFight;
        while (!game.Player.Died.IsDead && bots.Any(bot => !bot.Died.IsDead) && Clock.Time < deadline)
        {
            foreach ((Bot bot, Vec3 at) in seen.Seen)
                lastSeen[bot] = at;
            Forget(game, lastSeen, eyes);
            // Struck by someone out of sight, a person turns to find them.
            bool isStruck = game.Player.Health.Health < health;
            health = game.Player.Health.Health;
            if (lastSeen.Count == 0 || isStruck && !seen.Seen.Any(bot => IsInReach(game, bot.At)))
                LookAround(game);
            else
                Swing(game, hands, attack, lastSeen.Values);
        }
        game.Devices[Key.F] = false;
        game.Pilot.Release();
        bool won = !game.Player.Died.IsDead && bots.All(bot => bot.Died.IsDead);
        if (won)
            game.WaitFor("the win", () => game.Shows("Win!"), timeout: 3);
        return new(won ? 1 : 0, 1, bots.Count(bot => !bot.Died.IsDead));
    }

    /// <summary>A bot known to be down, or not where it was last seen, is no longer counted on.</summary>
    private static void Forget(Playthrough game, Dictionary<Bot, Vec3> lastSeen, Eyesight eyes)
    {
        foreach ((Bot bot, Vec3 at) in lastSeen.ToArray())
        {
            bool isGone = !eyes.Shows(bot.Transform.Position + Vec3.Up * ChestHeight);
            if (bot.Died.IsDead && !isGone || isGone && (at - game.Pilot.Position).Flat.Length < LostThere)
                lastSeen.Remove(bot);
        }
    }

    private static bool IsInReach(Playthrough game, Vec3 at) => (at - game.Pilot.Position).Flat.Length < Reach;

    private static void LookAround(Playthrough game)
    {
        game.Devices[Key.F] = false;
        Vec3 behind = Quat.AngleAxis(LookRound, Vec3.Up) * game.Player.Camera.Transform.Forward.Flat;
        game.Pilot.LookAt(game.Pilot.Position + behind * 10);
    }

    /// <summary>Goes for the nearest bot, where it was last seen, and swings once it looks in reach.</summary>
    private static void Swing(Playthrough game, Reflexes hands, Tapping attack, IEnumerable<Vec3> known)
    {
        Vec3 me = game.Pilot.Position;
        Vec3 target = known.MinBy(at => Vec3.Distance(at, me));
        Vec3 way = (target - me).Flat;
        Vec3 facing = game.Player.Transform.Forward;
        game.Devices[Key.F] = attack.IsDown(way.Length < Reach && Vec3.Angle(facing, way) < AimAngle);
        game.Pilot.Head(target, hands.Steer);
    }
}
