/*
 * Plays into a round on each map and takes a picture at the start and from a high place, plus one
 * indoors on the first map. Visit builds on Enter, then walks the player to a spot picked from the
 * loaded map.
 */
namespace Dunegale.Playtest;

/// <summary>Each disaster map from the player's camera: at the start, from the nearest roof, and indoors.</summary>
public sealed class MapShots : IShotSet
{
    /// <summary>
    /// Maps are counted from 0 in code and from 1 in the shot names.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        Enumerable
            .Range(0, Maps.All.Count)
            .SelectMany(map =>
                (Shot[])
                    [
                        new($"map-{map + 1}", game => Enter(game, map)),
                        new(
                            $"roof-{map + 1}",
                            game => Visit(game, map, town => town.MapHighLocation!._highLocations[0].Position)
                        ),
                    ]
            )
            .Append(
                new(
                    "indoors",
                    game =>
                        Visit(
                            game,
                            0,
                            town => town._mapFloor.First(floor => floor._ladders.Length > 0).Transform.Position
                        )
                )
            );

    private static void Enter(Playthrough game, int map)
    {
        game.EnterDisaster(DisasterType.Earthquake, map);
        game.WaitForControls();
        game.Wait(5);
    }

    private static void Visit(Playthrough game, int map, Func<MapBuildingConfig, Vec3> place)
    {
        Enter(game, map);
        game.Player.Status.SetInvincible(true);
        // The spot is looked up only now, because the map's config belongs to the round that Enter
        // has started.
        game.Pilot.WalkTo(place(game.Round.MapController.CurrentMapBuildingConfig!));
        // Above a height of 1 the player looks to the map's middle, otherwise to a point 9 back
        // and 5 left.
        game.Pilot.LookAt(game.Pilot.Position.Y > 1 ? Vec3.Zero : game.Pilot.Position + Vec3.Back * 9 + Vec3.Left * 5);
        game.Wait(0.5f);
    }
}
