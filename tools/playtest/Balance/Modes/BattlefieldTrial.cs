namespace Dunegale.Playtest;

/// <summary>One arena of the battlefield: a win is being the last one standing, without a revive.</summary>
public sealed class BattlefieldTrial(int arena) : ModeTrial($"battlefield-{arena + 1}", "bots left")
{
    private const float LongestFight = 240;
    private const float Reach = 1.8f;
    private const float AimAngle = 25;

    public override TrialOutcome? Play(Playthrough game, Reflexes hands)
    {
        game.ReachHome();
        game.EnterRound(Battlefield.Mode);
        // The round draws its arena; a seed that draws the other one is left for the other trial.
        if (Battlefield.Mode.CurrentStageIndex != arena)
            return null;
        game.PickCard(hands.Random.Range(0, 3));
        List<Bot> bots = game.Round.BotController.Bots;
        using var seen = new Hindsight<(Bot Bot, Vec3 At)[]>(
            game,
            () => [.. bots.Where(bot => !bot.Died.IsDead).Select(bot => (bot, bot.Transform.Position))]
        );
        float deadline = Clock.Time + LongestFight;
        while (!game.Player.Died.IsDead && bots.Any(bot => !bot.Died.IsDead) && Clock.Time < deadline)
            Swing(game, hands, seen.Seen);
        game.Devices[Key.F] = false;
        game.Pilot.Release();
        bool won = !game.Player.Died.IsDead && bots.All(bot => bot.Died.IsDead);
        if (won)
            game.WaitFor("the win", () => game.Shows("Win!"), timeout: 3);
        return new(won ? 1 : 0, 1, bots.Count(bot => !bot.Died.IsDead));
    }

    /// <summary>Goes for the nearest bot, as it was a moment ago, and swings once it looks in reach.</summary>
    private static void Swing(Playthrough game, Reflexes hands, (Bot Bot, Vec3 At)[] seen)
    {
        Vec3 me = game.Pilot.Position;
        if (seen.Length == 0)
        {
            game.Pilot.Release();
            return;
        }
        Vec3 target = seen.MinBy(bot => Vec3.Distance(bot.At, me)).At;
        Vec3 way = (target - me).Flat;
        Vec3 facing = game.Player.Transform.Forward;
        game.Devices[Key.F] = !game.Devices[Key.F] && way.Length < Reach && Vec3.Angle(facing, way) < AimAngle;
        game.Pilot.Head(target, hands.Steer);
    }
}
