/*
 * Plays two rounds in one save, so coins add up across them, and reports the wins, the coins and
 * whether they buy the cheapest gun that isn't free.
 */
namespace Dunegale.Playtest;

/// <summary>Two games of blind shoot from a new save, aiming from a corner across the floor without peeking.</summary>
public sealed class BlindShootTrial() : ModeTrial("blind-shoot", "coins")
{
    private const int Games = 2;

    public override TrialOutcome? Play(Playthrough game, Reflexes hands)
    {
        game.ReachHome();
        int wins = 0;
        for (int played = 0; played < Games; played++)
        {
            game.ChooseMinigame(PlaygroundModes.BlindShoot);
            game.PlayTurns(() => AimFromAnyCorner(game, hands));
            bool won = !game.Player.Died.IsDead;
            wins += won ? 1 : 0;
            // Only a lost game has an offer to turn down before its result can be left.
            if (!won)
                game.Click("No thanks");
            game.LeaveWithResult(won ? "Win!" : "Lose!");
        }
        double coins = CurrencyType.Coin.GetValue();
        float firstGun = Arsenal.Manager.Weapons.Where(gun => gun.Price > 0).Min(gun => gun.Price);
        return new(wins, Games, (float)coins, coins >= firstGun);
    }

    private static void AimFromAnyCorner(Playthrough game, Reflexes hands)
    {
        // Each axis draws its sign separately, so all four corners are equally likely.
        Vec2 reach = game.Round.MapController.MapBlindShoot.CurrentConfig._matrixSize;
        var corner = new Vec3(
            reach.X * (hands.Random.Chance(0.5f) ? 1 : -1),
            0,
            reach.Y * (hands.Random.Chance(0.5f) ? 1 : -1)
        );
        game.Pilot.TryWalkTo(corner, timeout: 4, within: 0.2f);
        // From corner (5, 0, -5) the aim is (-5, 0, 5), through the middle to the opposite corner.
        // Adding it to the current position keeps that direction even if the walk ended short.
        game.Face(game.Pilot.Position + hands.Aim(-corner));
    }
}
