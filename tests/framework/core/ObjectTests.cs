/*
 * Checks the helpers that work on object trees: path and label searches, delayed calls, bounds,
 * packing, scrolling and sibling ranks. Most tests build a small tree under a shared root, change
 * its activity, place or lifetime, and compare what the helper returns before and after. The
 * bounds tests use separate groups of cubes instead, reduced to their extent along x. Time moves
 * only when a test steps or runs the host, so deferred work shows only after that.
 */
namespace Corvane.Tests;

public class ObjectTests : EngineTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no children or components
    /// carry over from one to the next.
    /// </summary>
    private readonly SceneObject _root;

    public ObjectTests() => _root = new("Root");

    /// <summary>
    /// Builds a new mesh at each read. The cube is 2 wide, so one centred at x 10 spans 9 to 11,
    /// the figures the bounds tests rely on.
    /// </summary>
    private static Mesh Cube => new MeshBuilder().Box(2, 2, 2, Color.White).Build();

    [Fact]
    public void HierarchiesAreSearchedAndNamedByPath()
    {
        var deep = _root.AddChild("A").AddChild("Mid").AddChild("Goal").Transform;
        // This second Goal is nearer the root but inactive and under a later child. The search
        // must still return the one under A.
        _root.AddChild("B").AddChild("Goal").SetActive(false);
        _root.SetLayer(10);

        Assert.Same(deep, _root.Transform.FindDeep("Goal"));
        Assert.Equal("A/Mid/Goal", deep.GetPathFrom(_root.Transform, includeRoot: false, includeChild: true));
        Assert.Equal("Root/A/Mid", deep.GetPathFrom(_root.Transform, includeRoot: true, includeChild: false));
        // A path from a node to itself without the root is empty, while a path from a node that is
        // not an ancestor is null.
        Assert.Equal(("", null), (deep.GetPathFrom(deep, false, true), _root.Transform.GetPathFrom(deep, true, true)));
        Assert.Equal("A.Mid.Goal", _root.Transform.GetChildPathDictionary(".")[deep]);
        Assert.All(_root.SelfAndDescendants(), node => Assert.Equal(10, node.Layer));

        _root.Transform.ClearChildren(predicate: child => child.Name == "A");
        // Clearing is deferred: A still counts as a child until the host steps.
        Assert.Equal(2, _root.Transform.ChildCount);
        Host.Step();
        Assert.Equal("B", Assert.Single(_root.Transform.Children).Name);
    }

    [Fact]
    public void ACachedLookupSearchesAgainOnlyWhenWhatItFoundIsDestroyed()
    {
        Locator? slot = null;
        var below = _root.AddChild("Below").Add<Locator>();
        Assert.Same(below, _root.Transform.AutoGetAndCache(ref slot));

        var own = _root.Add<Locator>();
        // The nearer component added meanwhile is ignored as long as the cached one lives.
        // Destroying that one makes the next call search again, although the slot was never reset
        // by hand.
        Assert.Same(below, _root.Transform.AutoGetAndCache(ref slot));
        below.DestroyNow();
        Assert.Same(own, _root.Transform.AutoGetAndCache(ref slot));
    }

    [Fact]
    public void DelayedCallsFollowTheirOwnClockAndDieWithTheirObject()
    {
        var calls = new List<string>();
        var doomed = _root.AddChild("Doomed");
        _root.Transform.DelayAction(() => calls.Add("game"), 1);
        _root.Transform.DelayAction(() => calls.Add("real"), 1, ignoreTimeScale: true);
        doomed.Transform.DelayAction(() => calls.Add("never"), 0);
        _root.Transform.MROVWait(0, realtime: true, () => calls.Add("over already"));
        // Switching the object off before the host has run cancels its call, even with a delay of
        // 0.
        doomed.SetActive(false);

        // With the scale at 0 game time stands still, so two seconds of running release the
        // real-time call alone. The game call still needs its full second once the scale is back
        // at 1.
        Clock.Scale = 0;
        Host.RunFor(2);
        Assert.Equal(["over already", "real"], calls);
        Clock.Scale = 1;
        Host.RunFor(1.1f);
        Assert.Equal(["over already", "real", "game"], calls);
    }

    [Fact]
    public void ARepeatedCallReportsItsTimeAndMakesNoCallForTheLastStep()
    {
        var calls = new List<(float, float)>();
        _root.Transform.MROVRepeatCall((t, step) => calls.Add((t, step)), 1, 0.5f, doneCall: () => calls.Add((-1, -1)));
        Host.RunFor(3);

        // The calls come at 0 and 0.5. At 1 the done callback, recorded as (-1, -1), takes the
        // place of a third call.
        Assert.Equal([(0, 0), (0.5f, 0.5f), (-1, -1)], calls);
    }

    [Fact]
    public void BoundsLeaveOutWhatIsSwitchedOff()
    {
        var group = Cubes(10);
        // The switched-off cube spans 19 to 21, which stretches the default bounds to 9 to 21.
        // Leaving inactive renderers out brings them back to 9 to 11.
        group.AddChild("Off", new(20, 0, 0)).Show(Cube).Enabled = false;

        Assert.Equal((9, 21), Span(ObjectUtils.GetRendererBounds(group)));
        Assert.Equal((9, 11), Span(ObjectUtils.GetRendererBounds(group, includeInactive: false)));
        group.Transform.EulerAngles = new(0, 45, 0);
        // From 9 to 21 is 12 along the group's own x axis. The 45 degree turn must not change
        // that, as it would for a box aligned with the world.
        AssertNear(new(12, 2, 2), ObjectUtils.GetAccurateLocalMeshBounds(group).Size);
    }

    [Fact]
    public void WhatHasNoSizeIsAPointAtItsPlaceAndWhatIsNoShapeTheZeroBox()
    {
        var (bare, blank) = (Cubes(10), Cubes(10));
        bare.AddChild("Bare", new(20, 0, 0)).Add<MeshRenderer>();
        blank.AddChild("Blank", new(20, 0, 0)).Add<SpriteRenderer>();
        var solid = Cubes(10);
        solid.Add(new BoxCollider { Size = new(2, 2, 2) });

        // A renderer with nothing to draw counts as a point, so the one at 20 extends 9 to 11 up
        // to 20. Searching for Component also counts the group's transform at 0, and a listed
        // object without a renderer counts as a point at 0 too. The null entry adds nothing.
        Assert.Equal(
            [(9, 11), (9, 20), (9, 20), (0, 11), (0, 11), (-1, 1), (0, 0)],
            [
                Span(ObjectUtils.GetRendererBounds(Cubes(10))),
                Span(ObjectUtils.GetRendererBounds(bare)),
                Span(ObjectUtils.GetRendererBounds(blank)),
                Span(ObjectUtils.GetBounds<Component>(Cubes(10))),
                Span(ObjectUtils.GetBounds<Renderer>([new SceneObject(), Cubes(10), null])),
                Span(ObjectUtils.GetColliderBounds(solid)),
                Span(ObjectUtils.GetCollider2DBounds(solid)),
            ]
        );
        // Span looks at x alone and rounds it, so the full size is checked separately.
        Assert.Equal(Vec3.Zero, ObjectUtils.GetCollider2DBounds(solid).Size);
    }

    private static SceneObject Cubes(float x)
    {
        var group = new SceneObject("Group");
        group.AddChild("Cube", new(x, 0, 0)).Show(Cube);
        return group;
    }

    /// <summary>
    /// Rounding removes the small floating-point errors, so extents can be compared as whole
    /// numbers.
    /// </summary>
    private static (float, float) Span(Box box) => (MathF.Round(box.Min.X), MathF.Round(box.Max.X));

    [Fact]
    public void ObjectsArePackedIntoRowsRoundTheirParent()
    {
        var items = Enumerable
            .Range(0, 4)
            .Select(_ => _root.AddChild("Item", Rng.InsideUnitSphere).Show(Cube))
            .ToList();

        ObjectUtils.DistributeObjects(items, _root.Transform, spacing: new(1, 1), minRowX: 6.5f);

        // Cubes 2 wide with a gap of 1 stand 3 apart, so two columns and two rows centred on the
        // parent lie at -1.5 and 1.5. The random starting places must not matter. The type
        // arguments are spelled out because a bracketed list has no type to infer them from.
        foreach (var (item, place) in items.Zip<MeshRenderer, Vec2>([new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)]))
            AssertNear(place * 1.5f, item.Transform.Position);
    }

    [Fact]
    public void AnItemInsideOneAlreadyPackedIsPlacedFromWhereItHasMovedTo()
    {
        var outer = _root.AddChild("Outer").Show(Cube);
        var inner = outer.SceneObject.AddChild("Inner", new(5, 0, 0)).Show(Cube);

        ObjectUtils.DistributeObjects([outer, inner], _root.Transform, spacing: new(1, 1));

        // Outer's row starts at y 1 and inner's, read after outer took it along, at y 4; the centring then moves
        // inner once with outer and once itself.
        AssertNear(new(0, -1.5f, 0), outer.Transform.Position);
        AssertNear(new(-1, -2, -1), inner.Transform.Position);
    }

    /// <summary>
    /// At height 1000 the content can scroll by 900 and the row sits 225 off centre, well within
    /// reach. At height 100 nothing can scroll and the row is already central. The widths are equal
    /// in both cases, so the horizontal axis has no room either, and dividing by that room would
    /// not give a finite number.
    /// </summary>
    [Theory]
    [InlineData(1000)]
    [InlineData(100)]
    public void AScrollPositionCentresTheViewAndIsANumberEvenWhenEverythingFits(float contentHeight)
    {
        var viewport = _root.Add(new UiRect { SizeDelta = new(100, 100) });
        var content = _root.AddChild("Content").Add(new UiRect { SizeDelta = new(100, contentHeight) });
        var row = content.SceneObject.AddChild("Row", new(0, (contentHeight - 100) / 4, 0)).Add<UiRect>();
        var scroll = _root.Add(
            new UiScrollView
            {
                Viewport = viewport,
                Content = content,
                Horizontal = true,
            }
        );

        var position = UIUtils.CalculateScrollNormalized(scroll, row, RectPivot.Center, RectPivot.Center);
        scroll.NormalizedPosition = position;

        Assert.True(float.IsFinite(position.Length));
        AssertNear(viewport.GetWorldCenter(), row.GetWorldCenter());
    }

    [Fact]
    public void LabelledObjectsAreFoundAndSiblingsRanked()
    {
        var (older, newer) = (Labelled(), Labelled());
        // When labels clash the newer object wins. Relabelling it uncovers the older one, and
        // disabling that leaves nothing to find.
        Assert.Same(newer, StaticMappedMono.Search("A"));
        newer.Label = "B";
        Assert.Equal((older, newer), (StaticMappedMono.Search("A"), StaticMappedMono.Search("B")));
        older.Enabled = false;
        Assert.Null(StaticMappedMono.Search("A"));

        var indexers = new[] { 5, 1, 1 }
            .Select(value => _root.AddChild("Sibling").Add(new SiblingIndexer { value = value }))
            .ToList();
        // The ranks follow the value, and the two equal values keep their sibling order: 5, 1, 1
        // gives 2, 0, 1.
        Assert.Equal([2, 0, 1], indexers.Select(indexer => indexer.Index));

        var hand = indexers[1].SceneObject.Add(new Locator { label = "Hand" });
        hand.SceneObject.SetActive(false);
        Assert.Equal((hand, null), (Locator.Locate(_root, "Hand", true), Locator.Locate(_root, "Hand", false)));

        StaticMappedMono Labelled() => new SceneObject().Add(new StaticMappedMono { Label = "A" });
    }

    /// <summary>
    /// What counts is whether the start is active in the hierarchy: an inactive parent hides both
    /// grips just as an inactive start does, unless inactive objects are included.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 2)]
    [InlineData(false, true, false, 0)]
    [InlineData(true, false, false, 0)]
    [InlineData(false, true, true, 2)]
    [InlineData(true, false, true, 2)]
    public void ALocateFromAnInactiveStartFindsOnlyWhatInactiveSearchesMay(
        bool parentActive,
        bool startActive,
        bool includeInactive,
        int found
    )
    {
        var start = _root.AddChild("Start");
        start.Add(new Locator { label = "Grip" });
        start.AddChild("Tip").Add(new Locator { label = "Grip" });
        start.SetActive(startActive);
        _root.SetActive(parentActive);
        // The list begins with a stray entry, so the counts below hold only if the call empties it
        // first.
        var list = new List<Locator> { new() };

        Locator.LocateAllNonAlloc(start, includeInactive, "Grip", list);

        Assert.Equal(found, Locator.Locate(start, includeInactive)!.Length);
        Assert.Equal(found, list.Count);
        Assert.Equal(found > 0, Locator.Locate(start, "Grip", includeInactive) != null);
    }
}
