/*
 * Stages the Battlefield pictures: one of the weapon cards before a choice, and one of a fight in
 * each of two arenas.
 */
namespace Dunegale.Playtest;

/// <summary>The weapon cards, and a fight in each arena.</summary>
public sealed class BattlefieldShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new(
                "popup-weapon-cards",
                game =>
                {
                    Enter(game, arena: 0);
                    game.Wait(2);
                }
            ),
            new("mode-battlefield-1", game => Fight(game, arena: 0)),
            new("mode-battlefield-2", game => Fight(game, arena: 1)),
        ];

    private static void Enter(Playthrough game, int arena)
    {
        game.ReachHome();
        // Leaves the mode a single arena to choose from; it must be done before the round is
        // entered.
        Battlefield.Mode._config = [Battlefield.Mode.Config[arena]];
        game.EnterRound(Battlefield.Mode);
    }

    private static void Fight(Playthrough game, int arena)
    {
        Enter(game, arena);
        game.PickCard();
        game.Wait(3);
        // Waits for a bot to be knocked back near the player; the short wait after it lets the
        // blow show.
        game.FightUntil(
            () => game.Round.BotController.Bots.Any(bot => bot.Status.IsKnockbacked && bot.IsNearPlayer()),
            timeout: 20
        );
        game.Wait(0.12f);
    }
}
