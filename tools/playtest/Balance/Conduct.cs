/*
 * Turns a disaster type and a choice to heed or defy into a function that names the spot to stand
 * on. For surveys the map once and picks a strategy; DisasterTrial then asks the returned function
 * again every few frames. Some strategies settle on a spot at once, while others keep one in a
 * captured variable and change it as the danger moves.
 */
namespace Dunegale.Playtest;

/// <summary>Where a player wants to be, from moment to moment, who heeds a disaster's warning or defies it.</summary>
public static class Conduct
{
    /// <summary>
    /// How close, along the ground, a threat may come to the refuge before another is chosen.
    /// </summary>
    private const float SafeDistance = 14;
    private const float RingClearance = 3.8f;

    public static Func<Vec3> For(DisasterType type, bool heeds, Playthrough game, RandomSource random)
    {
        var map = new Survey(game);
        Pilot pilot = game.Pilot;
        // A type listed only with true falls to the last arm when defied: one of the 30 open spots
        // nearest the origin. For the virus, the heeding score favours the map's edge, and the
        // small Z term breaks ties: (40, 0, -40) scores 40.4 against 39.6 for (40, 0, 40).
        return (type, heeds) switch
        {
            (DisasterType.FlashFlood or DisasterType.Tsunami or DisasterType.Lava, true) => Stay(
                Nearest(map.HighPlaces)
            ),
            (DisasterType.MeteorShower, true) => DodgingRocks(),
            (DisasterType.ThunderStorm, true) => Stay(map.Indoors.MaxBy(map.PartsAround)),
            (DisasterType.AcidRain, true) => Stay(Nearest(map.Indoors)),
            (DisasterType.Blizzard, true) => Stay(Nearest(map.CampFires) + Vec3.Right * 1.8f),
            (DisasterType.Earthquake, true) => Stay(map.Ground.MaxBy(map.Clearance)),
            (DisasterType.Earthquake, false) => Stay(Any(map.Indoors)),
            (DisasterType.VolcanicEruption, _) => Stay(Any(ByNearness(Volcano.Position))),
            (DisasterType.Avalanche, _) => Stay(Any(ByNearness(heeds ? Avalanche.Position : Avalanche.Position / 4))),
            (DisasterType.Sandstorm, _) => ByTheWind(),
            (DisasterType.Tornado, _) => Facing(Tornado),
            (DisasterType.Fire, _) => Facing(Flames),
            (DisasterType.DeadlyVirus, true) => Stay(
                map.Ground.MaxBy(spot => MathF.Max(MathF.Abs(spot.X), MathF.Abs(spot.Z)) - spot.Z / 100)
            ),
            (DisasterType.DeadlyVirus, false) => () =>
                Nearest(
                    game.Round.BotController.Bots.Where(bot => !bot.Died.IsDead).Select(bot => bot.Transform.Position)
                ),
            _ => Stay(Any(map.Open.OrderBy(spot => spot.Length).Take(30))),
        };

        // The spot is worked out once, while For runs; only strategies with their own lambda look
        // again later.
        static Func<Vec3> Stay(Vec3 spot) => () => spot;
        Vec3 Any(IEnumerable<Vec3> spots) => random.Pick([.. spots]);
        // With no candidates the answer is the pilot's own position, so the player stays put.
        Vec3 Nearest(IEnumerable<Vec3> spots) =>
            spots.DefaultIfEmpty(pilot.Position).MinBy(spot => Vec3.Distance(spot, pilot.Position));

        // The open spots furthest from a danger, or nearest to it.
        IEnumerable<Vec3> ByNearness(Vec3 danger) =>
            map.Open.OrderBy(spot => Vec3.Distance(spot, danger) * (heeds ? -1 : 1)).Take(6);

        // Stands clear of the houses, and steps out of each ring that appears underfoot.
        Func<Vec3> DodgingRocks()
        {
            Vec3[] open = [.. map.Open];
            Vec3 spot = open.MaxBy(map.Clearance);
            return () =>
            {
                Vec3[] rings =
                [
                    .. Scenes
                        .FindAll<ImpactMarker>()
                        .Where(ring => ring.IsShown)
                        .Select(ring => ring.Transform.Position),
                ];
                // The spot is kept until a ring covers it, which avoids needless walking. If no
                // open spot is clear, Nearest returns where the pilot stands, and that becomes the
                // new spot.
                return IsClear(spot) ? spot : spot = Nearest(open.Where(IsClear));

                bool IsClear(Vec3 place) => rings.All(ring => Vec3.Distance(ring, place) > RingClearance);
            };
        }

        // Nothing flies upwind of the town; just downwind of a house, everything does.
        Func<Vec3> ByTheWind()
        {
            MapSandstormView storm = Scenes.Find<MapSandstormView>()!;
            Vec3 spot = pilot.Position;
            // The wind is read only when the disaster starts; until then the player waits in
            // place. The smallest dot product is the furthest upwind: with wind (1, 0, 0), a spot
            // at X = -30 beats one at X = 20.
            game.Round.MapController.OnStartGame += _ =>
                spot = heeds
                    ? map.Ground.MinBy(spot => Vec3.Dot(spot, storm._windDirection))
                    : Any(map.Open.OrderByDescending(spot => map.PartsUpwind(spot, storm._windDirection)).Take(6));
            return () => spot;
        }

        // Keeps well away from a moving danger, or walks into it.
        Func<Vec3> Facing(Func<Vec3?> danger)
        {
            Vec3[] open = [.. map.Open];
            // A third of the walk counts against a spot: 60 out but 45 away scores 45, and loses
            // to 50 out and 6 away, which scores 48.
            Vec3 refuge = heeds
                ? open.MaxBy(spot => spot.Length - Vec3.Distance(spot, pilot.Position) / 3)
                : Nearest(open);
            return () =>
            {
                if (danger() is not { } threat)
                    return refuge;
                if (!heeds)
                    return threat;
                // Measured from the refuge, not the pilot, so the goal holds steady until the
                // threat nears it. A spot 40 from the threat after a walk of 30 scores 16, and
                // beats one 20 from it after a walk of 10, which scores 12.
                if ((threat - refuge).Flat.Length < SafeDistance)
                    refuge = open.MaxBy(spot =>
                        (spot - threat).Flat.Length - 0.8f * Vec3.Distance(spot, pilot.Position)
                    );
                return refuge;
            };
        }

        static Vec3? Tornado() => Scenes.Find<TornadoPhysics>()?.Transform.Position;

        // MinBy gives null when nothing burns, and Facing then keeps to the refuge.
        Vec3? Flames() =>
            Scenes
                .Find<MapFireView>()!
                .FireParts.Where(part => part.IsOnFire())
                .MinBy(part => Vec3.Distance(part.Transform.Position, pilot.Position))
                ?.Transform.Position;
    }
}
