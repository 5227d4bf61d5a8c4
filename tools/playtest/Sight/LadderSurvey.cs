namespace Dunegale.Playtest;

/// <summary>Climbs every ladder of every map with W held, from straight ahead and from 45° to either side.</summary>
public static class LadderSurvey
{
    private static readonly float[] _approaches = [-45, 0, 45];
    private const float StartDistance = 1.6f;
    private const float LongestClimb = 8;
    private const float Settling = 0.6f;

    /// <summary>How far below the top of the ladder the feet may end and still be on the floor above.</summary>
    private const float TopTolerance = 0.35f;

    /// <summary>Rounds are entered afresh before the disaster could start.</summary>
    private const float CalmTime = 12;

    /// <returns>The climbs that ended standing on the floor above, of all those tried.</returns>
    public static (int LeftAtTop, int Total) Run(TextWriter log)
    {
        (int left, int total) = (0, 0);
        for (int map = 0; map < Maps.All.Count; map++)
        {
            using var game = new Playthrough(map + 1);
            game.Step($"the ladders of map {map + 1}");
            float calmUntil = Enter(game, map);
            Transform[] ladders =
            [
                .. Scenes
                    .FindAll<Collider>()
                    .Where(collider => collider.SceneObject.Tag == TagName.LadderTag)
                    .Select(collider => collider.Transform),
            ];
            for (int i = 0; i < ladders.Length; i++)
                foreach (float angle in _approaches)
                {
                    if (Clock.Time > calmUntil)
                    {
                        calmUntil = Enter(game, map);
                        ladders =
                        [
                            .. Scenes
                                .FindAll<Collider>()
                                .Where(c => c.SceneObject.Tag == TagName.LadderTag)
                                .Select(c => c.Transform),
                        ];
                    }
                    bool isOff = Climb(game, ladders[i], angle);
                    (left, total) = (left + (isOff ? 1 : 0), total + 1);
                    if (!isOff)
                        log.WriteLine(
                            FormattableString.Invariant(
                                $"ladder map-{map + 1} #{i} at {ladders[i].Position} from {angle}° ended at {game.Pilot.Position}"
                            )
                        );
                }
        }
        return (left, total);
    }

    private static float Enter(Playthrough game, int map)
    {
        game.EnterDisaster(DisasterType.Earthquake, map);
        game.WaitForControls();
        return Clock.Time + CalmTime;
    }

    private static bool Climb(Playthrough game, Transform ladder, float angle)
    {
        Vec3 foot = ladder.Position + Vec3.Down * (Kit.Storey / 2);
        Vec3 top = foot + Vec3.Up * Kit.Storey;
        // The open side is the one from which the ladder is the first thing in the way.
        Vec3 front = ladder.Forward.Flat.Normalized;
        if (!IsFirstHit(foot + front * StartDistance, ladder))
            front = -front;
        Vec3 toLadder = -front;
        Vec3 along = Quat.Euler(0, angle, 0) * toLadder;
        Vec3 start = foot - along * StartDistance;

        Player player = game.Player;
        game.Devices.ReleaseAll();
        player.View.Transform.SetPose(start, Quat.LookRotation(along));
        player.View.Require<Body>().Velocity = Vec3.Zero;
        player.Camera.Require<OrbitRig>().Heading = MathF.Atan2(along.X, along.Z) * Maths.RadToDeg - 180;
        game.Frames(2);

        game.Devices[Key.W] = true;
        game.Host.RunUntil(
            () => player.Transform.Position.Y > top.Y - TopTolerance && !player.IsClimbing,
            LongestClimb
        );
        game.Wait(0.3f);
        game.Devices[Key.W] = false;
        game.Wait(Settling);
        return !player.Died.IsDead && !player.IsClimbing && player.Transform.Position.Y > top.Y - TopTolerance;
    }

    private static bool IsFirstHit(Vec3 from, Transform ladder)
    {
        Vec3 toward = ladder.Position - from;
        return Physics.Raycast(
                from + Vec3.Up * 0.5f,
                toward.Flat.Normalized,
                out RayHit hit,
                toward.Flat.Length + 1,
                GameLayers.Solid
            )
            && hit.Collider.Transform == ladder;
    }
}
