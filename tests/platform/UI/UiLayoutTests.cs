/*
 * Tests where rectangles, stacks, grids and labels end up on screen, and what drawing them costs.
 * The tests build widgets under the inherited canvas, step Host so that the layout is worked out,
 * and compare positions with sums done by hand. A new widget is anchored at its parent's middle
 * unless a test moves its anchors. Drawing is apart from stepping: the tests that look at vertices
 * or paintings refill the draw list themselves.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Input;
using Dunegale.Platform.Lettering;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.UI;

public sealed class UiLayoutTests : UiTest
{
    /// <summary>
    /// The expected scale is the smaller of width / 1280 and height / 720. A window of 1024 by 768
    /// gives 0.8 and 1.07, so 0.8 counts.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(960, 540, 0.75f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(3360, 1440, 2f)]
    public void ACornerWidgetKeepsItsScaledMarginInAnyWindow(int width, int height, float scale)
    {
        var corner = AddRect(Canvas, 100, 50);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vec2.One;
        corner.AnchoredPosition = new(-20, -10);

        Screen.Size = new(width, height);
        Host.Step();

        AssertNear(new Vec2(width - 20 * scale, height - 10 * scale), corner.Transform.Position, 0.01f);
        // The lower left corner lies a further 100 by 50 units in: 20 + 100 and 10 + 50, both
        // scaled.
        AssertNear(new Vec2(width - 120 * scale, height - 60 * scale), corner.ToScreen(Vec2.Zero), 0.01f);
    }

    [Fact]
    public void MovingTheTransformMovesTheAnchoredPositionAndSurvivesCloning()
    {
        var panel = AddRect(Canvas, 100, 100);
        panel.AnchorMin = panel.AnchorMax = Vec2.Zero;
        Host.Step();

        // The first step has already placed the panel, so this moves it from its laid-out
        // position, and the next step must take the move over instead of undoing it.
        panel.Transform.LocalPosition += new Vec3(30, 40, 0);
        Host.Step();
        var copy = panel.Instantiate(AddRect(Canvas, 200, 200).Transform);
        Host.Step();

        AssertNear(new Vec2(30, 40), panel.AnchoredPosition);
        AssertNear(new Vec2(30, 40), panel.Transform.Position);
        // The copy keeps its offset from the new parent's lower left corner, which is 100 left of
        // and below that parent's middle: -100 + 30 and -100 + 40.
        AssertNear(new Vec2(-70, -60), copy.Transform.LocalPosition);
    }

    [Fact]
    public void AnObjectIsLaidOutByItsFirstRectangleStillThere()
    {
        List<string> clicks = [];
        var panel = AddRect(Canvas, 300, 300);
        // A second rectangle on the same object has no say while the first is there. Its anchors
        // are in the canvas corner, so a change of rectangle shows in the button's position.
        var spare = panel.SceneObject.Add(new UiRect { AnchorMin = Vec2.Zero, AnchorMax = Vec2.Zero });
        var button = AddButton(panel, "play", clicks);
        Host.Step();
        AssertNear(new Vec2(640, 360), button.Transform.Position);

        panel.DestroyNow();
        Host.Step();
        AssertNear(Vec2.Zero, button.Transform.Position);
        Assert.Same(spare, button.Rect.Parent);

        spare.DestroyNow();
        // With no rectangle left on the parent, the button can't be reached at all.
        Assert.Null(Ui.FindClickPoint(button));
        var quarter = new Vec2(0.25f, 0.25f);
        panel.SceneObject.Add(new UiRect { AnchorMin = quarter, AnchorMax = quarter }).AnchoredPosition = Vec2.Zero;
        // No step comes between adding the rectangle and asking for the point, so the answer must
        // already take it into account.
        Click(Ui.FindClickPoint(button)!.Value);
        Assert.Equal(["play"], clicks);
        AssertNear(new Vec2(320, 180), button.Transform.Position);
    }

    [Fact]
    public void AFittedRowClosesUpWhenAChildIsHidden()
    {
        var row = AddRect(Canvas, 0, 50);
        row.SceneObject.Add(new UiStack { Spacing = 10, Padding = 5 });
        row.SceneObject.Add(new UiSizeFitter { FitsWidth = true });
        UiRect[] items = [AddRect(row, 40, 20), AddRect(row, 60, 20), AddRect(row, 80, 20)];

        items[1].SceneObject.SetActive(false);
        Host.Step();

        // The hidden child takes its gap with it: 5 + 40 + 10 + 80 + 5 = 140.
        Assert.Equal(140, row.Width);
        // The row's left edge is at -70, so the first middle is at -70 + 5 + 20 = -45 and the
        // other at -70 + 5 + 40 + 10 + 40 = 25.
        AssertNear(new Vec2(-45, 0), items[0].Transform.LocalPosition);
        AssertNear(new Vec2(25, 0), items[2].Transform.LocalPosition);
    }

    [Fact]
    public void AGridWrapsAtItsWidth()
    {
        var grid = AddRect(Canvas, 215, 400).SceneObject.Add(new UiGrid { Spacing = 10, Alignment = Vec2.Up });
        var cells = Enumerable.Range(0, 5).Select(_ => AddRect(grid.Rect, 1, 1)).ToArray();
        Host.Step();

        // Cells are 100 by 100 whatever size the children ask for. Two and a gap make 210, which
        // fits in 215, so five cells need three rows: 3 * 100 + 2 * 10 = 320.
        AssertNear(new Vec2(210, 320), grid.PreferredSize);
        // The fourth cell is one column right of the first and one row below it.
        AssertNear(new Vec2(110, -110), cells[3].Transform.Position - cells[0].Transform.Position);
    }

    [Theory]
    [InlineData("You have <color=red>2</color>s", "You have 2s")]
    [InlineData("<b><color=#FF000080>a</color></b><br>b", "a\nb")]
    [InlineData("1 < 2 and <color=nope>3 > 2", "1 < 2 and <color=nope>3 > 2")]
    public void KnownTagsAreTakenOutAndTheRestIsShown(string text, string shown)
    {
        List<Letter> letters = [];
        RichText.Read(text, hasTags: true, letters);
        // A line break tag becomes a newline, while a bare bracket or a tag with an unknown colour
        // stays in the text as written.
        Assert.Equal(shown, string.Concat(letters.Select(letter => (char)letter.CodePoint)));
    }

    [Fact]
    public void ALabelWrapsAndThenShrinksToStayInsideItsRectangle()
    {
        var label = AddRect(Canvas, 240, 80)
            .SceneObject.Add(
                new UiLabel
                {
                    FontSize = 30,
                    SmallestSize = 10,
                    Wraps = true,
                }
            );

        label.Text = "Find a safe place now";
        Assert.Equal(30, label.ShownSize);
        // Two lines fit at full size, so wrapping alone is enough here and the letters are not
        // shrunk.
        Assert.Equal(2 * 30 * Face.LineHeight, label.ShownExtent.Y, 0.01f);

        label.Text = "Find a safe place now, because the wave will be here very soon";
        // The longer text must shrink, yet without falling to the smallest size.
        Assert.InRange(label.ShownSize, 11, 29);
        Assert.InRange(label.ShownExtent.X, 120, 240);
        Assert.InRange(label.ShownExtent.Y, 40, 85);
    }

    [Fact]
    public void EveryCharacterLeavesInkEvenOneThatTheFaceLacks()
    {
        var label = AddRect(Canvas, 100, 100).SceneObject.Add(new UiLabel { FontSize = 14 });
        // The count of 94 makes the range run from '!' to '~', both included.
        foreach (var codePoint in Enumerable.Range('!', '~' - ' ').Append('é'))
        {
            label.Text = char.ConvertFromUtf32(codePoint);
            Host.Step();
            DrawList2D.Current.Refill();

            var corners = DrawList2D.Current.Vertices;
            var (texture, from, to) = (DrawList2D.Current.Runs[0].Texture, corners[0].Uv, corners[2].Uv);
            // Vertices 0 and 2 are opposite corners of the first letter, so these hundred points
            // form a ten by ten grid over it, edges included.
            var samples = Enumerable.Range(0, 100).Select(i => from + (to - from) * new Vec2(i % 10, i / 10) / 9);
            Assert.True(samples.Any(uv => texture.Sample(uv).A > 0.8f), $"No ink for {label.Text}");
        }
    }

    [Fact]
    public void NothingIsPaintedUntilItIsDrawnAndASteadyFrameAllocatesNothing()
    {
        var paintings = 0;
        var button = AddButton(Canvas, "", [], Key.Space);
        button.Image.Sprite = Sprite.Sliced("Panel", new(40, 40), 10, 2, _ => paintings++);
        button.SceneObject.Add<UiStack>();
        AddRect(button.Rect, 90, 40)
            .SceneObject.Add(new UiLabel { Text = "<color=red>Go</color>", OutlineWidth = 0.1f });
        Mouse(MiddleOf(button), true);
        Host.Step(5);
        // Five frames of layout and input have passed, but nothing has refilled the draw list, so
        // the panel is still unpainted.
        Assert.Equal(0, paintings);

        Host.FrameEnded += DrawList2D.Current.Refill;
        // These frames let the painting and other first-time work happen before allocations are
        // counted.
        Host.Step(20);

        Assert.Equal(0, Allocations.LeastOf(() => Host.Step(20)));
        Assert.Equal(1, paintings);
    }
}
