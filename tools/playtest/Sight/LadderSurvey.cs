namespace Dunegale.Playtest;

/// <summary>
/// Climbs every ladder on every map with W held, square on and from either side, and counts the climbs that end
/// standing on the floor above, inside its railing.
/// </summary>
public static class LadderSurvey
{
    public static readonly float[] Approaches = [-45, 0, 45];

    private const float TimeToExplore = 3600;
    private const float StartDistance = 2.5f;
    private const float AimOffMiddle = 0.25f;
    private const float TimeToTakeHold = 4;
    private const float TimeToClimb = 15;
    private const float TimeToSettle = 0.8f;
    private const float CameraSettleTime = 0.3f;

    // The ladder hangs this far out from the wall, whose inner face a climber must pass to be inside the railing.
    private const float WallLine = (Kit.WallThickness + Kit.LadderDepth) / 2 + 0.12f + Kit.WallThickness;
    private const float FloorTolerance = 0.35f;
    private const float CharacterRadius = 0.35f;

    public static (int LeftAtTop, int Total) Run(TextWriter log) => Run(log, Enumerable.Range(0, Maps.All.Count));

    public static (int LeftAtTop, int Total) Run(TextWriter log, IEnumerable<int> maps, Viewing viewing = Viewing.None)
    {
        using var game = new Playthrough(viewing: viewing);
        game.ReachHome();
        var (leftAtTop, total) = (0, 0);
        foreach (int map in maps)
        {
            var (left, climbs) = Survey(game, map, log);
            (leftAtTop, total) = (leftAtTop + left, total + climbs);
        }
        game.Quit();
        return (leftAtTop, total);
    }

    /// <summary>Every ladder of one map, each from every approach.</summary>
    public static (int LeftAtTop, int Total) Survey(Playthrough game, int map, TextWriter log)
    {
        var (leftAtTop, total) = (0, 0);
        foreach (Ladder ladder in EnterMap(game, map))
        foreach (float angle in Approaches)
        {
            game.Step($"{Maps.All[map].Name}: ladder at {ladder.Foot} from {angle}°");
            total++;
            if (Climb(game, ladder, angle) is { } failure)
                log.WriteLine(
                    FormattableString.Invariant(
                        $"{Maps.All[map].Name}: ladder at {ladder.Foot} from {angle}°: {failure}"
                    )
                );
            else
                leftAtTop++;
        }
        return (leftAtTop, total);
    }

    /// <summary>A round on the map with time to explore and nobody else about; its ladders.</summary>
    public static List<Ladder> EnterMap(Playthrough game, int map)
    {
        GameTypes.Config.ProgressionConfig.WarningTime = TimeToExplore;
        game.EnterDisaster(DisasterType.FlashFlood, map);
        game.WaitForControls();
        // A bot's blow on the way up is a fight, not a fault of the ladder.
        foreach (BotView bot in Scenes.FindAll<BotView>())
            bot.SceneObject.SetActive(false);
        return [.. Ladder.AllOf(game.Round.MapController.CurrentMapBuildingConfig!)];
    }

    /// <summary>Stands the player before a ladder, facing it from an angle, with the camera behind.</summary>
    public static void StandBefore(Playthrough game, Ladder ladder, float angle)
    {
        Vec3 heading = Quat.Euler(0, angle, 0) * ladder.Inwards;
        // A person coming from one side arrives a little off the middle, on that side.
        Vec3 aim = ladder.Foot - Vec3.Cross(Vec3.Up, ladder.Inwards) * (MathF.Sign(angle) * AimOffMiddle);
        game.Round.PlayerController.UpdatePosition(
            aim - heading * StartDistance,
            new(0, MathF.Atan2(heading.X, heading.Z) * Maths.RadToDeg, 0)
        );
        game.Wait(CameraSettleTime);
    }

    /// <summary>Walks at a ladder from an angle with W held; null when the climb ends inside on the floor above.</summary>
    public static string? Climb(Playthrough game, Ladder ladder, float angle)
    {
        StandBefore(game, ladder, angle);
        Player player = game.Player;
        game.Devices[Key.W] = true;
        try
        {
            if (!game.Host.RunUntil(() => player.IsClimbing, TimeToTakeHold))
                return $"never took hold of it; stopped at {game.Pilot.Position}";
            if (!game.Host.RunUntil(() => IsInside(game, ladder) || HasFallen(game, ladder), TimeToClimb))
                return $"never got off at the top; stuck at {game.Pilot.Position}";
        }
        finally
        {
            game.Devices[Key.W] = false;
        }
        game.Wait(TimeToSettle);
        return IsInside(game, ladder) ? null : $"came off at the top but ended at {game.Pilot.Position}";
    }

    private static bool IsInside(Playthrough game, Ladder ladder)
    {
        Vec3 at = game.Pilot.Position;
        return game.Player.Move.IsGrounded
            && !game.Player.IsClimbing
            && MathF.Abs(at.Y - ladder.Top) < FloorTolerance
            && Vec3.Dot(at - ladder.Foot, ladder.Inwards) > WallLine + CharacterRadius;
    }

    private static bool HasFallen(Playthrough game, Ladder ladder) =>
        !game.Player.IsClimbing && game.Player.Move.IsGrounded && game.Pilot.Position.Y < ladder.Top - Kit.Storey / 2;

    /// <summary>A ladder's lengths stacked at one place, from the ground to the floor it serves.</summary>
    public sealed record Ladder(Vec3 Foot, Vec3 Inwards, float Top)
    {
        public static IEnumerable<Ladder> AllOf(MapBuildingConfig town) =>
            town
                .MapPart.Where(part => part.Tag == TagName.LadderTag)
                .Select(part => part.Transform)
                .GroupBy(length => (Maths.RoundToInt(length.Position.X * 10), Maths.RoundToInt(length.Position.Z * 10)))
                .Select(lengths =>
                {
                    Transform lowest = lengths.MinBy(length => length.Position.Y)!;
                    float bottom = lowest.Position.Y - Kit.Storey / 2;
                    float top = lengths.Max(length => length.Position.Y) + Kit.Storey / 2;
                    return new Ladder(lowest.Position with { Y = bottom }, lowest.Forward.Flat.Normalized, top);
                });
    }
}
