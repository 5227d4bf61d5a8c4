/*
 * Checks that the decoration of every course stage leaves the run clear and its platforms easy to
 * tell apart. The first theory builds the stage's map and measures each tree and flagpole against
 * the two stretches that lead to and from its island, using Across for the distance and HalfWidth
 * for the room to keep. The second needs only the theme's paints, which it compares in
 * neighbouring pairs.
 */
namespace Dunegale.Content.Tests;

public sealed class CourseLookTests : EngineTest
{
    /// <summary>Half a runner's width, and a little, where the way starts or ends at no platform.</summary>
    private const float RunnerRoom = 0.8f;

    public static TheoryData<int> Stages => [.. Enumerable.Range(0, CourseStages.All.Length)];

    [Theory, MemberData(nameof(Stages))]
    public void NoTreeOrFlagStandsInTheWayFromThePlatformBeforeAnIslandToTheOneAfter(int stage)
    {
        CoursePlan plan = CourseStages.All[stage];
        var map = new SceneObject();
        CourseMap.Add(map.Add<GamePlayControllerView>(), plan, hasExitChest: false);
        // The "or" belongs to the pattern, so the exclusion of the far island applies to trees and
        // flagpoles alike.
        Transform[] obstacles =
        [
            .. map.GetAllInChildren<Transform>()
                .Where(part => part.Name is "Tree" or "Flagpole" && part.Parent?.Name != "Far island"),
        ];
        // Without obstacles the loop would find nothing and pass, so at least two for each island
        // are required.
        Assert.True(obstacles.Length >= plan.Islands.Length * 2, $"{obstacles.Length} trees and flags");

        List<string> inTheWay = [];
        foreach (Transform obstacle in obstacles)
        {
            // Every obstacle has to stand on some foothold; for one that does not, the index is -1
            // and the next line throws.
            int at = plan.Footholds.ToList().FindIndex(foothold => foothold.Covers(obstacle.Position));
            Foothold island = plan.Footholds[at];
            Foothold? before = at > 0 ? plan.Footholds[at - 1] : null;
            Foothold? after = at < plan.Footholds.Count - 1 ? plan.Footholds[at + 1] : null;
            Vec3 reach = obstacle.SceneObject.Require<MeshRenderer>().Bounds.Extents;
            // What remains between the obstacle's edge and the way. With its centre 2.3 from the
            // line, a platform 4 wide and a reach of 0.5, that is 2.3 - 2 - 0.5 = -0.2, so it
            // stands in the way.
            float distance =
                MathF.Min(
                    Across(obstacle.Position, before?.Top ?? island.Entry, island.Top) - HalfWidth(before),
                    Across(obstacle.Position, island.Top, after?.Top ?? island.Exit) - HalfWidth(after)
                ) - MathF.Max(reach.X, reach.Z);
            if (distance < 0)
                inTheWay.Add($"{obstacle.Name} on {island.Name}, {distance:F2} from the line");
        }
        Assert.True(inTheWay.Count == 0, string.Join('\n', inTheWay));
    }

    // The way to or from a platform is as wide as the platform.
    private static float HalfWidth(Foothold? platform) => platform is null ? RunnerRoom : platform.Width / 2;

    private static float Across(Vec3 point, Vec3 a, Vec3 b)
    {
        Vec3 along = (b - a).Flat;
        // Clamped so that a point beyond an end is measured to that end and not to the line
        // prolonged.
        float t = Math.Clamp(Vec3.Dot((point - a).Flat, along) / along.LengthSquared, 0, 1);
        return ((point - a).Flat - along * t).Length;
    }

    [Theory, MemberData(nameof(Stages))]
    public void PlatformsThatFollowEachOtherDifferInHueOrLightness(int stage)
    {
        const float LeastHueTurn = 70;
        const float LeastLightness = 0.2f;
        Color[] paints = CourseStages.All[stage].Theme.Paints;
        // The last paint is paired with the first, so the order must also work when it starts
        // over.
        Assert.All(
            paints.Zip(paints.Skip(1).Append(paints[0])),
            pair =>
                Assert.True(
                    HueTurn(pair.First, pair.Second) >= LeastHueTurn
                        || MathF.Abs(Lightness(pair.First) - Lightness(pair.Second)) >= LeastLightness,
                    $"{pair.First} then {pair.Second}"
                )
        );

        static float Lightness(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;

        static float HueTurn(Color a, Color b)
        {
            // Hues lie on a circle: 350 and 20 differ by 330 one way but only by 30 the other.
            float turn = MathF.Abs(Hue(a) - Hue(b));
            return MathF.Min(turn, 360 - turn);
        }

        // Pure green gives 120 degrees. Pure blue gives -120, which the added 360 and the
        // remainder turn into 240.
        static float Hue(Color color) =>
            (MathF.Atan2(MathF.Sqrt(3) * (color.G - color.B), 2 * color.R - color.G - color.B) * 180 / MathF.PI + 360)
            % 360;
    }
}
