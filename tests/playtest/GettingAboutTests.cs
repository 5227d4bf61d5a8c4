/*
 * Sends the player and the bots around each map and checks that they can reach high places without
 * passing through walls. The player tests use EnterCalmTown, which holds the disaster off and
 * hides the bots, so only the map and the controls are tested. The flood test instead needs the
 * bots active and the disaster on its way, so it enters its round directly and samples each living
 * bot's position ten times a second.
 */
namespace Dunegale.Playtest.Tests;

/// <summary>The real player, camera and bots on every disaster map.</summary>
public sealed class GettingAboutTests
{
    public static TheoryData<int> EveryMap => [.. Enumerable.Range(0, Maps.All.Count())];

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void ThePlayerWalksToEveryHighPlaceAndBackWithTheCameraClearOfWalls(int map)
    {
        using var game = EnterCalmTown(map);
        // Checked at the end of each frame rather than at the stops, so a camera that dips into a
        // wall for one frame on the way also fails.
        game.Host.FrameEnded += () =>
        {
            var (lens, head) = (game.Player.Camera.Transform.Position, game.Pilot.Position + Vec3.Up * 1.4f);
            Assert.False(
                Physics.CheckSphere(lens, 0.15f, GameLayers.Solid, Triggers.Ignore),
                $"The camera is in a wall at {lens}."
            );
            Assert.False(
                Physics.Linecast(head, lens, out _, GameLayers.Solid, Triggers.Ignore),
                $"The player is behind a wall at {head}."
            );
        };
        var start = game.Pilot.Position;
        foreach (var place in Scenes.Find<MapHighLocationConfig>()!._highLocations)
        {
            game.Pilot.WalkTo(place.Position, timeout: 40);
            game.Pilot.WalkTo(start, timeout: 40);
        }
    }

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void HoldingForwardAtAnyLadderEndsOnItsRoof(int map)
    {
        using var game = EnterCalmTown(map);
        // Pieces whose centres round to the same X and Z count as one ladder, so pieces at 2.9 and
        // 3.1 share a group and are climbed once.
        var ladders = Scenes
            .FindAll<Collider>()
            .Where(part => part.Tag == TagName.LadderTag)
            .GroupBy(part => (MathF.Round(part.Bounds.Center.X), MathF.Round(part.Bounds.Center.Z)))
            .ToArray();
        Assert.NotEmpty(ladders);
        foreach (var ladder in ladders)
        {
            var lowest = ladder.MinBy(part => part.Bounds.Min.Y)!;
            // The foot is the centre of the lowest piece brought down to its bottom edge; the
            // piece's forward direction points from the climber towards the wall.
            var (foot, inward) = (lowest.Bounds.Center with { Y = lowest.Bounds.Min.Y }, lowest.Transform.Forward);
            var top = ladder.Max(part => part.Bounds.Max.Y);
            game.Round.PlayerController.UpdatePosition(
                foot - inward * 1.2f + Vec3.Up * 0.2f,
                Quat.LookRotation(inward).EulerAngles
            );
            game.Wait(0.4f);

            game.Devices[Key.W] = true;
            // Height alone could be met while still on the rungs, so the player must also be 0.8
            // units past the foot in the inward direction. For a top at 6, the height must exceed
            // 5.5.
            game.WaitFor(
                $"to step off the ladder at {foot}",
                () => game.Pilot.Position.Y > top - 0.5f && Vec3.Dot(game.Pilot.Position - foot, inward) > 0.8f,
                timeout: 7
            );
            game.Devices[Key.W] = false;
            game.Wait(0.6f);
            // Checked again after the key is released, so a player who slips back off the edge
            // fails.
            Assert.True(game.Player.Move.IsGrounded && game.Pilot.Position.Y > top - 0.5f);
        }
    }

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void BotsMakeForHighGroundBeforeAFloodAndNeitherFreezeNorHoverNorCrossWalls(int map)
    {
        const float Tick = 0.1f;
        using var game = new Playthrough();
        game.EnterDisaster(DisasterType.FlashFlood, map);
        var trails = game.Round.BotController.Bots.ToDictionary(bot => bot, _ => new List<Vec3>());
        for (var time = 0f; time < 35; time += Tick)
        {
            game.Wait(Tick);
            foreach (var (bot, trail) in trails.Where(entry => !entry.Key.Died.IsDead))
            {
                var feet = bot.Transform.Position;
                trail.Add(feet);
                // Gravity does not pull a kinematic body down, so nothing but this check would
                // show it walking without ground beneath it.
                if (bot.View.Require<Body>().IsKinematic)
                    Assert.True(
                        Physics.CheckSphere(feet, 0.7f, GameLayers.Solid, Triggers.Ignore),
                        $"A bot walks on air at {feet}."
                    );
                Assert.False(IsInWall(feet + Vec3.Up), $"A bot is in a wall at {feet}.");
            }
        }
        // Measures the farthest point from where the bot was first seen, so one that walks out and
        // comes back still passes.
        Assert.All(trails.Values, trail => Assert.True(trail.Max(point => Vec3.Distance(point, trail[0])) > 5));
        Assert.True(trails.Values.Count(trail => trail.Max(point => point.Y) > 4) >= 4);
    }

    /// <summary>
    /// The query returns how many slots it filled, and Take drops the empty rest. Colliders that
    /// belong to a body are ignored, so only fixed scenery counts as wall.
    /// </summary>
    private static bool IsInWall(Vec3 point)
    {
        var found = new Collider?[8];
        return found
            .Take(Physics.OverlapSphere(point, 0.05f, found, GameLayers.Solid, Triggers.Ignore))
            .Any(solid => solid!.Body == null);
    }

    /// <summary>A round whose disaster never comes, and whose bots keep their hands to themselves.</summary>
    private static Playthrough EnterCalmTown(int map)
    {
        var game = new Playthrough();
        game.ReachHome();
        // Set before the round is entered, so that the long preparation applies to it.
        GameTypes.Config.ProgressionConfig.PrepareTime = 1000;
        game.EnterDisaster(DisasterType.Earthquake, map);
        game.WaitForControls();
        game.Round.BotController.Bots.ForEach(bot => bot.View.SceneObject.SetActive(false));
        return game;
    }
}
