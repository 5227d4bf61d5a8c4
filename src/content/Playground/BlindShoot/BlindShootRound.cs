/*
 * Puts a blind shoot round together under one root: town, floor, turn rules, HUD, characters and
 * camera.
 */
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
        // The layouts refer to tiles and railings by their place in the arrays, so all three must
        // come from ShootingFloor, which lists cells and railings in one fixed order.
        var turns = rules.Add(
            new MapBlindShootView
            {
                _configs = ShootingFloor.Layouts,
                _floors = tiles,
                _walls = walls,
            }
        );
        round.AddMapView(rules).WithSubViews(nameof(MapController.MapBlindShoot), turns);

        new Hud(round).WithBlindShoot(turns).WithLeaderboard().WithGoal("Pick a spot and aim. One shot each!");
        Transform centre = set.AddChild("Spawn point").Transform;
        round.AddCharacters(RoundKind.BlindShoot, centre, botSpawn: centre);
        round.Frame(new Orbit(Height: 8.6f, Radius: 8.6f), aimHeight: 1.2f);
    }
}
