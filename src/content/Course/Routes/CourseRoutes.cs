namespace Dunegale.Content;

/// <summary>Makes the bots' routes by running a model of a bot over each leg of a plan and noting its input.</summary>
public static class CourseRoutes
{
    private const float RunSpeed = CharacterFrame.RunSpeed;

    private const float Frame = 1f / 60;
    private const float LongestLeg = 20;

    /// <summary>A bot needs a few frames on the ground before it can jump again.</summary>
    private const float LandingSeconds = 0.07f;

    /// <summary>For bots that have finished: off to one side, a hop, a rest and back, so that they don't all stand on the pad.</summary>
    public static KeyEventData[] Strolls(Foothold finish)
    {
        const float WalkSeconds = 0.6f;
        const float RestSeconds = 12;
        return
        [
            .. new[] { -120, -80, -45, 45, 80, 120 }.Select(bearing =>
                Stroll(Quat.Euler(0, finish.Heading + bearing, 0) * Vec3.Forward)
            ),
        ];

        static KeyEventData Stroll(Vec3 way) =>
            new()
            {
                events =
                [
                    new(0, false, Vec2.Up, way),
                    new(WalkSeconds, false, Vec2.Zero, way),
                    new(RestSeconds / 4, true, Vec2.Zero, way),
                    new(RestSeconds, false, Vec2.Up, -way),
                    new(RestSeconds + WalkSeconds * 1.2f, false, Vec2.Zero, -way),
                ],
            };
    }

    /// <summary>Replay cannot react, so it meets a platform that moves in the middle of its travel, if at all.</summary>
    public static KeyEventData For(Foothold[] leg)
    {
        Foothold[] path = [.. leg.SelectMany(foothold => foothold.Detour is [] ? [foothold] : foothold.Detour)];
        LegGuide guide = new(path, foothold => foothold);
        KeyEventData route = new() { Name = $"From {leg[0].Name}" };
        (Vec3 feet, Quat facing) = (leg[0].Top, leg[0].Rotation);
        float landing = -LandingSeconds;

        for (float time = 0; time < LongestLeg; time += Frame)
        {
            guide.Update(feet, isGrounded: time >= landing);
            if (guide.IsOnLast && Vec3.Dot(leg[^1].Top - feet, guide.Direction) <= RunSpeed * Frame / 2)
            {
                route.events.Add(new(time - Frame / 2, false, Vec2.Zero, guide.Direction));
                return route;
            }
            bool jumps = guide.ShouldJump && time >= landing + LandingSeconds;
            if (jumps)
                (landing, feet.Y) = (time + LegGuide.FlightSeconds(guide.Next.Top.Y - feet.Y), guide.Next.Top.Y);
            if (jumps || route.events is [] || Vec3.Angle(route.events[^1].desiredDirection, guide.Direction) > 1)
                route.events.Add(new(MathF.Max(0, time - Frame / 2), jumps, Vec2.Up, guide.Direction));

            float turn = CharacterFrame.TurnSpeed * Frame;
            Vec3 wanted = Vec3.RotateTowards(facing * Vec3.Forward, route.events[^1].desiredDirection, turn);
            facing = Quat.Slerp(facing, Quat.LookRotation(wanted), turn);
            feet += facing * Vec3.Forward * (RunSpeed * Frame);
        }
        throw new InvalidOperationException($"No way leads on from {leg[0].Name}.");
    }
}
