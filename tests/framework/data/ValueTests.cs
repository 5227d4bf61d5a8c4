/*
 * Checks the data layer's value holders, from plain evented values to sliders, chasers and random
 * sources. Most tests attach callbacks that write to a list, change the value, and compare the
 * whole list, so a missing, extra or misplaced announcement fails. Values that move with time are
 * advanced through Host.
 */
using Corvane.DataArchitecture;

namespace Corvane.Tests;

public sealed class ValueTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AnEventedValueDropsEqualValuesOnlyWhenAskedTo()
    {
        // Only three calls are heard. The first NaN is announced because equality is not checked
        // yet; the second is dropped, so NaN counts as equal to itself. SilentSet says nothing, -0
        // equals 0, and ForceSet announces regardless. The boxed int 3 and null are ignored, while
        // the boxed float 4 is accepted.
        var value = new EventedFloat(float.NaN);
        var seen = new List<float>();
        value.AddCallback(() => seen.Add(value));

        value.Value = float.NaN;
        value.checkEquals = true;
        value.Value = float.NaN;
        value.SilentSet(0);
        value.Value = -0f;
        value.ForceSet(0);
        value.SetObjectValue(3);
        value.SetObjectValue(null);
        value.SetObjectValue(4f);

        Assert.Equal([float.NaN, 0, 4], seen);
    }

    [Fact]
    public void AStoredValueAnnouncesEveryAssignmentInOrder()
    {
        var value = new ScriptableInt();
        value.OnAfterValueChanged!.AddListener(() => _heard.Add("after"));
        value.OnDataChanged = mask => _heard.Add($"channels {mask}");
        value.OnValueChanged = () => _heard.Add($"value {value.Value}");

        value.Value = 2;
        value.SetValue(2);
        value.SetValue(2f);
        value.OnMainEvent();

        // The value is 2 from the first call on, so the later rounds are announced without a
        // change. Four calls give three rounds, which means one of them is silent.
        Assert.Equal(Enumerable.Repeat<string[]>(["value 2", "channels -1", "after"], 3).SelectMany(x => x), _heard);
    }

    [Fact]
    public void AComponentValueAlsoHandsItsValueToItsBoundEvent()
    {
        var value = new SceneObject().Add<MonoBool>();
        value.OnAfterValueChanged!.AddListener(() => _heard.Add("after"));
        value.onValue!.AddListener(on => _heard.Add($"{on}"));
        value.OnDataChanged = _ => _heard.Add("channels");
        value.OnValueChanged = () => _heard.Add("value");

        value.Toggle();

        Assert.Equal(["value", "channels", "True", "after"], _heard);
        // True is given as the number 1, even for an index as high as 5.
        Assert.Equal(1, value.GetGivingValue(5));
    }

    [Fact]
    public void AReferenceReadsItsConstantOrItsAsset()
    {
        var speed = new ReferenceFloat
        {
            constant = 1,
            reference = new() { Value = 2 },
        };
        Assert.Equal(2, speed.Value);
        speed.useConstant = true;
        Assert.Equal(1, speed.Value);
        // With neither a constant chosen nor an asset assigned, reading the value throws instead
        // of giving a default.
        Assert.Throws<InvalidOperationException>(() => new ReferenceInt().Value);
    }

    [Fact]
    public void AWrapperKeepsTheNumberItReadUntilItsOwnIndexChanges()
    {
        var coins = new ScriptableInt { Value = 3 };
        var wrapper = new ScriptableIntValueWrapper { data = coins };
        wrapper.OnValueChanged = () => _heard.Add("changed");
        wrapper.Setup();
        Assert.Equal(3, wrapper.Value);

        wrapper.CleanUp();
        // The wrapper is not listening now, so it misses the 5. Setting it up again keeps the old
        // 3, and index 1 is not its own; only OnDataChanged(0) makes it read again.
        coins.Value = 5;
        wrapper.Setup();
        wrapper.Setup();
        wrapper.OnDataChanged(1);
        Assert.Equal((3d, 0), (wrapper.Value, _heard.Count));

        wrapper.OnDataChanged(0);
        Assert.Equal((5d, 1), (wrapper.Value, _heard.Count));
        // One more change raises the count from 1 to 2, so calling Setup twice did not subscribe
        // the wrapper twice.
        coins.Value = 6;
        Assert.Equal((6d, 2), (wrapper.Value, _heard.Count));

        var constant = new ScriptableIntValueWrapper { useConstant = true, constant = 2 };
        constant.Setup();
        constant.OnDataChanged(0);
        Assert.Equal((2d, 2), (constant.Value, _heard.Count));
    }

    [Fact]
    public void EachKindOfValueHasItsOwnLabels()
    {
        var labels = new string[][]
        {
            new ScriptableBool().GivingLabels,
            new ScriptableInt().GivingLabels,
            new ScriptableFloat().GivingLabels,
            new ScriptableDouble().GivingLabels,
            new ScriptableString().DataChannelLabels,
            new SceneObject().Add<MonoBool>().GivingLabels,
            new SceneObject().Add<MonoDouble>().GivingLabels,
            new SceneObject().Add<MonoString>().DataChannelLabels,
        };

        Assert.All(labels, set => Assert.Equal(["Value"], set));
        // The arrays hold the same text, so they are compared by reference: each listed type needs
        // an array of its own, which its instances then share.
        Assert.Equal(labels.Length, labels.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Same(new ScriptableInt().GivingLabels, new ScriptableInt().GivingLabels);
    }

    [Fact]
    public void ARuntimeSetAnnouncesOnlyRealChanges()
    {
        var set = new SceneObjectRuntimeSet();
        set.OnSetChanged = () => _heard.Add(string.Concat(set.list.Select(item => item.Name)));
        var (a, b) = (new SceneObject("a"), new SceneObject("b"));

        set.Add(a);
        set.Add(a);
        // Adding a a second time and removing the absent b must stay silent, which leaves three
        // entries for five calls.
        set.Remove(b);
        set.Add(b);
        set.Remove(a);

        Assert.Equal(["a", "ab", "b"], _heard);
    }

    /// <summary>
    /// The columns are the range's ends, the assigned value, the expected position and the
    /// announced value. A range may run downwards: 17.5 between 20 and 10 lies at (17.5 - 20) / (10
    /// - 20) = 0.25. An empty range such as 4 to 4 gives position 0.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 15, 0.5, 15)]
    [InlineData(10, 20, 30, 1, 20)]
    [InlineData(20, 10, 17.5, 0.25, 17.5)]
    [InlineData(4, 4, 9, 0, 4)]
    public void ASliderKeepsToItsRange(float a, float b, float assigned, float position, float shown)
    {
        var slider = new SceneObject().Add(new MonoSlider { Range = new(a, b) });
        var seen = new List<float>();
        slider.onValue!.AddListener(seen.Add);

        slider.Value = assigned;
        Assert.Equal(position, slider.Slider);
        // A position above 1 is held at 1, so the value announced is the far end b, even when b is
        // the smaller end.
        slider.Slider = 1.5f;

        Assert.Equal([shown, b], seen);
    }

    [Fact]
    public void ChasersLandOnTheirTargetsAndFallSilent()
    {
        var holder = new SceneObject();
        var number = holder.Add(new MonoChaseFloat { TargetValue = -1, ChaseSpeed = 2 });
        var slider = holder.Add(new MonoChaseSlider { Range = new(1000, 1003), TargetSlider = 0.7f });
        var stuck = holder.Add(new MonoChaseFloat { TargetValue = 1, ChaseSpeed = -1 });

        // At speed 2 the number covers 0.5 in a quarter of a second. The slider covers 0.25 of its
        // position, whatever the width of its range, and the inactive second that follows must add
        // nothing.
        Host.RunFor(0.25f);
        holder.SetActive(false);
        Host.RunFor(1);
        Assert.Equal(-0.5f, number.Value, 0.001f);
        Assert.Equal(0.25f, slider.Slider, 0.001f);

        holder.SetActive(true);
        Host.RunFor(0.5f);
        number.OnValueChanged = slider.OnValueChanged = () => _heard.Add("moved");
        Host.RunFor(0.5f);
        // These comparisons have no tolerance, so chasers must land exactly on their targets: the
        // slider would otherwise pass 0.7 and reach 0.75. The one with negative speed stays at 0.
        Assert.Equal((-1f, 0.7f, 0f), (number.Value, slider.Slider, stuck.Value));
        Assert.Empty(_heard);
    }

    [Fact]
    public void RandomSourcesDrawWhatTheyWereGiven()
    {
        var list = new SceneObject().Add<MonoRandomNumbers>();
        // The bounds are given in reverse and are not whole; the draws must still cover the whole
        // numbers between them, -1 to 2, and never give -2 or 3.
        var range = new SceneObject().Add(new MonoRandomValue { range = new(2.9f, -1.9f) });
        Assert.Equal(0, list.RandomFloat());
        list.randomValues = [3, 5];

        Assert.Equal([3f, 5], Enumerable.Range(0, 50).Select(_ => list.RandomFloat()).Distinct().Order());
        Assert.Equal([-1, 0, 1, 2], Enumerable.Range(0, 200).Select(_ => range.RandomInt()).Distinct().Order());
    }
}
