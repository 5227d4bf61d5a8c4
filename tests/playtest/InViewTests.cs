/*
 * Checks the camera after a fall, a tree that blocks the view, and rain over a room. Each test
 * starts its own playthrough, puts the player in the awkward spot, waits for the game to react and
 * then reads the camera, the tint or the particles.
 */
namespace Dunegale.Playtest.Tests;

/// <summary>What the player is shown where the camera, the scenery and the weather get in each other's way.</summary>
public sealed class InViewTests
{
    [Fact]
    public void AfterAFallFromALedgeTheCameraFacesTheWayAheadAgain()
    {
        using var game = new Playthrough();
        game.EnterRound(SkyCourse.Mode);
        game.WaitForControls();
        Transform camera = game.Player.Camera.Transform;
        // Both are read before the fall, since the height later tells a fall from a respawn and
        // the heading is what the camera must return to.
        var (ledge, ahead) = (game.Pilot.Position.Y, camera.Forward.Flat);

        game.Devices[Key.D] = true;
        game.WaitFor("a fall", () => game.Pilot.Position.Y < ledge - 2.5f);
        Assert.Equal(AnimationState.Fall, game.Player.Animation.State);
        game.Devices[Key.D] = false;

        game.WaitFor("the respawn", () => game.Pilot.Position.Y > ledge - 0.1f);
        // Leaves the camera only a moment after the respawn, so a slow swing back would fail.
        game.Wait(0.15f);
        Assert.InRange(Vec3.Angle(ahead, camera.Forward.Flat), 0, 10);
    }

    [Fact]
    public void ATreeIsSeeThroughOnlyWhileItHidesThePlayer()
    {
        using var game = new Playthrough();
        game.EnterDisaster(DisasterType.AcidRain);
        game.WaitForControls();
        MeshRenderer tree = Scenes
            .FindAll<MeshRenderer>()
            .Where(look => look.Mesh == Props.Oak.Mesh)
            .MinBy(look => look.Transform.Position.Length)!;
        Vec3 start = game.Pilot.Position;

        // Puts the player 5 units beyond the tree with no rotation, so the tree stands between the
        // camera and the player.
        game.Round.PlayerController.UpdatePosition(tree.Transform.Position + new Vec3(1, 0, 5), Vec3.Zero);
        game.Wait(1);
        Assert.True(tree.Tint.A < 0.5f);

        game.Round.PlayerController.UpdatePosition(start, Vec3.Zero);
        game.Wait(1);
        Assert.Equal(1, tree.Tint.A);
    }

    [Fact]
    public void NoRainFallsInARoom()
    {
        using var game = new Playthrough();
        game.EnterDisaster(DisasterType.AcidRain);
        game.WaitForControls();
        Vec3 room = game.Round.MapController.CurrentMapBuildingConfig._mapFloor[0].Transform.Position;
        game.Round.PlayerController.UpdatePosition(room + Vec3.Back * 3, Vec3.Zero);
        ParticleEffect rain = Scenes.Find<MapAcidRainView>()!._rainEffect;
        // Waits until many drops exist, because an empty sky would also leave the room dry.
        game.WaitFor("a downpour", () => rain.ParticleCount > 300, timeout: 30);

        var (inside, above) = (0, 0);
        for (int frame = 0; frame < 120; frame++)
        {
            game.Frames(1);
            foreach (Particle drop in rain.Particles)
                if (drop.Size > 0 && (drop.Position - room).Flat.Length < 1.2f)
                    _ = drop.Position.Y < 2.5f ? inside++ : above++;
        }
        // Drops above 2.5 units show that rain does fall over this spot, which gives the zero
        // below it its meaning.
        Assert.True(above > 0);
        Assert.Equal(0, inside);
    }
}
