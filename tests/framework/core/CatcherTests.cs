/*
 * Plays clips that carry events, or moves a simulated mouse, and checks what the catching
 * components pass on. Each listener writes to the one list _heard, so a single comparison covers
 * the calls, their arguments and their order. Play and Hear set up the clip and the listeners, and
 * nothing is heard until the host advances.
 */
namespace Corvane.Tests;

public class CatcherTests : EngineTest
{
    private readonly SceneObject _root;
    private readonly List<object?> _heard = [];

    /// <summary>
    /// The root is made here because a field initializer would run before the constructor of
    /// EngineTest.
    /// </summary>
    public CatcherTests() => _root = new("Root");

    [Fact]
    public void AClipCallsEachCatcherByNameWithItsArguments()
    {
        Play(
            new ClipBuilder("Swing", 1)
                .At(0.1f)
                .Event("OnEvent")
                .Event("OnFloat", 0.5f)
                .Event("OnInt", 2)
                .Event("OnString", "step")
                .At(0.2f)
                .Event("OnObject", _root)
                .Event("For someone else")
                .At(0.3f)
                .Event("AnimEventString", "hit")
                .Event("AnimEventFloat", 3f)
                .Event("AnimEventStringFloat", "", 0f)
                .At(0.8f)
                .Event("OnEvent")
        );
        var teller = _root.Add<AnimationClipEventTeller>();
        var catcher = _root.Add<EventCatcherAnimation>();
        teller.onEvent.AddListener(() => _heard.Add("plain"));
        // Both components sit on the same object and write to the same list, yet 0.5 and 3 are
        // each expected once, so neither may answer to the other's event name.
        Hear(teller.onFloatEvent, catcher.floatEvents);
        Hear(teller.onIntEvent);
        Hear(teller.onStringEvent);
        Hear(teller.onObjectEvent);
        Hear(catcher.stringEvents);
        Hear(catcher.stringFloatEvents);

        Host.RunFor(0.5f);
        // Switched off between the events at 0.3 and 0.8, so the second "OnEvent" must not be
        // heard. "For someone else" has no taker and leaves no trace either.
        teller.Enabled = false;
        Host.RunFor(0.5f);

        Assert.Equal(["plain", 0.5f, 2, "step", _root, "hit", 3f, ("", 0f)], _heard);
    }

    [Fact]
    public void AClipEventWithTheWrongKindOfArgumentIsReportedAndTheClipGoesOn()
    {
        Play(new ClipBuilder("Swing", 1).At(0.1f).Event("OnFloat", "much").Event("OnFloat", 1f));
        Hear(_root.Add<AnimationClipEventTeller>().onFloatEvent);

        Host.RunFor(0.5f);

        // Assert.Single demands exactly one error, so the valid event at the same moment must not
        // cause another.
        Assert.Contains("clip event OnFloat is no Single", Assert.Single(Host.TakeErrors()));
        Assert.Equal([1f], _heard);
    }

    [Fact]
    public void AClickOnAWidgetIsCaughtFromEnteringToLeaving()
    {
        _root.Add<UiCanvas>();
        var widget = _root.AddChild("Widget").Add(new UiRect { SizeDelta = new(100, 100) });
        widget.SceneObject.Add(new UiImage { BlocksPointer = true });
        var catcher = widget.SceneObject.Add<EventCatcherPointer>();
        catcher.pointerEnter.AddListener(_ => _heard.Add("enter"));
        catcher.pointerDown.AddListener(_ => _heard.Add("down"));
        catcher.pointerUp.AddListener(_ => _heard.Add("up"));
        catcher.pointerClick.AddListener(_ => _heard.Add("click"));
        catcher.pointerExit.AddListener(_ => _heard.Add("exit"));
        Host.Step();
        var middle = widget.GetScreenRect().Center;

        // Onto the widget, press, release, then off to the corner. Each state gets a step of its
        // own, as a press and release within one step would go unseen.
        foreach (var mouse in new[] { (middle, false), (middle, true), (middle, false), (Vec2.Zero, false) })
        {
            (Input.Devices.MousePosition, Input.Devices.MouseButton) = mouse;
            Host.Step();
        }

        Assert.Equal(["enter", "down", "up", "click", "exit"], _heard);
    }

    private void Play(ClipBuilder clip) => _root.Add(new Animator { Graph = new("Graph", clip.Build()) });

    /// <summary>
    /// Arguments are kept as objects, so an event with two values arrives as one tuple.
    /// </summary>
    private void Hear<T>(params BoundEvent<T>[] events) =>
        events.ForEach(boundEvent => boundEvent.AddListener(argument => _heard.Add(argument)));
}
