/*
 * Plays each kind of continuous animation and checks its pose at a given frame and its return to
 * rest. The _kinds table pairs a name with a factory for the component and a reader for the one
 * number that it changes. The theories look entries up by name, so a kind is tested only when it
 * has both an entry here and a data row there.
 */
using Corvane.MonoAnim;

namespace Corvane.Tests;

public class ContinuousAnimTests : EngineTest
{
    /// <summary>
    /// Factories give each test row its own component. Fields that are not set here keep their
    /// class defaults, so changing a default can change the expected numbers below.
    /// </summary>
    private static readonly Dictionary<string, (Func<AContinuousAnim> Make, Func<Transform, float> Read)> _kinds = new()
    {
        ["zoom"] = (() => new Zoomer { time = 1 }, t => t.LocalScale.X),
        ["fast zoom"] = (
            () =>
                new Zoomer
                {
                    time = 1,
                    speedScale = 2,
                    specifyTo = true,
                    to = 4,
                },
            t => t.LocalScale.X
        ),
        ["rise"] = (() => new Glider { offset = new(0, 2, 0) }, t => t.LocalPosition.Y),
        ["drop"] = (
            () =>
                new Glider
                {
                    offset = new(0, 2, 0),
                    from = true,
                    time = 1,
                },
            t => t.LocalPosition.Y
        ),
        ["roll"] = (
            () =>
                new Roller
                {
                    angle = new(0, 0, 50),
                    singleDuration = 0.5f,
                    interval = 0.5f,
                },
            t => t.LocalEulerAngles.Z
        ),
        ["pulse"] = (() => new Pulser(), t => t.LocalScale.X),
        ["spin"] = (() => new Spinner(), t => t.LocalEulerAngles.Z),
        ["stepped spin"] = (
            () => new Spinner { fixedUpdate = true, space = AnimSpace.World },
            t => t.LocalEulerAngles.Z
        ),
        ["tilt"] = (() => new Tilter { speed = 90 }, t => t.LocalEulerAngles.Z),
        ["bob"] = (() => new Mover { speed = 2 }, t => t.LocalPosition.Y),
        ["timed bob"] = (() => new Mover { timeMode = Mover.TimeMode.TimeBased }, t => t.LocalPosition.Y),
        ["fade group"] = (() => new CanvasGroupFader(), t => t.Require<UiGroup>().Alpha),
        ["fade image"] = (() => new Fader { delay = 0.25f }, t => t.Require<UiImage>().Alpha),
        ["fade picture"] = (() => new SpriteFader { loops = 2 }, t => t.Require<SpriteRenderer>().Tint.A),
    };

    /// <summary>
    /// Frames count at 60 a second. "fast zoom" at double speed is halfway to 4 after 15 frames,
    /// hence 2. "drop" starts 2 above the resting height of 1 and is a quarter of the way down, at
    /// 2.5. "roll" turns 50 degrees in half a second and then waits as long, so 165 frames hold
    /// three turns, 150 degrees.
    /// </summary>
    [Theory]
    [InlineData("zoom", 30, 0.5f)]
    [InlineData("fast zoom", 15, 2)]
    [InlineData("rise", 60, 3)]
    [InlineData("drop", 15, 2.5f)]
    [InlineData("roll", 165, 150)]
    [InlineData("pulse", 25, 1.15f)]
    [InlineData("spin", 60, 90)]
    [InlineData("stepped spin", 60, 90)]
    [InlineData("tilt", 61, 10)]
    [InlineData("bob", 30, 1.5f)]
    [InlineData("timed bob", 105, 1.25f)]
    [InlineData("fade group", 15, 0.75f)]
    [InlineData("fade image", 30, 0.75f)]
    [InlineData("fade picture", 75, 0.75f)]
    public void EveryKindPlaysFromTheRestingPoseEachTimeItIsTurnedOn(string kind, int frames, float expected)
    {
        // The doubled parent scale would expose a mix-up of local and world values, and the
        // object's height of 1 tells a return to rest from a return to zero.
        var parent = new SceneObject();
        parent.Transform.LocalScale = Vec3.One * 2;
        var thing = parent.AddChild("Thing", Vec3.Up);
        if (kind.StartsWith("fade"))
            new Component[] { new UiRect(), new UiGroup(), new UiImage(), new SpriteRenderer() }.ForEach(part =>
                thing.Add(part)
            );
        var (anim, read) = (_kinds[kind].Make(), _kinds[kind].Read);
        var rest = read(thing.Transform);
        // Disabled before it is added, so that it first plays at TurnOn and the frame count starts
        // there.
        anim.Enabled = false;
        thing.Add(anim);

        // The second round must reach the same pose at the same frame, which fails if the first
        // left the object away from rest. Both ways of turning off have to end at rest.
        foreach (var revert in new[] { true, false })
        {
            anim.TurnOn();
            Host.Step(frames);
            Assert.Equal(expected, read(thing.Transform), 0.01);
            anim.TurnOff(revert);
            Host.Step(6);
            Assert.Equal(rest, read(thing.Transform), 0.01);
        }
    }

    [Theory]
    [InlineData("rise", 1)]
    [InlineData("zoom", 1)]
    [InlineData("bob", 1)]
    [InlineData("spin", 0)]
    [InlineData("pulse", 3)]
    public void OnlyAPulseForgetsItsRestingPoseOnceItHasPutItBack(string kind, float expected)
    {
        var thing = new SceneObject().AddChild("Thing", Vec3.Up);
        var (anim, read) = (_kinds[kind].Make(), _kinds[kind].Read);
        thing.Add(anim);
        Host.Step(10);
        // Switching the object off ends the animation, and the pose is then changed by hand to 3.
        // The last TurnOff shows who still remembers the old rest: most go back to it, while the
        // pulse leaves the 3 alone.
        thing.SetActive(false);

        (thing.Transform.LocalPosition, thing.Transform.LocalScale) = (Vec3.One * 3, Vec3.One * 3);
        thing.Transform.LocalEulerAngles = new(0, 0, 3);
        anim.TurnOff(revert: true);
        Assert.Equal(expected, read(thing.Transform), 0.01);
    }
}
