/*
 * Checks when component hooks run and what happens to objects across activation, destruction,
 * scene changes and reparenting. Components write the names of their hooks into a shared list, and
 * tests compare that list with the expected order. Much of the work happens only in Host.Step, so
 * where the steps stand between the calls is part of what is tested.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void HooksRunInOrderAndDestroyedThingsEqualNull()
    {
        var holder = new SceneObject();
        // Switched off before the child is added, so that adding the witness runs no hook yet.
        holder.SetActive(false);
        Witness witness = holder.AddChild("Child").Add(new Witness(_calls));
        Assert.Empty(_calls);

        holder.SetActive(true);
        Assert.Equal(["wake", "enable"], _calls);
        Host.Step();
        holder.Destroy();
        // Destroy only marks the object: it lives on through the next step's update and late
        // update, and is disabled and destroyed after them.
        Assert.False(witness == null);
        Host.Step();

        Assert.Equal(
            ["wake", "enable", "start", "update", "late", "step", "update", "late", "disable", "destroy"],
            _calls
        );
        // The variables still hold references; the comparison with null is what reports them as
        // destroyed.
        Assert.True(witness == null && holder == null);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheOthersStillRun()
    {
        // Added before the witness, so that its exception comes where it could stop the later
        // component.
        new SceneObject().Add<Faulty>();
        new SceneObject().Add(new Witness(_calls));
        Host.Step();

        Assert.Contains("broken", Assert.Single(Host.TakeErrors()));
        Assert.Contains("update", _calls);
    }

    [Fact]
    public void AHeldLoadReplacesTheSceneOnlyWhenAllowedAndSparesWhatIsKept()
    {
        var (doomed, kept) = (new SceneObject(), new SceneObject());
        kept.KeepAcrossScenes();
        Scenes.Register("Next", scene => scene.AddChild("Root").Add(new Witness(_calls)));
        SceneLoad load = Scenes.Load("Next");
        load.AllowActivation = false;
        // Five steps are given to show that the load waits for permission, not for time.
        Host.Step(5);
        Assert.False(load.IsDone || doomed == null);

        load.AllowActivation = true;
        Host.Step();
        Assert.True(load.IsDone && doomed == null && kept != null);
        Assert.Equal(["wake", "enable"], _calls);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheirParent()
    {
        Transform parent = new SceneObject().Transform;
        parent.SetPose(new(5, 0, 0), Quat.Euler(0, 90, 0));
        parent.LocalScale = Vec3.One * 2;
        Transform child = new SceneObject().Transform;
        child.Position = new(7, 0, 0);

        child.SetParent(parent);
        // The child is 2 along world x from the parent. The parent's turn of 90 degrees makes that
        // its z direction, and its scale of 2 halves the distance, which gives (0, 0, 1).
        AssertNear(new(0, 0, 1), child.LocalPosition);
        AssertNear(Vec3.One, child.WorldScale);
        parent.Position = Vec3.Zero;
        AssertNear(new(2, 0, 0), child.Position);
        // Putting the parent under its own child would close a loop, so it must be refused.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void HooksCannotMoveObjectsIntoOrOutOfATreeThatIsBeingDestroyed()
    {
        var (doomed, shelter, visitor) = (new SceneObject(), new SceneObject(), new SceneObject());
        visitor.Add(new Witness(_calls));
        SceneObject child = doomed.AddChild("Child");
        // While its tree is being destroyed, the hook tries both directions: pulling a living
        // object in, and escaping to another root.
        child.Add(
            new Scripted(destroy: () =>
            {
                visitor.Transform.SetParent(child.Transform);
                child.Transform.SetParent(shelter.Transform);
            })
        );

        doomed.DestroyNow();

        // Both end up destroyed, the visitor with one full set of hooks, and the child does not
        // survive under the shelter.
        Assert.True(child == null && visitor == null);
        Assert.Equal(["wake", "enable", "disable", "destroy"], _calls);
        Assert.Empty(shelter.Transform.Children);
        // Asking to keep a destroyed object must not put it back among the roots.
        doomed.KeepAcrossScenes();
        Assert.Equal([shelter], Scenes.AllRoots);
    }

    [Fact]
    public void AComponentThatSwitchesItselfOnWhileWakingIsEnabledAfterwards()
    {
        // The lambda below needs the variable before the component exists; it is assigned by the
        // time Add runs the wake hook.
        Scripted component = null!;
        component = new(
            wake: () =>
            {
                component.Enabled = true;
                _calls.Add("woken");
            },
            enable: () => _calls.Add("enable")
        );
        new SceneObject().Add(component);

        // Switching on inside the wake hook must neither enable the component before that hook
        // ends nor enable it twice.
        Assert.Equal(["woken", "enable"], _calls);
    }

    [Fact]
    public void APartThatWasBakedEarlyIsNotBakedAgainWithItsTemplate()
    {
        var template = new Template<Scripted>(
            "Early",
            root => root.Add(new Scripted(bake: () => _calls.Add("bake"))).SceneObject.Bake()
        );

        Assert.NotNull(template.Original);
        Assert.Equal(["bake"], _calls);
    }

    [Fact]
    public void EachSceneStartsWithItsOwnLight()
    {
        // Read before the sun is changed, as the value the next scene must return to.
        Vec3 usual = Sun.Direction;
        (Sun.Direction, Atmosphere.Current) = (Vec3.Down, new() { CloudCover = 1 });
        Assert.Equal(Vec3.Down, Sun.Direction);

        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        Host.Step();

        Assert.Equal((usual, Atmosphere.ClearDay), (Sun.Direction, Atmosphere.Current));
    }

    /// <summary>
    /// Runs whatever actions a test passes in; a hook without an action does nothing.
    /// </summary>
    private sealed class Scripted(
        Action? bake = null,
        Action? wake = null,
        Action? enable = null,
        Action? destroy = null
    ) : Component
    {
        protected override void OnBake() => bake?.Invoke();

        protected override void OnWake() => wake?.Invoke();

        protected override void OnEnable() => enable?.Invoke();

        protected override void OnDestroy() => destroy?.Invoke();
    }

    private sealed class Witness(List<string> calls) : Component
    {
        protected override void OnWake() => calls.Add("wake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnFixedUpdate() => calls.Add("step");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken");
    }
}
