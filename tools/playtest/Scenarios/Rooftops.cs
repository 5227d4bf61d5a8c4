/*
 * Walks the real character to every listed high place and up every ladder of each map in turn. The
 * pilot's path finding does the stairs, while ladders are climbed by steering straight at the
 * roof, because the point is to test the character's own movement there.
 */
namespace Dunegale.Playtest;

/// <summary>Proves with the real character that the ways up are not merely on the navigation grid.</summary>
public sealed class Rooftops()
    : Scenario("rooftops", "Takes the stairs to every high place and climbs every ladder, on every map.")
{
    private const float TimeToExplore = 900;

    public override void Play(Playthrough game)
    {
        game.ReachHome();
        // Set before any round is entered, so that the warning lasts long enough to explore a
        // whole map before the disaster begins.
        GameTypes.Config.ProgressionConfig.WarningTime = TimeToExplore;
        for (int map = 0; map < Maps.All.Count; map++)
        {
            game.EnterDisaster(DisasterType.FlashFlood, map);
            game.WaitForControls();
            MapBuildingConfig town = game.Round.MapController.CurrentMapBuildingConfig!;
            foreach (Transform place in town.MapHighLocation!._highLocations)
            {
                game.Step($"{Maps.All[map].Name}: stairs to {place.Position}");
                game.Pilot.WalkTo(place.Position, timeout: 60);
            }
            foreach (MapPartConfig ladder in town.MapPart.Where(IsFootOfLadder))
            {
                game.Step($"{Maps.All[map].Name}: ladder at {ladder.Transform.Position}");
                // The height comes from the ladder pieces stacked on the same spot, within 0.1 on
                // the ground plane: three pieces make a climb of three storeys.
                Climb(
                    game,
                    ladder.Transform,
                    town.MapPart.Where(part =>
                            part.Tag == TagName.LadderTag
                            && (part.Transform.Position - ladder.Transform.Position).Flat.Length < 0.1f
                        )
                        .Count() * Kit.Storey
                );
            }
        }
    }

    /// <summary>
    /// Only the lowest piece of a stack lies below one storey, so a tall ladder is climbed once and
    /// not once per piece.
    /// </summary>
    private static bool IsFootOfLadder(MapPartConfig part) =>
        part.Tag == TagName.LadderTag && part.Transform.Position.Y < Kit.Storey;

    private static void Climb(Playthrough game, Transform ladder, float height)
    {
        Vec3 roof = ladder.Position.Flat + ladder.Forward * 1.2f + Vec3.Up * height;
        game.Pilot.WalkTo(ladder.Position.Flat - ladder.Forward * 1.3f, timeout: 60, within: 0.3f);
        game.Pilot.LookAt(roof);
        // The direction is taken anew on each pass, as the character moves. After ten seconds the
        // loop gives up without failing; the check below, which allows 1 instead of 0.6, decides.
        for (float deadline = Clock.Time + 10; !game.Pilot.IsAt(roof, 0.6f) && Clock.Time < deadline; )
            game.Pilot.Steer(roof - game.Pilot.Position);
        game.Pilot.Release();
        game.Expect(game.Pilot.IsAt(roof, 1), $"to step onto the roof at {roof}, not to end at {game.Pilot.Position}");
    }
}
