/*
 * Checks how views are set up and torn down as a tree, how members found by name feed subviews and
 * bindings, and how bound values are converted. A root view gets its data, reads a named member
 * for each subview and sets that subview up with the result. The spy views of a test share one
 * list of calls, so its order shows how parent and children interleave. Some member names are
 * plain strings, which the compiler doesn't check when a member is renamed.
 */
using System.Reflection;
using Corvane.DataBinder;

namespace Corvane.Tests;

public class ViewTests : EngineTest
{
    private readonly List<string> _calls = [];

    private Spy<T> Add<T>(string name) => new SceneObject(name).Add(new Spy<T> { Calls = _calls });

    [Fact]
    public void SetupGoesDownTheTreeAndTeardownComesUpIt()
    {
        var (health, title) = (Add<int>("health"), Add<string>("title"));
        // _health is a private field of the base class, which reflection on Hero alone does not
        // return, so the lookup has to climb to Creature. Title is a method and is called for its
        // value.
        var root = Add<Hero>("root").WithSubViews("_health", health).WithSubViews(nameof(Hero.Title), title);

        root.Setup(new Hero());
        root.Teardown();

        Assert.Equal((100, "Sir"), (health.Data, title.Data));
        // A child is finished, "+" and "!", before the next one starts, and the root's "!" waits
        // for them all. Teardown reaches the root last.
        Assert.Equal(
            ["root+", "health+", "health!", "title+", "title!", "root!", "health-", "title-", "root-"],
            _calls
        );
    }

    [Fact]
    public void TypedDataIsBoundOnceForLifeWhileUntypedSetupCanRunAgain()
    {
        var view = Add<string>("v");
        view.Setup("a");
        view.SetupGeneric("ignored");
        view.Teardown();
        view.Setup("ignored");
        Assert.False(view.IsSetupGeneric);

        // This is the one later call that sets the view up again. It fills GenericData with "b",
        // while Data keeps the "a" it was first given.
        view.SetupGeneric("b");

        Assert.Equal(("a", "b"), (view.Data, view.GenericData));
        // OnTeardown is heard twice between the setups although Teardown is called once, so an
        // override has to bear repeated calls.
        Assert.Equal(["v+", "v!", "v-", "v-", "v+", "v!"], _calls);
        Assert.Throws<InvalidCastException>(() => Add<string>("w").SetupGeneric(1));
    }

    [Fact]
    public void AMissingMemberIsLoggedAndLikeMissingDataSetsTheTargetUpWithNull()
    {
        var (orphan, unfed) = (Add<string>("orphan"), Add<string>("unfed"));

        // A dotted path is taken as one member name, so nothing is found and an error is logged.
        // Null data in the next line gives its subview null without an error.
        Add<Hero>("a").WithSubViews("Title.Length", orphan).Setup(new Hero());
        Add<Hero?>("b").WithSubViews(nameof(Hero.Title), unfed).Setup(null);

        Assert.Contains("Could not find member Title.Length in", Assert.Single(Host.TakeErrors()));
        Assert.All([orphan, unfed], view => Assert.Equal((true, null), (view.IsSetupGeneric, view.Data)));
    }

    [Fact]
    public void OnlyAnOverloadedMethodIsLoggedAndLeftUnboundWhileAnAmbiguousPropertyGoesToTheCaller()
    {
        var wrapper = new Wrapper();
        wrapper.Init(typeof(Hero), nameof(Hero.Cheer));
        Assert.Equal((false, null), (wrapper.IsValid, wrapper.GetValue(new Hero())));
        Assert.Contains("Cheer", Assert.Single(Host.TakeErrors()));

        // Hero hides Rank with a property of another type, so a search by name finds two. Unlike
        // the overloaded method above, this reaches the caller as an exception.
        Assert.Throws<AmbiguousMatchException>(() => wrapper.Init(typeof(Hero), nameof(Hero.Rank)));
    }

    [Fact]
    public void WrongWiringIsFoundWithoutRunningIt()
    {
        var text = Add<string>("text");
        var root = Add<Hero>("root")
            .WithSubViews("Title", text)
            .WithSubViews("Titel", text)
            .WithSubViews("_health", text);
        root.WithBinding("Calls", text, "Nothing");

        Assert.Collection(
            root.FindWiringFaults(),
            fault => Assert.Contains("no member Titel", fault),
            fault => Assert.Contains("takes a String", fault)
        );
        // The binding's bad target is reported by the provider that holds it and is not among the
        // root's two faults.
        Assert.Single(root.Require<DataBinder_MBProvider>().FindWiringFaults());
    }

    [Fact]
    public void ABinderInACloneShowsTheClonesViewOnItsOwnChannelsWhileItIsEnabled()
    {
        var view = new Template<Score>(
            "Score",
            root =>
                root.Add<Score>()
                    .WithBinding(
                        nameof(Score.Points),
                        root.AddChild("label"),
                        "Name",
                        DataConverter.Type.UpperCaseString,
                        "x{0}"
                    )
        ).Instantiate();
        var (label, binder) = (view.Transform.GetChild(0), view.Require<DataBinder_MBProvider>());
        Assert.Equal("X0", label.Name);

        Assert.Equal("X0", After(1, "dynamic"));
        Assert.Equal("X2", After(2, "static"));
        binder.Enabled = false;
        Assert.Equal("X2", After(3, "static"));
        // Enabling refreshes the label at once, which makes up for the change to 3 missed while
        // disabled.
        binder.Enabled = true;
        Assert.Equal("X3", label.Name);

        string After(int points, string channel)
        {
            view.Points = points;
            view.TriggerChanged(channel);
            return label.Name;
        }
    }

    /// <summary>
    /// The default 3.9 is converted too: text that is no whole number gives 3 as an Int, and null
    /// gives 3 as a Long. For Bool, the text "0" is false but the text "false" is true.
    /// </summary>
    [Theory]
    [InlineData(DataConverter.Type.Int, "12", 12)]
    [InlineData(DataConverter.Type.Int, "12.5", 3)]
    [InlineData(DataConverter.Type.Int, 7L, 7)]
    [InlineData(DataConverter.Type.Long, null, 3L)]
    [InlineData(DataConverter.Type.Float, 0.5, 0.5f)]
    [InlineData(DataConverter.Type.Double, "x", 3.9)]
    [InlineData(DataConverter.Type.Bool, "0", false)]
    [InlineData(DataConverter.Type.Bool, "false", true)]
    [InlineData(DataConverter.Type.Bool, 0.0, false)]
    [InlineData(DataConverter.Type.NotBool, null, true)]
    [InlineData(DataConverter.Type.CapitalizedString, "abc", "abc")]
    public void AConverterGivesTheWantedKindOrItsDefault(DataConverter.Type type, object? data, object expected) =>
        Assert.Equal(expected, new DataConverter { type = type, defaultValue = 3.9 }.Convert(data));

    private class Creature
    {
        /// <summary>
        /// Tests refer to this field by the string "_health", so renaming it breaks them without a
        /// compile error.
        /// </summary>
        private readonly int _health = 100;

        public int Rank => 1;

        public override string ToString() => $"Creature of {_health}";
    }

    private sealed class Hero : Creature
    {
        public new string Rank => "Knight";

        public string Title() => "Sir";

        public void Cheer() { }

        public void Cheer(int times) { }
    }

    private sealed class Score : View
    {
        public int Points { get; set; }
    }

    /// <summary>
    /// Marks each stage after the view's name: "+" for setup, "!" once the subviews are done and
    /// "-" for teardown.
    /// </summary>
    private sealed class Spy<T> : View<T>
    {
        public required List<string> Calls { get; init; }

        protected override void OnSetup() => Calls.Add(Name + "+");

        protected override void OnAfterSetup() => Calls.Add(Name + "!");

        protected override void OnTeardown() => Calls.Add(Name + "-");
    }
}
