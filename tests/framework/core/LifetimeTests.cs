/*
 * Checks what survives when components hide, clear, keep or destroy objects during waking, scene
 * loads and explicit destruction. Scenes are registered as callbacks, loaded, and then given a
 * host step before the outcome is read. DestroyNow is the exception: its effect is asserted
 * without a step.
 */
namespace Corvane.Tests;

public class LifetimeTests : EngineTest
{
    [Fact]
    public void ObjectsThatKeepHideOrRemoveThemselvesOnWakingLetTheRestOfTheirSceneWake()
    {
        Scenes.Register(
            "Level",
            scene =>
            {
                scene.AddChild("Kept").Add<DontDestroyOnLoadSingle>();
                var props = scene.AddChild("Props");
                PointOfInfo.Create(Vec3.Up, "note", "", props.Transform);
                props.AddChild("Hidden").Add<InactiveIngame>();
                props.AddChild("Cleared").Add(new SelfClearer { clearOnAwake = true }).SceneObject.AddChild("Stand-in");
                props.AddChild("Last").Add(new StaticMappedMono { Label = "awake" });
            }
        );
        Scenes.Register("Empty", _ => { });

        Initialization.LoadFirstScene();
        Host.Step();
        // Kept comes last although it was added first. Props still counts three children while the
        // search returns two of them, so a child can be present and yet not be found.
        Assert.Equal(["Props", "Cleared", "Last", "Kept"], Scenes.FindAll<Transform>().Select(node => node.Name));
        Assert.Equal(3, StaticMappedMono.Search("awake")!.Transform.Parent!.ChildCount);

        Scenes.Load("Empty");
        Host.Step();
        Assert.Equal(["Kept"], Scenes.AllRoots.Select(root => root.Name));
    }

    [Fact]
    public void AHiddenObjectLosesItsChildrenWithItsMarkerAndGoesWithItsScene()
    {
        var (unmarked, left) = (new SceneObject(), new SceneObject());
        var child = unmarked.AddChild("Child");
        HideAndDontSaver.Set(unmarked, ObjectVisibility.Listed);
        HideAndDontSaver.Set(left);
        Assert.Equal((ObjectVisibility.Listed, ObjectVisibility.Hidden), (unmarked.Visibility, left.Visibility));

        // Destroying the marker alone takes the child with it but leaves the marked object alive.
        unmarked.Require<HideAndDontSaver>().DestroyNow();
        Assert.Equal((true, false), (child.IsDestroyed, unmarked.IsDestroyed));

        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        Host.Step();
        Assert.True(left.IsDestroyed);
    }

    [Fact]
    public void ADestroyerTakesWhatItWasGivenWithItEvenWhenSomeHaveGone()
    {
        var destroyer = new SceneObject().Add<InstancedObjectsDestroyer>();
        var (gone, asset) = (new SceneObject(), new NumberCSO());
        // The list holds an object that dies before the destroyer does, a null and a repeated
        // asset. None of them may stop the asset from being destroyed.
        new EngineObject?[] { gone, null, asset, asset }.ForEach(destroyer.AddObject);
        gone.DestroyNow();

        destroyer.SceneObject.DestroyNow();

        Assert.True(asset.IsDestroyed);
    }
}
