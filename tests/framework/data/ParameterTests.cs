/*
 * Tests parameters, the combiners that compute one from others, and the packs that a blueprint
 * turns into linked parameters. Entry and Pack shorten the building of blueprints, in which
 * entries refer to each other by name. Changes travel up the links at once but values are computed
 * when read, so Counting records how often that happens. Miner has members of different kinds
 * marked for lookup, to show which get filled and which are reported.
 */
using Corvane.DataArchitecture;

namespace Corvane.Tests;

public sealed class ParameterTests : EngineTest
{
    [Theory]
    [InlineData(ParameterType.Count, 3)]
    [InlineData(ParameterType.Min, 2)]
    [InlineData(ParameterType.Max, 7)]
    [InlineData(ParameterType.Sum, 12)]
    [InlineData(ParameterType.Average, 4)]
    [InlineData(ParameterType.BoostSum, 10)]
    [InlineData(ParameterType.Product, 42)]
    [InlineData(ParameterType.AddOneProduct, 96)]
    public void ACombinerTakesItsConstantAndItsReferencesOnceEach(ParameterType type, double expected)
    {
        // What counts is 7, 3 and 2: the second a, the reference to itself and the unknown name
        // are dropped. BoostSum adds up the parts above one, 1 + 6 + 2 + 1 = 10, and AddOneProduct
        // is 8 * 4 * 3 = 96.
        var full = Entry("full", type, 7, "b", "a", "a", "full", "nowhere");
        full.hasConstant = true;
        var unnamed = Entry("b", constant: 3);
        // With a blank label the entry is left out of paramDict but can still be referred to
        // through its guid.
        unnamed.label = " ";
        // The last entry has a constant of 7 without hasConstant, so it has nothing to combine and
        // gives 0 for every type here.
        var pack = Pack(Entry("a", constant: 2), unnamed, full, Entry("empty", type, 7));
        pack["empty"]!.InvokeChange();

        Assert.Equal((expected, 0d), (pack["full"]!.Value, pack["empty"]!.Value));
        Assert.Equal(["a", "full", "empty"], pack.paramDict.Keys);
    }

    [Fact]
    public void AChangeIsAnnouncedAtOnceAndComputedWhenRead()
    {
        var (leaf, sum, top) = (new Parameter(1), new SumParameterCombiner(), new Counting());
        sum.AddParam(leaf);
        top.AddParam(sum);
        var notices = 0;
        top.OnValueChanged = () => notices++;

        leaf.Value = 2;
        leaf.Value = 3;
        leaf.Value = 3;
        top.Value = 99;
        // Two real changes give two notices; the repeated 3 and the write to a combiner give none.
        // Nothing has been calculated, because nobody has read the value.
        Assert.Equal((2, 0), (notices, top.Calculations));
        // Two reads share one calculation, as the result is cached until the next change.
        Assert.Equal((3d, 3, 1), (top.Value, top.ValueInt, top.Calculations));

        Assert.True(sum.RemoveParam(leaf));
        leaf.Value = 4;
        // Removing leaf was the third notice, and its later change no longer reaches top.
        Assert.Equal((3, 0d, false), (notices, top.Value, sum.RemoveParam(leaf)));
    }

    [Fact]
    public void ACycleIsReportedAndItsClosingReferenceLeftOut()
    {
        // Following a to b to c leads back to a, so c loses that link. With x at 2, c is 2, b is 4
        // and a is 6.
        var pack = Pack(
            Entry("x", constant: 1),
            Entry("a", ParameterType.Sum, 0, "x", "b"),
            Entry("b", ParameterType.Sum, 0, "x", "c"),
            Entry("c", ParameterType.Sum, 0, "x", "a")
        );
        pack["x"]!.Value = 2;

        Assert.Equal(["Parameters form a cycle: \"c\" leaves out \"a\"."], Host.TakeErrors());
        Assert.Equal(6, pack["a"]!.Value);
    }

    [Fact]
    public void ARepeatedLabelGivesNoPack()
    {
        var entry = Entry("a");
        Assert.Throws<ArgumentException>(() => Pack(entry, entry.Duplicate()));
        Assert.Equal(["DUPLICATE PARAMETER LABEL"], Host.TakeErrors());
    }

    [Fact]
    public void MarkedMembersAreFilledAndReportedTogether()
    {
        var pack = Pack(Entry("Speed", constant: 2), Entry("total", ParameterType.Sum));
        Miner[] miners = [new(), new()];

        // Lookup results are held back until EndGroupLog and written as one message. The wrong
        // member type is reported straight away, so it comes first in the errors.
        ParameterPackLookupHelper.BeginGroupLog();
        pack.ReflectToLookupsMultiple(miners);
        pack.ReflectToLookups(new Miner());
        ParameterPackLookupHelper.EndGroupLog();

        Assert.All(
            miners,
            miner => Assert.Equal((pack["Speed"], pack["total"], null), (miner.Speed, miner.Total, miner.plain))
        );
        AssertLogged("ParameterPackLookup binds (2)\n- Reflected ");
        Assert.Equal(
            [
                "MemberInfo number is not of type AParameter",
                "ParameterPackLookup errors (1)\n- Cant find parameter total for Miner.plain",
            ],
            Host.TakeErrors()
        );
    }

    [Fact]
    public void AViewerBuildsANewPackFromABlueprintAtEachRead()
    {
        var viewer = new SceneObject().Add<ParameterPackViewer>();
        viewer.target = new(new ParametersBlueprint { entries = [Entry("a", constant: 2)] });

        viewer.Pack!["a"]!.Value = 5;

        // The 5 went into a pack that nobody kept; the blueprint still says 2.
        Assert.Equal(2, viewer.Pack["a"]!.Value);
    }

    private static ParameterPack Pack(params List<ParametersBlueprintEntry> entries) =>
        new ParametersBlueprint { entries = entries }.Create();

    /// <summary>
    /// Label and guid get the same name, so tests can refer to an entry without caring which one is
    /// used.
    /// </summary>
    private static ParametersBlueprintEntry Entry(
        string name,
        ParameterType type = ParameterType.Value,
        float constant = 0,
        params List<string> references
    ) =>
        new()
        {
            label = name,
            guid = name,
            type = type,
            constant = constant,
            references = references,
        };

    private sealed class Counting : SumParameterCombiner
    {
        public int Calculations { get; private set; }

        protected override double CalculateValue()
        {
            Calculations++;
            return base.CalculateValue();
        }
    }

    private sealed class Miner
    {
        [ParameterLookup("total")]
        public Parameter? plain = null;

        [ParameterLookup]
        public double number = 0;

        [ParameterLookup]
        public AParameter? Speed { get; private set; }

        public AParameter? Total { get; private set; }

        /// <summary>
        /// A marked method is called with the parameter it asks for, even though it is private.
        /// </summary>
        [ParameterLookup("total")]
        private AParameter Take(AParameter total) => Total = total;
    }
}
