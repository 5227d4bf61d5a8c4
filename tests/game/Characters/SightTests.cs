/*
 * Tests two things that depend on what stands in the way: cover found by casting a box upwards
 * from the player, and the fading of a bot between the camera and the player. Place sets a bot
 * down at rest, and Looks gathers the renderers whose tint shows the fade. The fade is checked
 * after a delay, as it takes time to come and go.
 */
namespace Dunegale.Game.Tests;

public sealed class SightTests : YardTest
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ARoofOverHeadIsCoverEvenWhenItIsOnlyATrigger(bool roofed, bool trigger)
    {
        Enter(yard =>
        {
            // The underside is at 4 - 0.25 = 3.75, well within the cast distance of 8.
            if (roofed)
                Block(yard, new(0, 4, 0), new(4, 0.5f, 4)).Require<Collider>().IsTrigger = trigger;
        });
        var cover = Player.Transform.SceneObject.Add(
            new PlayerTakeCoverView
            {
                direction = Vec3.Up,
                castDistance = 8,
                boxSize = Vec3.One * 0.3f,
                hitLayers = GameLayers.Solid,
            }
        );
        cover.Setup(Player.Status);
        Host.Step();
        cover.UpdateScript();
        Assert.Equal(roofed, Player.Status.IsInsideBuilding);
    }

    [Fact]
    public void ABotBetweenTheCameraAndThePlayerFadesAtAnyDistanceAndComesBackWhenItStepsAside()
    {
        Enter(yard => Block(yard, new(0, -0.5f, 0), new(60, 1, 60)));
        Bot bot = Bots[0];
        Vec3 lens = Player.Camera.Transform.Position;
        // Far enough from the lens that nearness alone would not fade it.
        Vec3 between = Vec3.Lerp(Feet, lens, 0.3f).Flat;
        Assert.True(Vec3.Distance(between, lens) > 4);

        Place(bot, between);
        Host.RunFor(0.6f);
        Assert.All(Looks(bot), look => Assert.True(look.Tint.A < 0.5f, $"{look.Name} at {look.Tint.A}."));

        // Four units to the camera's right takes the bot out of the line of sight, so its tint has
        // to return to fully opaque.
        Place(bot, between + Player.Camera.Transform.Right * 4);
        Host.RunFor(0.6f);
        Assert.All(Looks(bot), look => Assert.Equal(1, look.Tint.A));
        Assert.All(Looks(Player), look => Assert.Equal(1, look.Tint.A));
    }

    private void Place(Bot bot, Vec3 feet)
    {
        bot.View.Transform.Position = feet;
        // Speed left from earlier movement would carry the bot away from the spot under test.
        bot.View.Require<Body>().Velocity = Vec3.Zero;
        Host.Step();
    }

    /// <summary>
    /// Renderers drawn on top of everything are left out, so their tint has no part in the check.
    /// </summary>
    private static MeshRenderer[] Looks(Character character) =>
        character
            .Transform.SceneObject.GetAllInChildren<MeshRenderer>()
            .Where(look => !look.Material.AlwaysOnTop)
            .ToArray();
}
