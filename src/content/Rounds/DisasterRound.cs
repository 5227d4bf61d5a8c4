namespace Dunegale.Content;

/// <summary>Puts a disaster round together: a map, the fourteen disasters, the screen and the characters.</summary>
internal static class DisasterRound
{
    public static void Build(SceneObject root, MapDesign design)
    {
        GameConfigSO config = AllDisasters.Config;
        var round = root.Add<GamePlayControllerView>();
        MapLayout layout = design.Build(root.AddChild("Map"));
        // The wave is sized to the flood line, so the parts have to be collected now.
        layout.Buildings.SceneObject.Bake();

        MapControllerView map = round.AddMapView(root.AddChild("Disasters"));
        var site = new DisasterSite(
            map,
            layout.Buildings,
            layout.Ground,
            root.Canvas("Weather on the lens", UiOrder.Screen - 1)
        );

        // The controller comes first: it gives the map model the settings that the other views read.
        var controller = site.Add(
            "Phases",
            _ => new MapDisasterControllerView
            {
                buildingConfig = layout.Buildings,
                _gameConfig = config,
                _disasterConfig = config.DisasterConfig,
            }
        );
        var timer = site.Add("Timer", _ => new MapTimerView());
        AllDisasters.AddTo(site);
        site.Add("Refuge", _ => new SpawnRefuge { _spawn = layout.PlayerSpawn });
        WeaponChests.Add(round, layout.ChestSpots);

        Hud hud = new Hud(round)
            .WithAttack()
            .WithPlayerPanel()
            .WithBoosters()
            .WithLeaderboard()
            .WithDisasterNotices(controller, timer);
        round.AddCharacters(RoundKind.Disaster, layout.PlayerSpawn, layout.BotSpawn);
        round.AddIntro(config.ProgressionConfig, hud);
    }
}
