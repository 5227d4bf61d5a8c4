/*
 * Lays out two variants of the round's controls at several screen sizes and checks that each
 * button lies wholly on the screen and overlaps neither the banner's strip nor an earlier button.
 */
namespace Dunegale.Content.Tests;

public sealed class HudLayoutTests : EngineTest
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void ButtonsStayOnTheScreenAndClearOfEachOtherAndOfTheBanner(int width, int height)
    {
        Screen.Size = new(width, height);
        Action<Hud, SceneObject>[] screens =
        [
            (hud, _) => hud.WithAttack().WithBoosters(canSkip: true),
            (hud, round) => hud.WithBlindShoot(round.Add(new MapBlindShootView())),
        ];
        foreach (var build in screens)
        {
            var round = new Template<GamePlayControllerView>(
                "Round",
                root => build(new Hud(root.Add(new GamePlayControllerView())), root)
            ).Instantiate();
            // The rectangles are read without a frame in between, so the layout has to be brought
            // up to date here.
            Ui.RefreshLayout();

            var banner = UiKit.BannerRoom * round.GetInChildren<UiCanvas>()!.ScaleFactor;
            // The banner's strip, scaled from canvas units to pixels, counts as the first area
            // taken.
            List<Rect> taken = [new((width - banner.X) / 2, 0, banner.X, banner.Y)];
            foreach (var button in round.GetAllInChildren<UiButton>())
            {
                var area = Rect.FromMinMax(button.Rect.ToScreen(Vec2.Zero), button.Rect.ToScreen(Vec2.One));
                Assert.True(
                    area is { X: >= 0, Y: >= 0 } && area.XMax <= width && area.YMax <= height,
                    $"{button} is cut off."
                );
                Assert.False(taken.Exists(area.Overlaps), $"{button} overlaps something.");
                // Added only after its own check, so a button is never compared with itself.
                taken.Add(area);
            }
            // One entry is the banner, so at least five buttons must have been found.
            Assert.True(taken.Count > 5);
            round.SceneObject.DestroyNow();
        }
    }
}
