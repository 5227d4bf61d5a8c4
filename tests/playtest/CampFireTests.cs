/*
 * Runs a blizzard round and watches where the living bots go, frame by frame. The loop records
 * three things: the first shelter target of each bot, the smallest distance of a bot from a fire,
 * and which bots came within warming range. The assertions after it need all three, so nothing is
 * judged until the run is over.
 */
namespace Dunegale.Playtest.Tests;

public sealed class CampFireTests
{
    // The flames reach this far from the middle of the pit.
    private const float Flames = 1.1f;
    private const float Warmth = 3.2f;

    [Fact]
    public void BotsWarmThemselvesBesideTheFiresAndNeverInThem()
    {
        using var game = new Playthrough();
        game.EnterDisaster(DisasterType.Blizzard);
        game.WaitForControls();
        Vec3[] fires =
        [
            .. game.Round.MapController.CurrentMapBuildingConfig!.MapWarmLocation!._warmLocations.Select(fire =>
                fire.Transform.Position
            ),
        ];
        // The distance starts at the largest float so the first measurement replaces it; the set
        // counts a bot once however many frames it stays warm.
        var (nearest, warmed) = (float.MaxValue, new HashSet<Bot>());
        // Each bot's target, taken the moment it sets out for a fire: a spot within a unit of a pit's middle.
        var targets = new Dictionary<Bot, Vec3>();

        for (int frame = 0; frame < 40 * 60; frame++)
        {
            game.Frames(1);
            foreach (Bot bot in game.Round.BotController.Bots.Where(bot => !bot.Died.IsDead))
            {
                // TryAdd keeps the first target and ignores later ones while the bot goes on
                // seeking shelter.
                if (bot.Brain.FindShelter)
                    targets.TryAdd(bot, bot.Brain.TargetPosition);
                float distance = fires.Min(fire => (bot.View.Transform.Position - fire).Flat.Length);
                nearest = MathF.Min(nearest, distance);
                if (distance < Warmth)
                    warmed.Add(bot);
            }
        }

        Assert.NotEmpty(targets);
        Assert.All(
            targets.Values,
            target =>
                Assert.Contains(
                    fires,
                    fire => target.Y == fire.Y && MathF.Abs(target.X - fire.X) <= 1 && MathF.Abs(target.Z - fire.Z) <= 1
                )
        );
        Assert.True(warmed.Count >= 2, $"only {warmed.Count} bots came to a fire");
        Assert.True(nearest > Flames, $"a bot stood {nearest:F2} from the middle of a fire");
    }
}
