/*
 * Checks the helper code around the engine: type lookup, inspector hints, asset searches,
 * injection by reflection, camera geometry, canvas group flags and layer masks. xUnit builds a new
 * instance of the class for every test case, so the constructor gives each one a fresh _root to
 * hang components on. The expected values are chosen so that a near miss, such as a lookup by
 * position or a write to the template, gives a different answer.
 */
using Corvane.DataArchitecture;

namespace Corvane.Tests;

public class ToolingTests : EngineTest
{
    private readonly SceneObject _root;

    public ToolingTests() => _root = new("Root");

    public enum Weather
    {
        /// <summary>
        /// The value is 4 though it comes first, so a label found for 4 proves a lookup by value
        /// and not by position.
        /// </summary>
        Rain = 4,
    }

    [Fact]
    public void TypesAreFoundFromTheEngineUpToTheProgramThatRuns()
    {
        Assert.Equal(
            [typeof(SceneObject).Assembly, typeof(View).Assembly, typeof(ToolingTests).Assembly],
            TypeUtils.GetAllAssemblies()
        );
        // FullName joins a nested type to its outer class with a plus sign, so the lookup has to
        // accept that form.
        Assert.Equal(typeof(Weather), new EnumTrigger { enumType = typeof(Weather).FullName! }.GetEnumType());
    }

    [Fact]
    public void ConcreteSubclassesAreMadeWithTheArgumentsAndSorted()
    {
        // With the argument 2, Refund is worth 2 and Jackpot 2 * 10 = 20. Prize is abstract and
        // has to be skipped, and CompareTo puts the lower worth first.
        Assert.Equal([2, 20], ReflectiveEnumerator.GetEnumerableOfType<Prize>(2).Select(prize => prize.Worth));
        Assert.Contains(typeof(Prize), ReflectiveEnumerator.GetAllSubclasses<Prize>());
    }

    [Fact]
    public void InspectorHintsReadTheirLabelsColoursAndTypes()
    {
        var (onlyViews, skipping) = (
            new SelectComponentAttribute { typeRequire = typeof(View) },
            new SelectComponentAttribute { typeRequire = typeof(View), skipIfNull = true }
        );

        // A text without a whole number before the colon is dropped, and the later of two labels
        // for 1 wins.
        Assert.Equal([new(1, "Uno")], new LabeledIntsAttribute("1:One", "x:Two", "1:Uno").dict);
        Assert.Equal("Rain", new LabeledIntsAttribute(typeof(Weather)).GetLabel(4));
        // Text that can't be read as a colour gives the default colour and does not throw.
        Assert.Equal((Color.Red, default), (new ColorAttribute("#FF0000").color, new ColorAttribute("reddish").color));
        Assert.Equal(
            [true, false, false],
            new EngineObject?[] { _root.Add<TestView>(), _root, null }.Select(onlyViews.MeetTypeRequire)
        );
        Assert.True(skipping.MeetTypeRequire(null));
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", GUIDAttribute.Generate());
    }

    [Fact]
    public void AssetSearchesReachTemplatesAndInactiveObjectsOnceEach()
    {
        var template = new Template<Locator>("Crate", crate => crate.Add<Locator>());
        Assets.Register("Crate", () => template);
        // The same template under a second name must not appear twice in the search.
        Assets.Register("The same crate", () => template);
        _root.Add<Locator>();
        _root.SetActive(false);

        Assert.Equal(["Root", "Crate"], AssetUtils.FindAllAssetComponents<Locator>().Select(found => found.Name));
        // A cut at the first "Assets" would fail here and a cut at the last one would fail the
        // round trip below, so neither plain search is enough.
        Assert.Equal("Assets/a/b.png", AssetUtils.ConvertPathToRelative(@"C:\Assets\game\Assets\a\b.png"));
        Assert.Equal(
            "Assets/Assets/b.png",
            AssetUtils.ConvertPathToRelative(AssetUtils.ConvertPathToAbsolute("Assets/Assets/b.png"))
        );
    }

    [Fact]
    public void AnInjectorInACloneConvertsBetweenTheClonesOwnObjects()
    {
        var template = new Template<ReflectionInjectorMono>(
            "7",
            root =>
                root.Add(
                    new ReflectionInjectorMono
                    {
                        Source = new(root, nameof(root.Name)),
                        Dest = new(root.Add<SiblingIndexer>(), nameof(SiblingIndexer.value)),
                        Converter = new(Converter.Type.Int),
                    }
                )
        );
        var injector = template.Instantiate();
        injector.Name = "12";

        injector.Inject();

        Assert.Equal(
            (12, 0),
            (injector.Require<SiblingIndexer>().value, template.Root.Require<SiblingIndexer>().value)
        );
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 5)]
    public void ACamerasCornersGoClockwiseRoundItsView(bool isOrthographic, float halfHeight)
    {
        Screen.Size = new(200, 100);
        _root.Transform.Position = Vec3.Back;
        var camera = _root.Add(
            new Camera
            {
                FieldOfView = 90,
                IsOrthographic = isOrthographic,
                OrthographicSize = 5,
            }
        );

        // The screen is twice as wide as high, so x is 2 where y is 1. At distance 10, a 90 degree
        // view has a half height of 10 * tan 45° = 10, while the orthographic one keeps its size
        // of 5. The camera stands at z = -1, which puts the corners at z = 9.
        Vec2[] expected = [new(-2, -1), new(-2, 1), new(2, 1), new(2, -1)];
        foreach (var (corner, place) in camera.GetWorldCorners(10).Zip(expected))
            AssertNear((Vec3)(place * halfHeight) + Vec3.Forward * 9, corner);
    }

    [Fact]
    public void AGroupsSwitchesComeOnAtTheirThresholdWhileItsAlphaFollowsTheValue()
    {
        const CanvasGroupFeature features = CanvasGroupFeature.Alpha | CanvasGroupFeature.Interactable;
        var group = _root.Add<UiGroup>();

        features.SetValues(group, 0.5f);
        Assert.Equal((0.5f, false, true), (group.Alpha, group.Interactable, group.BlocksPointer));
        features.SetValues(group, 0.25f, boolFeatureThreshold: 0.2f);
        // Setting a combined flag through SetValue changes nothing: alpha is still 0.25 below.
        // Reading one gives -1, as does a null group.
        features.SetValue(group, 0);

        Assert.Equal([0.25f, 1], features.Separate().Select(feature => feature.GetValue(group)));
        Assert.Equal((-1, -1), (features.GetValue(group), CanvasGroupFeature.Alpha.GetValue(null)));
    }

    [Fact]
    public void LayerMasksFollowTheNamesAndTheCollisionTable()
    {
        Layers.Define(31, "Last");
        Physics.IgnoreLayers(3, 31);

        // Names come out in layer order whatever the order of the arguments, with an empty string
        // for the unnamed layer 3. Layer 31 covers the sign bit of a 32-bit mask.
        Assert.Equal(["Default", "", "Last"], LayerMaskUtils.GetMaskNames(LayerMask.Of(31, 0, 3)));
        Assert.Equal([31], LayerMaskUtils.GetMaskLayers(~LayerMaskUtils.GetCollisionMask(3)));
    }

    private abstract record Prize(int Worth) : IComparable<Prize>
    {
        public int CompareTo(Prize? other) => Worth - other!.Worth;
    }

    private sealed record Jackpot(int Stake) : Prize(Stake * 10);

    private sealed record Refund(int Stake) : Prize(Stake);
}
