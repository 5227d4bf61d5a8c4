namespace Dunegale.Playtest.Tests;

public sealed class TornadoTests
{
    private const int Rounds = 3;

    // Where the tornado wanders is left to chance, so its work is judged over a few rounds and not by one path.
    [Fact]
    public void TheTornadoLiftsPartsAndFlingsThemFar()
    {
        int flung = 0;
        for (int seed = 1; seed <= Rounds; seed++)
        {
            using var game = new Playthrough(seed);
            game.EnterDisaster(DisasterType.Tornado, 0);
            MapController map = game.Round.MapController;
            bool started = false;
            map.OnStartGame += _ => started = true;
            // A bot's bomb or shove would be taken for the tornado's work.
            Scenes.Find<MapWeaponConfig>()!.SceneObject.SetActive(false);
            foreach (Bot bot in map.BotController.Bots)
                bot.Status.SetStunned(true);
            game.WaitForControls();
            game.WaitFor("the disaster", () => started, 20);

            var homes = map.CurrentMapBuildingConfig.MapPart.ToDictionary(
                part => part,
                part => part.Transform.Position
            );
            HashSet<MapPartConfig> lifted = [];
            for (int look = 0; look < 90; look++)
            {
                game.Wait(0.5f);
                lifted.UnionWith(homes.Keys.Where(part => part.Transform.Position.Y > homes[part].Y + 4));
            }
            flung += lifted.Count(part => (part.Transform.Position - homes[part]).Flat.Length > 10);
        }
        Assert.True(flung >= 10 * Rounds, $"{flung} parts were flung far in {Rounds} rounds");
    }
}
