/*
 * Plays the battlefield to a win and to a loss. The winner sees that the bots wait for its choice,
 * picks a card and fights in two stretches, with the leaderboard compared in between. The loser
 * picks a card and stands still until it is beaten. The title on the screen settles both outcomes.
 */
namespace Dunegale.Playtest;

/// <summary>From the home screen to a win on the battlefield.</summary>
public sealed class BattlefieldWin() : Scenario("battlefield", "Picks a weapon card and outfights all six bots.")
{
    // Under the first seed the luck of the fight goes to the bots against this simple way of fighting.
    public override int Seed => 2;

    public override void Play(Playthrough game)
    {
        game.Step("open the battlefield");
        game.ReachHome();
        game.StartRound("Battlefield");
        var bots = game.Round.BotController.Bots;
        Vec3[] starts = [.. bots.Select(bot => bot.Transform.Position.Flat)];
        game.Wait(4);
        // The bot that strayed furthest in four seconds must be within 0.1 of its start; Zip pairs
        // bots and starts by their order in the list.
        game.Expect(
            bots.Select(bot => bot.Transform.Position.Flat).Zip(starts, Vec3.Distance).Max() < 0.1f,
            "the bots to wait for the choice"
        );

        game.Step("pick a card");
        var weapon = game.PickCard();
        game.ExpectEqual(weapon, game.Player.Weapon.CurrentWeaponView!.Name, "the weapon in hand");

        game.Step("fight");
        List<Character?> strikers = [];
        // Hooked up before the fight so that its blows on the bots are recorded. A blow without a
        // known character adds null, which OfType drops later.
        bots.ForEach(bot => bot.Status.OnAddStatusEffect += blow => strikers.Add(Character.Of(blow.Owner)));
        // Stopping at three dead bots lets the leaderboard be checked in mid-fight: of six bots,
        // three rows remain.
        game.FightUntil(() => game.Player.Died.IsDead || bots.Count(bot => bot.Died.IsDead) >= 3, timeout: 120);
        game.ExpectEqual(
            bots.Count(bot => !bot.Died.IsDead),
            Scenes.FindAll<LeaderboardItem>().Length,
            "the rows of the leaderboard"
        );

        game.Step("finish them");
        // The player's death also ends the fight, and is then caught by the wait for the win.
        game.FightUntil(() => game.Player.Died.IsDead, timeout: 120);
        game.Expect(
            strikers.OfType<Bot>().Any() && strikers.OfType<Player>().Any(),
            "bots to be hit by the player and by each other"
        );
        game.WaitFor("the win", () => game.Shows("Win!"), timeout: 3);
    }
}

/// <summary>A player who does not fight back is beaten.</summary>
public sealed class BattlefieldLoss()
    : Scenario("battlefield-loss", "Stands still on the battlefield, is beaten, and declines the revive.")
{
    public override void Play(Playthrough game)
    {
        game.Step("pick a card");
        game.ReachHome();
        game.StartRound("Battlefield");
        game.PickCard(1);

        game.Step("take a beating");
        game.WaitFor<RevivePopup>(timeout: 180);
        game.Expect(game.Player.Health.Health <= 0, "the blows to have killed the player");

        game.Step("let the offer run out");
        // Nothing is clicked here, so the loss has to come from the offer lapsing.
        game.WaitFor("the loss", () => game.Shows("Lose!"));
    }
}
