/*
 * Pins how a singleton treats a second instance and an inactive one, and how a persistent one
 * survives a scene load. The nested types at the end are the subjects, and Init's counter shows
 * how often start-up ran. EngineTest fails a test on errors left in the host, so an expected one
 * has to be taken out.
 */
namespace Dunegale.SaveLib.Tests;

public class SingletonTests : EngineTest
{
    [Fact]
    public void ASecondInstanceDestroysItsObjectAndAnInactiveOneIsNotFound()
    {
        var asleep = new SceneObject();
        asleep.SetActive(false);
        asleep.Add<Local>();
        Assert.Null(Local.I);

        var first = new SceneObject().Add<Local>();
        // Waking the object brings in a second instance; the step lets its removal finish before
        // the checks.
        asleep.SetActive(true);
        Host.Step();

        Assert.Equal(["2 instances of Local destroy 1"], Host.TakeErrors());
        Assert.True(asleep.IsDestroyed);
        Assert.Same(first, Local.I);
    }

    [Fact]
    public void APersistentInstanceOutlivesItsSceneAndIsInitialisedAgainAfterAnyInstanceGoes()
    {
        Scenes.Register("Next", scene => scene.AddChild("Copy").Add<Kept>());
        var kept = new SceneObject("Parent").AddChild("Kept").Add<Kept>();
        Assert.Equal(1, kept.Inits);

        Scenes.Load("Next");
        Host.Step(2);
        Assert.Equal([kept], Scenes.FindAll<Kept>());
        Assert.Equal(1, kept.Inits);

        // The removed copy cleared the flag, so the next use runs the start-up step again, once.
        Assert.Same(kept, Kept.I);
        Assert.Same(kept, Kept.I);
        Assert.Equal(2, kept.Inits);

        kept.SceneObject.DestroyNow();
        Assert.True(Kept.IRaw == null);
        // A new object starts its own count, hence 1 rather than 3.
        var next = new SceneObject().Add<Kept>();
        Assert.Same(next, Kept.I);
        Assert.Equal(1, next.Inits);
    }

    private sealed class Local : Singleton<Local>;

    private sealed class Kept : PersistentSingleton<Kept>, ICanInit
    {
        public int Inits { get; private set; }

        public void Init() => Inits++;
    }
}
