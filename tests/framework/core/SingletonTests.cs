/*
 * Checks how single instances are chosen, both for managers living on objects and for assets. The
 * nested Manager and Tuning count their setup hooks, which shows that setup runs once, and at
 * which moment.
 */
namespace Corvane.Tests;

public class SingletonTests : EngineTest
{
    [Fact]
    public void ASecondManagerStaysAliveAndTakesOverWhenTheFirstIsGone()
    {
        var (first, second) = (new SceneObject("First").Add<Manager>(), new SceneObject("Second").Add<Manager>());
        AssertLogged("Multiple SingletonMono of Second");
        // The second manager has not been set up while the first is alive. HasCurrent is false
        // here although Current returns the first, so it does not tell whether Current is null.
        Assert.Equal((first, 0, false), (Manager.Current, second.Hooks, Manager.HasCurrent));

        first.SceneObject.DestroyNow();

        Assert.Equal((second, 1, true), (Manager.Current, second.Hooks, Manager.HasCurrent));
    }

    [Fact]
    public void AManagerIsFoundBeforeItWakesAndIsStartedOnlyOnce()
    {
        Assert.Null(Manager.Current);
        var asleep = new SceneObject();
        // Switched off before the manager is added, so it cannot wake. Current must find it
        // anyway, and waking it later must not run the hook a second time.
        asleep.SetActive(false);
        var manager = asleep.Add<Manager>();

        Assert.Same(manager, Manager.Current);
        asleep.SetActive(true);
        Assert.Equal(1, manager.Hooks);
    }

    [Fact]
    public void ASingleAssetIsTheRegisteredOneOrElseMadeOnce()
    {
        var made = Tuning.Instance;
        Assert.Equal((made, 1), (Tuning.Instance, made.Created));

        // The made asset must go first, or Instance would keep returning it. The registered one is
        // found by type name and does not run OnCreate.
        made.DestroyNow();
        Assets.Register(nameof(Tuning), () => new Tuning { Name = "Registered" });
        Assert.Equal(("Registered", 0), (Tuning.Instance.Name, Tuning.Instance.Created));
    }

    private sealed class Manager : SingletonMono<Manager>
    {
        public int Hooks { get; private set; }

        protected override void OnNewSingletonInstance() => Hooks++;
    }

    private sealed class Tuning : SingletonAsset<Tuning>
    {
        public int Created { get; private set; }

        protected override void OnCreate() => Created++;
    }
}
