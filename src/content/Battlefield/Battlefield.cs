/*
 * Describes the last-side-standing game mode and builds its rounds. Mode yields a config with two
 * stages that differ only in save id, name and the arena method they carry. When a stage's builder
 * runs, BuildRound lays the arena, rings it with spawn points, gives those to the map's referee
 * view, and then adds the HUD and the characters. The poster is a photo of a posed scene in the
 * first arena.
 */
namespace Dunegale.Content;

/// <summary>The game type in which the player fights the bots until one side is left.</summary>
public static class Battlefield
{
    private const string Title = "Battlefield";
    /// <summary>
    /// Lies between the props on the floor, which stand no farther out than 9.4, and the wall at
    /// 13.
    /// </summary>
    private const float SpawnRadius = 11f;

    // The player, the bots and one revive.
    private const int SpawnPoints = BotController.BotCount + 2;

    public static GameModeCSO Mode => Assets.Once(BuildMode);

    private static GameModeCSO BuildMode()
    {
        Sprite poster = Photo.Of(Title, 600, 400, ArrangePoster);
        return RoundKit.Mode(
            SaveIds.Battlefield,
            Title,
            poster,
            new StartStage_BattlefieldSO { BGM = SoundNames.BattleMusic },
            Stage(0, "Tourney Green", Arenas.TourneyGreen),
            Stage(1, "Frost Rink", Arenas.FrostRink)
        );

        // The arena method is only captured here; it runs when the stage's root is built. Both
        // stages reuse the mode's poster.
        GameMode_ConfigCSO Stage(int index, string name, Action<SceneObject> arena) =>
            RoundKit.Stage(SaveIds.Stage(SaveIds.Battlefield, index), name, poster, root => BuildRound(root, arena));
    }

    private static void BuildRound(SceneObject root, Action<SceneObject> arena)
    {
        var round = root.Add<GamePlayControllerView>();
        var map = root.AddChild("Arena");
        arena(map);

        // Spreads the points evenly: eight of them would stand 45 degrees apart.
        Transform[] spawns = [.. Enumerable.Range(0, SpawnPoints).Select(i => Spawn(map, 360f * i / SpawnPoints))];
        var referee = map.Add(new MapBattlefieldView { _spawnPoints = spawns });
        round.AddMapView(map).WithSubViews(nameof(MapController.MapBattlefield), referee);

        new Hud(round).WithAttack().WithPlayerPanel().WithLeaderboard();
        // The player starts in the middle, as far from every bot as can be.
        round.AddCharacters(RoundKind.Battlefield, playerSpawn: map.AddChild("Middle").Transform);
    }

    private static void ArrangePoster(SceneObject stage, Camera camera)
    {
        Arenas.TourneyGreen(stage);
        stage
            .Pose(Cast.All[17], AnimationState.Attack, 0.3f, new(-0.9f, 0, 4), heading: 125)
            .Holding(WeaponModels.Mallet);
        stage
            .Pose(Cast.All[5], AnimationState.Jump, 0.5f, new(1.1f, 0.5f, 4.2f), heading: 230)
            .Holding(WeaponModels.Fish);
        // The camera aims at a point between the two fighters, who stand at -0.9 and 1.1 across.
        camera.Backdrop = Backdrop.Sky;
        camera.FieldOfView = 40;
        camera.Aim(new(0, 1.25f, 4), new(4, 0, 0), 3.3f);
    }

    /// <summary>
    /// A bearing looks outward from the middle, so the half turn makes whoever spawns here face
    /// inward.
    /// </summary>
    private static Transform Spawn(SceneObject map, float bearing) =>
        map.AddChild("Spawn point", ArenaKit.At(SpawnRadius, bearing), Vec3.Up * (bearing + 180)).Transform;
}
