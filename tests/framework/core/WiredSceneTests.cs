/*
 * Builds one template from ready-made components and checks that its clones work independently.
 * The sum of the weights leaves the grouper by one event and takes three routes: doubled into the
 * coin spawner, compared and delayed on its way to the door, and copied to the display late in the
 * frame. The routes finish at different times, so the test reads the machine both straight after a
 * change and once time has passed.
 */
using Corvane.DataArchitecture;

namespace Corvane.Tests;

/// <summary>A small machine with no code of its own: weights on a scale decide its coins, its display and its door.</summary>
public class WiredSceneTests : EngineTest
{
    /// <summary>
    /// Static fields are initialised in textual order and Build reads Coin.Root, so Coin has to
    /// stay above Machine.
    /// </summary>
    private static readonly Template<Transform> Coin = new("Coin", _ => { });
    private static readonly Template<NumberGrouper> Machine = new("Machine", Build);

    [Fact]
    public void EachInstanceBehavesAsWiredAndLeavesTheOthersAlone()
    {
        var (first, second) = (Machine.Instantiate(), Machine.Instantiate());
        Host.Step();
        Assert.Equal("6 coins, shows 3, door shut", Describe(first));

        Weights(first)[0].SetValue(4);
        // The sum is now 4 + 2 = 6. The coins follow at once, but the display waits for a late
        // update and the door for its one-second delay.
        Assert.Equal("12 coins, shows 3, door shut", Describe(first));
        Host.RunFor(1.1f);
        Assert.Equal("12 coins, shows 6, door open", Describe(first));

        // Switching off the heavy weight takes its 2 out of the sum, leaving 1 and so 2 coins.
        Weights(second)[1].SceneObject.SetActive(false);
        Host.RunFor(1.1f);
        Assert.Equal("2 coins, shows 1, door shut", Describe(second));
        Assert.Equal("12 coins, shows 6, door open", Describe(first));
    }

    private static NumberGroupee[] Weights(NumberGrouper machine) => machine.GetAllInChildren<NumberGroupee>();

    /// <summary>
    /// The child names must match those in Build, since a failed Find ends in an exception here.
    /// The door counts as shut while its object is active.
    /// </summary>
    private static string Describe(NumberGrouper machine) =>
        $"{machine.Transform.Find("Tray")!.ChildCount} coins, shows {machine.Require<MonoLogger>().text}, "
        + $"door {(machine.Transform.Find("Door")!.SceneObject.ActiveSelf ? "shut" : "open")}";

    private static void Build(SceneObject root)
    {
        var scale = root.Add<NumberGrouper>();
        root.AddChild("Light").Add(new NumberGroupee { value = 1 });
        root.AddChild("Heavy").Add(new NumberGroupee { value = 2 });
        var total = scale.NumberConfig.onValueChanged_Double;

        var doubler = root.Add(
            new NumberTransformer { transformations = [new() { type = NumberTransformer.Type.Multiply, a = 2 }] }
        );
        total.Bind(doubler.TransformDouble);
        // The number is a target and not an addition: the tray goes from 6 to 12 coins, and in the
        // second machine from 6 down to 2.
        doubler.Events.onValueInt.Bind(root.AddChild("Tray").Add(new SimpleSpawner { template = Coin.Root }).Spawn);

        var threshold = root.Add(
            new NumberCompareTrigger { comparison = ComparisonOperator.GEqual, compareAgainst = 5 }
        );
        var delay = root.Add(new DelayRunner { waits = [new() { type = DelayRunner.Type.Seconds, seconds = 1 }] });
        total.Bind(threshold.OnValue);
        // Toggle flips the door each time, so it hangs on the newly met event. With onMeet, a
        // further change above 5 would run the delay again and shut the door.
        threshold.Events.onNewlyMeet.Bind(delay.Run);
        delay.events.onEnd.Bind(root.Add(new ObjectToggler { objects = [root.AddChild("Door")] }).Toggle);

        var dirty = root.Add<DirtyTrigger>();
        var showTotal = new SetRule
        {
            getPath = [nameof(scale.GroupValue)],
            converter = new(Converter.Type.String),
            setTarget = new(root.Add<MonoLogger>(), nameof(MonoLogger.text)),
        };
        // A change of the sum just marks the trigger; the text is copied at the late update.
        total.Bind(dirty.SetDirty);
        dirty.onLateUpdateDirty.Bind(root.Add(new DataSetter { dataSource = scale, setRules = [showTotal] }).Set);
    }
}
