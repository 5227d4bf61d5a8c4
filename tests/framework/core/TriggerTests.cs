/*
 * Checks the parts that turn values into events or into other values: triggers, the data setter,
 * number transformers, logic operators and the number grouper. Most event tests append a word to
 * _heard for each call and compare the whole list, so an extra, missing or misplaced event fails
 * them. Where a component works frame by frame, the test changes the scene first and then calls
 * Host.Step to let it look.
 */
using Corvane.DataArchitecture;
using Step = Corvane.NumberTransformer.Type;

namespace Corvane.Tests;

public class TriggerTests : EngineTest
{
    private readonly SceneObject _root;
    private readonly List<string> _heard = [];

    public TriggerTests() => _root = new("Root");

    [Fact]
    public void AValueTriggerRaisesItsChangeEventsOnlyWhenTheOutcomeChanges()
    {
        // Starting from 2, which meets the requirement, makes the first value 1 count as a change.
        var trigger = _root.Add(new IntTrigger { requiredValue = 2, InitValue = 2 });
        Hear(trigger.Events.onMeet, "meet");
        Hear(trigger.Events.onFail, "fail");
        Hear(trigger.Events.onNewlyMeet, "NOW");
        Hear(trigger.Events.onNewlyFail, "NO LONGER");

        // 1 raises "fail" and "NO LONGER", 3 only "fail", the first 2 "meet" and "NOW", and the
        // second 2 only "meet".
        new[] { 1, 3, 2, 2 }.ForEach(trigger.OnValue);

        Assert.Equal(["fail", "NO LONGER", "fail", "meet", "NOW", "meet"], _heard);
    }

    [Fact]
    public void ASimpleTriggerPicksTheEventByType()
    {
        var trigger = _root.Add<SimpleTrigger>();
        Hear(trigger.Events.onTrigger, "plain");
        trigger.Events.onInt.AddListener(value => _heard.Add($"int {value}"));

        trigger.Trigger_Auto(1);
        // A Vec4 ends up at the plain event here, while an int goes to onInt alone until the flag
        // below makes it raise both.
        trigger.Trigger_Auto(Vec4.One);
        trigger.triggerDefaultOnAnyValue = true;
        trigger.Trigger_Auto(2);

        Assert.Equal(["int 1", "plain", "int 2", "plain"], _heard);
    }

    [Fact]
    public void AnEnumTriggerSwitchesItsEntriesAndPassesOverABrokenOne()
    {
        var tabs = Enumerable.Range(0, 3).Select(_ => _root.AddChild("Tab").Add<Locator>()).ToList();
        var trigger = _root.Add(
            new EnumTrigger
            {
                entries =
                [
                    new()
                    {
                        target = new() { obj = _root, path = "Nothing" },
                    },
                ],
            }
        );
        trigger.entries.AddRange(
            tabs.Select(
                (tab, i) =>
                    new EnumTrigger.Entry
                    {
                        value = i,
                        target = new() { obj = tab, path = "Enabled" },
                    }
            )
        );

        // Side.Top matches the entry with value 1, so the middle tab is enabled and the other two
        // are disabled.
        trigger.SetEnum_Enum(Side.Top);

        Assert.Equal([false, true, false], tabs.Select(tab => tab.Enabled));
        Assert.Equal(["No MemberInfo Root (SceneObject).Nothing"], Host.TakeErrors());
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.5f, 0)]
    public void PassingIsNoticedOnceAndOnlyWithinTheRadius(float sideways, int passings)
    {
        var runner = new SceneObject().Transform;
        Hear(_root.Add(new PositionPassingTrigger { Reference = runner }).onPassing, "passing");

        // Steps of 0.25 are exact in binary, so the runner hits z = 0, its nearest point, without
        // rounding error.
        for (var z = -2f; z < 2; z += 0.25f)
        {
            runner.Position = new(sideways, 0, z);
            Host.Step();
        }

        Assert.Equal(passings, _heard.Count);
    }

    [Fact]
    public void APassingIsRaisedBeforeTheDistanceIsRecorded()
    {
        var runner = new SceneObject().Transform;
        var trigger = _root.Add(new PositionPassingTrigger { Reference = runner });
        var history = new List<(float?, float?)>();
        trigger.onPassing.AddListener(() => history.Add((trigger.PrevDistSqr1, trigger.PrevDistSqr2)));

        // The squared distances are 0.25, 0 and 0.25. The passing shows only at the third, when
        // the distance grows again, and the listener still sees the two before it, 0 and 0.25.
        // Recording first would have given 0.25 and 0.
        foreach (var z in new[] { -0.5f, 0, 0.5f })
        {
            runner.Position = new(0, 0, z);
            Host.Step();
        }

        Assert.Equal([(0f, 0.25f)], history);
    }

    [Fact]
    public void ADataSetterFollowsOnlyItsChannelsAndOnlyWhileEnabled()
    {
        var holder = _root.Add<TestDataGiver>();
        var label = new SceneObject();
        var setter = _root.Add(
            new DataSetter
            {
                dataSource = holder,
                listenChannels = 4,
                setRules = [new() { getPath = ["Name"], setTarget = new(label, "Name") }],
            }
        );

        // The label already has the name "Root" from when the setter was added. Neither A nor Z
        // matches the mask 4, so "one" is not copied, whereas C in the next call does match.
        Assert.Equal("Root", After("one", "A", "Z"));
        Assert.Equal("two", After("two", "A", "C"));
        setter.Enabled = false;
        Assert.Equal("two", After("three", "C"));

        string After(string name, params string[] channels)
        {
            // The name has to change before the channels are announced, because the setter reads
            // it during that call.
            _root.Name = name;
            holder.InvokeDataChanged(channels);
            return label.Name;
        }
    }

    /// <summary>
    /// Each row would give another result with its parameters swapped or its rule changed: 2 - 5 =
    /// -3, and (12.5 - 10) / (20 - 10) = 0.25. Modulus and Fraction keep the sign of the input.
    /// Clamp with crossed bounds 3 and 1 gives the second one, and RoundPoints takes 0.25 to the
    /// even digit, 0.2.
    /// </summary>
    [Theory]
    [InlineData(Step.Subtract, 5, 0, 2, -3)]
    [InlineData(Step.Modulus, 3, 0, -7, -1)]
    [InlineData(Step.Log, 2, 0, 8, 3)]
    [InlineData(Step.InverseLerp, 10, 20, 12.5, 0.25)]
    [InlineData(Step.Clamp, 3, 1, 2, 1)]
    [InlineData(Step.RoundPoints, 1, 0, 0.25, 0.2)]
    [InlineData(Step.Fraction, 0, 0, -1.25, -0.25)]
    [InlineData(Step.Curve, 0, 0, 4, 4)]
    [InlineData((Step)7, 1, 1, 4, 4)]
    public void ATransformerStepTakesItsParametersInTheRightPlaces(
        Step type,
        float a,
        float b,
        double input,
        double expected
    )
    {
        // Initialisers run from top to bottom, so the list has to be filled before the indexed
        // properties write into its first entry. There is no entry 3, and setting its A must
        // neither throw nor disturb the result.
        var transformer = new NumberTransformer
        {
            transformations = [new() { type = type }],
            Transformation_0_A = a,
            Transformation_0_B = b,
            Transformation_3_A = 9,
        };

        Assert.Equal(expected, transformer.Calculate(input), 1e-9);
    }

    [Fact]
    public void LogicCombinesValuesAndVotes()
    {
        Assert.Equal(
            (true, false, false),
            (
                LogicOperatorType.XOR.Combine(true, true, true),
                LogicOperatorType.AND.Combine(),
                default(LogicOperatorType).Combine(false, true)
            )
        );
        Assert.Equal(
            ["!=", "<", "<="],
            ComparisionOperatorUtils.AllOperators.Where(op => op.IsTrue(1, 2)).Select(op => op.OperatorString())
        );

        var allowed = new CombinedCondition(true);
        allowed.OnValueChanged += () => _heard.Add($"{allowed.Value}");
        (allowed["ad"], allowed["menu"], allowed["ad"]) = (false, false, true);
        allowed.SetAll(true);
        Assert.Equal(["False", "True"], _heard);
    }

    [Fact]
    public void AGrouperMultipliesItsLivingMembersAndRefusesStrangers()
    {
        var members = new[] { 2, 3, 4 }
            .Select(value => _root.AddChild("Member").Add(new NumberGroupee { value = value }))
            .ToList();
        // The members exist before the grouper does and still count. The disabled 2 stays in
        // because of aggregateDisabledChild and the destroyed 3 drops out, which leaves 1 * 2 * 4
        // = 8.
        var grouper = _root.Add(
            new NumberGrouper
            {
                NumberConfig = { aggregation = NumberGrouper.Aggregation.Product, seedValue = 1 },
                baseConfig = { aggregateDisabledChild = true },
            }
        );

        members[0].Enabled = false;
        members[1].SceneObject.DestroyNow();
        _root.Add<Stranger>().AddToGroup();

        Assert.Equal(8, grouper.GroupValue);
        Assert.StartsWith("Mismatch Groupee-Grouper type.", Assert.Single(Host.TakeErrors()));
    }

    private void Hear(BoundEvent boundEvent, string name) => boundEvent.AddListener(() => _heard.Add(name));

    /// <summary>
    /// Belongs to no number grouper by type, so joining has to end in a logged error and leave the
    /// product alone.
    /// </summary>
    private sealed class Stranger : AGroupee;
}
