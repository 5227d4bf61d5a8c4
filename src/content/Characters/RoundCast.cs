namespace Dunegale.Content;

/// <summary>Puts the camera, the player and the bots into a round's template.</summary>
public static class RoundCast
{
    public const int FullHealth = 100;

    /// <summary>Call it last: the map and the screen must be listening when the characters appear.</summary>
    /// <remarks>Whoever is given no spawn point is placed by the map's view.</remarks>
    public static void AddCharacters(
        this GamePlayControllerView round,
        RoundKind kind,
        Transform? playerSpawn = null,
        Transform? botSpawn = null,
        float botRadius = 3
    )
    {
        RoundCamera.Add(round, kind);
        var container = round.SceneObject.AddChild("Container");

        PlayerSpawnerView players =
            playerSpawn == null
                ? new PlayerControllerView()
                : new PlayerControllerView_SpawnAtPoint { playerSpawnPoint = playerSpawn };
        players.playerView = PlayerTemplates.For(kind);
        container.AddChild("PlayerContainer").Add(players);
        round.WithSubViews(nameof(GamePlayController.PlayerController), players);

        BotSpawnerView bots =
            botSpawn == null
                ? new BotControllerView()
                : new BotControllerView_SpawnAtPoint { botSpawnPoint = botSpawn, _radius = botRadius };
        bots.BotView = BotTemplates.For(kind);
        container.AddChild("BotContainer").Add(bots);
        round.WithSubViews(nameof(GamePlayController.BotController), bots);
    }

    /// <summary>Opens the round with a sweep over the map, during which the controls are hidden.</summary>
    public static void AddIntro(this GamePlayControllerView round, ProgressionConfigSO timings, Hud hud) =>
        RoundCamera.AddIntro(round, timings, hud);
}
