/*
 * Tests which widget gets a click, touch, key or typed text when several could. Input is set on
 * Input.Devices, mostly through the helpers of UiTest, and takes effect in the next Host step. The
 * buttons and listeners write into one shared list, so its content shows both what was clicked and
 * in which order. Blockers stand for whatever covers a widget, and Ui.FindClickPoint tells where a
 * button can still be reached, or null if nowhere.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Input;
using Dunegale.Platform.Maths;
using Dunegale.Platform.UI;

public sealed class UiPointerTests : UiTest
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheSameButton()
    {
        var middle = MiddleOf(AddButton(Canvas, "play", _clicks));
        Host.Step();

        Mouse(middle, true);
        // The button is 100 across, so 300 to the right is well outside it.
        Mouse(middle + new Vec2(300, 0), false);
        Assert.Empty(_clicks);

        Click(middle);
        Assert.Equal(["play"], _clicks);
    }

    [Fact]
    public void TheHigherCanvasTakesTheClickUnlessAButtonIsLiftedOverIt()
    {
        var overlay = AddCanvas(5);
        var button = AddButton(AddCanvas(1), "booster", _clicks);
        AddBlocker(overlay);

        Click(MiddleOf(button));
        Assert.Empty(_clicks);
        Assert.Null(Ui.FindClickPoint(button));

        // A canvas of its own with order 6 puts the button above the overlay's 5, though its
        // parent canvas stays at 1.
        button.SceneObject.Add(new UiCanvas { SortOrder = 6 });
        Click(Ui.FindClickPoint(button)!.Value);
        Assert.Equal(["booster"], _clicks);
    }

    [Fact]
    public void AHalfCoveredButtonIsReachedAtItsFreeSide()
    {
        var button = AddButton(Canvas, "play", _clicks);
        // The blocker covers -75 to 25 from the middle and the button -50 to 50, so only the strip
        // from 25 to 50 is free and a click on the middle would miss.
        AddBlocker(Canvas, 100, 200, x: -25);

        Click(Ui.FindClickPoint(button)!.Value);

        Assert.Equal(["play"], _clicks);
    }

    [Fact]
    public void EscapePressesOnlyTheButtonThatAClickWouldReach()
    {
        AddButton(Canvas, "pause", _clicks, Key.Escape);
        var popup = AddBlocker(AddCanvas(1));
        // The popup's button can't be pressed yet, but the popup still covers the one below, so
        // Escape finds neither.
        var group = popup.SceneObject.Add(new UiGroup { Interactable = false });
        AddButton(popup, "close", _clicks, Key.Escape).OnClick.AddListener(() => popup.SceneObject.SetActive(false));

        Tap(Key.Escape);
        Assert.Empty(_clicks);

        group.Interactable = true;
        Hold(Key.Escape);
        // Holding the key for many frames must still give one click. Otherwise the button beneath
        // would be pressed as soon as the popup has gone.
        Host.Step(10);
        Hold(Key.Escape, false);
        Assert.Equal(["close"], _clicks);

        Tap(Key.Escape);
        Assert.Equal(["close", "pause"], _clicks);
    }

    [Fact]
    public void AHeldKeyHoldsItsButtonUntilTheButtonGoesAway()
    {
        var jump = AddButton(Canvas, "jump", _clicks, Key.Space);
        jump.OnHeld.AddListener(isHeld => _clicks.Add(isHeld ? "down" : "up"));

        Hold(Key.Space);
        // The button vanishes with the key still down. It must report being let go exactly once,
        // and the real release afterwards adds nothing.
        jump.SceneObject.SetActive(false);
        Hold(Key.Space, false);

        Assert.Equal(["down", "jump", "up"], _clicks);
    }

    [Fact]
    public void TheKeysWorkTheStickAsASecondFingerUntilAPopupCoversIt()
    {
        var stick = AddStick();
        // The stick's area ends at 440 across, so this finger is down outside it and stays the
        // first touch throughout.
        Mouse(new Vec2(1200, 600), true);

        // This key is set without a step, so that both keys arrive in the same frame and the stick
        // goes straight to the diagonal.
        Input.Devices[Key.W] = true;
        Hold(Key.Right);
        AssertNear(Vec2.One.Normalized, stick.Direction);
        Assert.Equal(2, Input.Touches.Count);
        Assert.Equal(TouchPhase.Began, Input.Touches[1].Phase);

        var popup = AddBlocker(AddCanvas(1));
        Host.Step(2);
        Assert.Equal(TouchPhase.Ended, Input.Touches[1].Phase);
        // The ended touch stays in the list for a frame so that it can be seen, and is gone after
        // this step.
        Host.Step();
        Assert.Equal((Vec2.Zero, 1), (stick.Direction, Input.Touches.Count));

        popup.SceneObject.SetActive(false);
        // Right was held all the while, so the keys take the stick again without a new press, now
        // in that direction alone.
        Hold(Key.W, false);
        AssertNear(Vec2.Right, stick.Direction);
    }

    [Fact]
    public void TheKeysTakeTheStickAgainAfterItWasHiddenForAnInstant()
    {
        var stick = AddStick();
        Host.Step();
        Hold(Key.A);

        // Hidden and shown between two frames, with the key down throughout: no new press comes
        // that could start the stick again.
        stick.SceneObject.SetActive(false);
        stick.SceneObject.SetActive(true);
        Host.Step(2);

        AssertNear(Vec2.Left, stick.Direction);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingItsCards()
    {
        var viewport = AddBlocker(Canvas, 100, 250);
        viewport.SceneObject.Add<UiMask>();
        var content = AddRect(viewport, 100, 0);
        content.SceneObject.Add(new UiStack { IsVertical = true });
        content.SceneObject.Add(new UiSizeFitter { FitsHeight = true });
        var list = viewport.SceneObject.Add(new UiScrollView { Viewport = viewport, Content = content });
        var cards = Enumerable.Range(0, 6).Select(i => AddButton(content, $"card {i}", _clicks)).ToArray();
        list.ScrollToStart();
        // Card 3 begins 300 down, below the 250 that the mask lets through.
        Assert.Null(Ui.FindClickPoint(cards[3]));

        var start = MiddleOf(cards[1]);
        Mouse(start, true);
        Mouse(start + new Vec2(0, 70), true);
        // Six cards of 100 in a view of 250 leave 350 to scroll. The position is 1 at the top, so
        // a drag of 70 leads to 0.8.
        Assert.Equal(1 - 70f / 350, list.NormalizedPosition.Y, 0.001f);
        Mouse(start + new Vec2(0, 70), false);
        // The card moves along with the finger, so press and release are on the same button, and
        // only the drag keeps it from being a click.
        Assert.Empty(_clicks);

        Input.Devices.Wheel = -20;
        Host.RunFor(1);
        // The wheel turns further than the list is long, and the position stops at 0.
        Assert.Equal(0, list.NormalizedPosition.Y, 0.001f);
        Click(Ui.FindClickPoint(cards[5])!.Value);
        Assert.Equal(["card 5"], _clicks);
    }

    [Fact]
    public void TypingGoesToTheTextInputAndNotToShortcuts()
    {
        AddButton(Canvas, "attack", _clicks, Key.F);
        var label = AddRect(Canvas, 300, 50, y: 200).SceneObject.Add<UiLabel>();
        var input = label.SceneObject.Add(new UiTextInput { Label = label, MaxLength = 5 });

        Input.Devices.Typed = "Fox🦊es";
        Tap(Key.F);
        // The length is counted in UTF-16 units: three letters and the two units of the fox make
        // five.
        Assert.Equal("Fox🦊", input.Text);
        // Both units of the fox go at once, as half of it would be no valid character.
        Tap(Key.Backspace);

        Assert.Equal("Fox", input.Text);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void EveryReportedPressCountsThoughSeveralComeBetweenTwoFrames()
    {
        var play = AddButton(Canvas, "play", _clicks);
        // Moved aside so that it does not cover the other button.
        AddButton(Canvas, "jump", _clicks, Key.Space).Rect.AnchoredPosition = new(300, 0);
        Host.Step();
        var middle = MiddleOf(play);
        var devices = Input.Devices;

        // One click, and the mouse gone elsewhere before the frame that sees it.
        devices.ReportMouseButton(true, middle);
        devices.ReportMouseButton(false, middle);
        devices.MousePosition = middle + new Vec2(500, 300);
        Host.Step(3);
        Assert.Equal(["play"], _clicks);

        // A double click, then a key tapped twice, all within one frame.
        for (int i = 0; i < 2; i++)
        {
            devices.ReportMouseButton(true, middle);
            devices.ReportMouseButton(false, middle);
        }
        devices.Report(Key.Space, true);
        devices.Report(Key.Space, false);
        devices.Report(Key.Space, true);
        devices.Report(Key.Space, false);
        // The presses need several frames to be worked through, so the check comes only after ten.
        Host.Step(10);
        Assert.Equal(["play", "play", "play", "jump", "jump"], _clicks);

        var label = AddRect(Canvas, 300, 50, y: 200).SceneObject.Add<UiLabel>();
        var input = label.SceneObject.Add(new UiTextInput { Label = label, Text = "Fern" });
        for (int i = 0; i < 3; i++)
        {
            devices.Report(Key.Backspace, true);
            devices.Report(Key.Backspace, false);
        }
        Host.Step(8);
        // Three reported presses take three letters, though the key was never seen down at the
        // start of a frame.
        Assert.Equal("F", input.Text);
    }

    /// <summary>
    /// The area blocks the pointer and lies 400 left of the middle, which leaves the right side of
    /// the screen free for another finger.
    /// </summary>
    private Joystick AddStick()
    {
        var area = AddBlocker(Canvas, 400, 400, x: -400);
        return area.SceneObject.Add(new Joystick { Background = AddRect(area, 160, 160), FollowsKeys = true });
    }
}
