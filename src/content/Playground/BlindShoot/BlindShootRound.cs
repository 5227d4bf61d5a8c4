namespace Dunegale.Content;

/// <summary>Blind shoot: a showdown on a raft of tiles that shrinks with every turn.</summary>
internal static class BlindShootRound
{
    public static void Build(SceneObject root)
    {
        var round = root.Add<GamePlayControllerView>();
        SceneObject set = root.AddChild("Map");
        FrontierTown.AddTo(set);
        var (tiles, walls) = ShootingFloor.AddTo(set);

        SceneObject rules = root.AddChild("Rules");
        var turns = rules.Add(
            new MapBlindShootView
            {
                _configs = ShootingFloor.Layouts,
                _floors = tiles,
                _walls = walls,
            }
        );
        round.WithSubViews(
            nameof(GamePlayController.MapController),
            rules.Add<MapControllerView>().WithSubViews(nameof(MapController.MapBlindShoot), turns)
        );

        new Hud(round).WithBlindShoot(turns).WithLeaderboard().WithGoal("Pick a spot and aim. One shot each!");
        Transform centre = set.AddChild("Spawn point").Transform;
        round.AddCharacters(RoundKind.BlindShoot, centre, botSpawn: centre);
    }
}

/// <summary>The beam that shows where a blind shooter's one shot will go.</summary>
internal static class AimLine
{
    private const float Length = 11;
    private const float Start = 0.6f;

    private static readonly Material Light = Material.Flat();

    public static void AddTo(SceneObject figure, Color color)
    {
        Mesh beam = new MeshBuilder()
            .Cylinder(0.035f, Length, color.WithAlpha(0.8f), 5)
            .FadingTo(color.WithAlpha(0))
            .Turned(90, 0, 0)
            .At(0, 1, Start + Length / 2)
            .Lathe([new(0.62f, 0), new(0.48f, 0)], color, 24)
            .At(0, 0.03f, 0)
            .Prism([new(-0.24f, 0.68f), new(0, 1.05f), new(0.24f, 0.68f)], 0.01f, color)
            .Turned(90, 0, 0)
            .At(0, 0.03f, 0)
            .Build(nameof(AimLine));
        figure.AddChild("Aim line").Show(beam, Light).CastsShadows = false;
    }
}
