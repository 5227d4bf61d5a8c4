/*
 * Describes each disaster picture as a Watch, which becomes a Shot that stages itself. Staging
 * enters the disaster, walks the player to a good viewpoint shortly before the chosen second,
 * turns the camera, and holds until the scene looks right. The times count from the start of the
 * disaster as the trial reports it. The helpers at the top judge the picture through the main
 * camera, so they mean something only once the player is in place.
 */
namespace Dunegale.Playtest;

/// <summary>Each disaster at its height, from the camera of a player who is watching it.</summary>
public sealed class DisasterShots : IShotSet
{
    private const float WalkingSeconds = 5;
    private const float PatienceSeconds = 3;
    private const float LookUpPixels = 110;

    public IEnumerable<Shot> Shots =>
        [
            new Watch("tornado", DisasterType.Tornado, Map: 0, Second: 14)
            {
                // Gives null while there is no tornado; the subject is asked for again each time
                // it is needed, so a moving one is followed.
                Subject = () => Scenes.Find<TornadoPhysics>()?.Transform.Position,
                Distance = 25,
                Aside = -16,
                LooksUp = true,
            },
            new Watch("flood", DisasterType.FlashFlood, Map: 1, Second: 13) { FromAbove = true },
            new Watch("tsunami", DisasterType.Tsunami, Map: 0, Second: 14.8f)
            {
                Subject = () => new(0, 0, -46),
                Distance = 28,
                Aside = 38,
                LooksUp = true,
            },
            new Watch("lava", DisasterType.Lava, Map: 0, Second: 10) { FromAbove = true },
            new Watch("meteor-shower", DisasterType.MeteorShower, Map: 0, Second: 8)
            {
                LooksUp = true,
                When = () =>
                    Scenes
                        .FindAll<MeteorItem>()
                        .Any(rock => IsInView(rock) && rock.Transform.Position.Y is > 1.5f and < 4.5f),
            },
            new Watch("earthquake", DisasterType.Earthquake, Map: 2, Second: 20.8f),
            new Watch("blizzard", DisasterType.Blizzard, Map: 5, Second: 8),
            new Watch("sandstorm", DisasterType.Sandstorm, Map: 4, Second: 12.6f) { LooksUp = true },
            new Watch("acid-rain", DisasterType.AcidRain, Map: 2, Second: 7),
            new Watch("volcano", DisasterType.VolcanicEruption, Map: 1, Second: 11)
            {
                Subject = () => Volcano.Position,
                Aside = -14,
                LooksUp = true,
                Distance = 52,
            },
            new Watch("virus", DisasterType.DeadlyVirus, Map: 2, Second: 30),
            new Watch("avalanche", DisasterType.Avalanche, Map: 4, Second: 13)
            {
                Subject = () => Avalanche.Position,
                Distance = 60,
                Aside = -12,
                LooksUp = true,
                When = () => Scenes.FindAll<AvalancheItem>().Any(Looms),
            },
            new Watch("thunderstorm", DisasterType.ThunderStorm, Map: 2, Second: 6)
            {
                LooksUp = true,
                When = () =>
                    Scenes.Find<Lightning>()!._bolt.ActiveSelf
                    && Scenes.Find<MapThunderStormView>()!._thunderStormEffect is { Transform.Position.Y: 0 } strike
                    && IsInView(strike),
            },
            new Watch("fire", DisasterType.Fire, Map: 4, Second: 10)
            {
                Subject = () => Scenes.Find<MapFireView>()!.FireParts.FirstOrDefault()?.Transform.Position,
                Distance = 19,
                Aside = 16,
                LooksUp = true,
            },
        ];

    /// <summary>
    /// Keeps the subject near the middle of the picture, where 0 and 1 are the edges, and between 9
    /// and 36 units in front of the camera.
    /// </summary>
    private static bool IsInView(Component subject) =>
        Camera.Main!.WorldToViewport(subject.Transform.Position)
            is { X: > 0.25f and < 0.8f, Z: > 9 and < 36, Y: > 0.25f and < 0.75f };

    /// <summary>
    /// Accepts a ball that looks large but does not fill the picture, and that nothing solid hides.
    /// Scale over distance stands for its apparent size: a scale of 5 at 20 units gives 0.25 and
    /// passes, at 10 units it gives 0.5 and is too big.
    /// </summary>
    private static bool Looms(AvalancheItem ball)
    {
        var (eye, place) = (Camera.Main!.Transform.Position, ball.Transform.Position);
        return IsInView(ball)
            && ball.Transform.LocalScale.X / Vec3.Distance(eye, place) is > 0.18f and < 0.33f
            && !Physics.Linecast(eye, place, out _, GameLayers.Solid, Triggers.Ignore);
    }

    /// <summary>
    /// No living bot may be within 5 units in front of the camera, where it would block the view.
    /// The sides reach a little past the picture, since a body is wider than its position.
    /// </summary>
    private static bool IsClear(Playthrough game) =>
        !game.Round.BotController.Bots.Any(bot =>
            !bot.Died.IsDead
            && Camera.Main!.WorldToViewport(bot.Transform.Position) is { X: > -0.2f and < 1.2f, Z: > 0 and < 5 }
        );

    /// <summary>Where and when to stand. The watcher cannot be hurt: this is a picture, not a test.</summary>
    private sealed record Watch(string Name, DisasterType Type, int Map, float Second)
    {
        /// <summary>
        /// Without a subject the player is not sent to a viewpoint, and the camera looks towards
        /// the middle of the map, the zero point.
        /// </summary>
        public Func<Vec3?> Subject { get; init; } = () => null;
        public float Distance { get; init; }
        public bool FromAbove { get; init; }

        /// <summary>Degrees by which the subject is left of the middle, clear of the timer and the player.</summary>
        public float Aside { get; init; }

        /// <summary>Whether the camera is dragged down, to take in something tall.</summary>
        public bool LooksUp { get; init; }
        public Func<bool> When { get; init; } = () => true;

        /// <summary>
        /// Lets the list above hold watches where shots are expected.
        /// </summary>
        public static implicit operator Shot(Watch watch) => new($"disaster-{watch.Name}", watch.Stage);

        /// <summary>
        /// For the tornado at second 14, the walk starts at 9 and gets 4 seconds, the camera turns
        /// at 13, and the picture can come from 14 on.
        /// </summary>
        private void Stage(Playthrough game)
        {
            game.EnterDisaster(Type, Map);
            game.Player.Status.SetInvincible(true);
            var trial = new DisasterTrial(game, heeds: true);
            var map = new Survey(game);
            // The climb to a high place is done early, because it can take longer than the few
            // seconds kept for walking.
            if (FromAbove)
                game.Pilot.WalkTo(map.HighPlaces.First());
            game.WaitFor("the time to move", () => IsPast(Second - WalkingSeconds), 60);
            // The subject is read once here, so all spots are compared against the same point even
            // if it moves. The walk is only tried: falling short of the spot still leaves a usable
            // view.
            if (!FromAbove && Subject() is { } subject)
                game.Pilot.TryWalkTo(
                    map.Open.MinBy(spot => Drawbacks(spot, subject) + Vec3.Distance(spot, game.Pilot.Position) / 4),
                    WalkingSeconds - 1
                );
            game.WaitFor("the time to look", () => IsPast(Second - 1));
            Vec3 here = game.Pilot.Position;
            // Turns the direction to the subject about the upright axis, which moves the subject
            // off the middle without moving the player.
            game.Pilot.LookAt(here + Quat.Euler(0, Aside, 0) * ((Subject() ?? Vec3.Zero) - here));
            if (LooksUp)
                game.Drag((Vec2)Screen.Size / 2, (Vec2)Screen.Size / 2 + Vec2.Up * LookUpPixels, 0.1f);
            // For the first three seconds a clear view is asked for as well. After that bots in
            // the way are put up with, but the condition of the watch itself must still hold.
            game.WaitFor(
                "the moment",
                () => IsPast(Second) && When() && (IsPast(Second + PatienceSeconds) || IsClear(game)),
                35
            );
            game.Frames(2);

            bool IsPast(float second) => Clock.Time > trial.StartedAt + second;
        }

        /// <summary>
        /// Lower is better: the difference from the wanted distance, plus 6 for each obstacle. With
        /// 25 wanted, a spot 30 away behind two obstacles scores 5 + 12 = 17.
        /// </summary>
        private float Drawbacks(Vec3 spot, Vec3 subject)
        {
            const float CostOfObstacle = 6;
            Vec3 ahead = (subject - spot).Flat.Normalized;
            // The sweep starts 6 units behind the spot and above the ground, so that things near
            // the camera count too. The buffer holds four hits, so no spot is charged for more,
            // and only the first 30 units are swept even for distant subjects.
            int obstacles = Physics.SphereCast(
                spot - ahead * 6 + Vec3.Up * 3,
                2,
                ahead,
                new RayHit[4],
                MathF.Min(Distance, 30),
                GameLayers.Solid
            );
            return MathF.Abs((subject - spot).Flat.Length - Distance) + obstacles * CostOfObstacle;
        }
    }
}
