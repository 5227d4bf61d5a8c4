/*
 * Checks camera fitting, post-processing, sorting, texture scrolling, curve making and debug
 * drawing by setting up small scenes and reading the values that result. The tests that need a
 * camera share the one the constructor puts on a fresh scene object, and hang components or child
 * objects on it. Where time matters they advance the host before they assert. Where drawing
 * matters they collect a render queue from the camera and inspect its batches.
 */
using static Corvane.AnimUtils;

namespace Corvane.Tests;

public class VisualTests : EngineTest
{
    private readonly Camera _camera;

    public VisualTests() => _camera = new SceneObject().Add<Camera>();

    /// <summary>
    /// The expected values are those at scale 1. Orthographic size goes inversely with width: 16 at
    /// 900 becomes 32 at 450 and 12 at 1200. In perspective the tangent of the half angle does so
    /// instead: 40 degrees at 1600 gives 2 * atan(2 * tan 20°), about 72.1, at 800.
    /// </summary>
    [Theory]
    [InlineData(true, 900, false, 16)]
    [InlineData(true, 450, false, 32)]
    [InlineData(true, 1200, true, 12)]
    [InlineData(false, 1600, true, 40)]
    [InlineData(false, 800, false, 72.1f)]
    public void TheCameraIsFittedToTheScreen(bool orthographic, int width, bool isMax, float expected)
    {
        (Screen.Size, _camera.IsOrthographic) = (new(width, 1600), orthographic);

        // Scale multiplies the finished size or angle, hence expected / 2 below. No frame is run
        // in between, so the fit must follow the setter at once.
        _camera.SceneObject.Add(new CameraMaintainer { isMax = isMax }).Scale = 0.5f;

        Assert.Equal(expected / 2, orthographic ? _camera.OrthographicSize : _camera.FieldOfView, 0.01f);
    }

    [Fact]
    public void ANewCopyTakesOverFromOneThatIsUnderWay()
    {
        var fitter = _camera.SceneObject.Add<CameraMaintainer>();
        CameraMaintainer Other(float view) => new SceneObject().Add(new CameraMaintainer { perspFOV = new(1, view) });

        fitter.CopyAnother(Other(100), 1);
        Host.RunFor(0.5f);
        Assert.InRange(_camera.FieldOfView, 65, 99);

        // With no duration the copy is finished on return and there is nothing to wait for, hence
        // null. The extra second gives the first copy time to reach 100 if it were still running;
        // exactly 30 shows that it was stopped.
        Assert.Null(fitter.CopyAnother(Other(30)));
        Host.RunFor(1);
        Assert.Equal(30, _camera.FieldOfView);
    }

    [Fact]
    public void TheCameraUsesAPassOnlyWhileItIsOn()
    {
        var pass = _camera.SceneObject.Add(new CameraPostProcess { material = new() });
        Assert.Null(_camera.PostProcess);
        pass.isOn = true;
        Assert.Same(pass.material, _camera.PostProcess);
        // isOn stays true here, so disabling the component has to clear the pass by itself.
        pass.Enabled = false;
        Assert.Null(_camera.PostProcess);
    }

    /// <summary>
    /// With its own sorting the inner canvas gives 2 + 1 = 3 and 10 + 5 = 15. Without it the
    /// renderer stays at 0 and 0: not even the offsets are applied.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 15)]
    [InlineData(false, 0, 0)]
    public void OrderIsInheritedOnlyFromACanvasThatHasItsOwn(bool overrides, int layer, int order)
    {
        var root = new SceneObject();
        root.Add<UiCanvas>();
        SceneObject inner = root.AddChild("Inner");
        inner.Add(
            new UiCanvas
            {
                SortLayer = 2,
                SortOrder = 10,
                OverridesSorting = overrides,
            }
        );
        MeshRenderer shown = inner.AddChild("Shown").Show(Shapes.Quad);

        shown.SceneObject.Add(new InheritSorting { offsetLayer = 1, offsetOrder = 5 });
        Assert.Equal((layer, order), (shown.SortingLayer, shown.SortingOrder));

        // The second component counts from the renderer's present order, so its offset of 1 comes
        // on top of what the first one left: 16 or 1.
        shown.SceneObject.Add(new InheritSorting { parentType = InheritSorting.ParentType.Renderer, offsetOrder = 1 });
        Assert.Equal(order + 1, shown.SortingOrder);
    }

    [Fact]
    public void ARunningTextureIsDrawnShiftedAndKeepsOtherOverrides()
    {
        MeshRenderer belt = _camera
            .SceneObject.AddChild("Belt", Vec3.Forward * 3)
            .Show(Shapes.Quad, new() { Tiling = new(2, 3, 0, 0.5f) });
        // Set before the runner is added, so that a runner replacing the whole override block
        // instead of only the tiling would lose the red.
        belt.Overrides.SetColor(Material.ColorName, Color.Red);
        belt.SceneObject.Add<TextureRunner>();
        var queue = new RenderQueue();

        Host.Step(30);
        queue.Collect(_camera, 1);

        DrawInstance drawn = queue.Opaque.Batches[0].Instances[0];
        // Only the third component has moved, from 0 to about 0.5. The scale (2, 3) and the other
        // offset come from the material and must survive the override.
        Assert.InRange(Vec4.Distance(new(2, 3, 0.5f, 0.5f), drawn.Tiling), 0, 0.02f);
        Assert.Equal(Color.Red, drawn.Color);
    }

    /// <summary>
    /// The mode acts as the count of numbers per key, the first two being time and value. Simple
    /// reads (0, 0) and (1, 1), drops the odd 9 and eases: 3 * 0.25² - 2 * 0.25³ = 0.15625. Unit
    /// tangents, or zero weights, give the straight line's 0.25. A step of 1 makes keys overlap:
    /// (0, 1), (1, 2).
    /// </summary>
    [Theory]
    [InlineData(MakeCurveMode.Simple, 0.15625f, new float[] { 0, 0, 1, 1, 9 })]
    [InlineData(MakeCurveMode.WithTangents, 0.25f, new float[] { 0, 0, 0, 1, 1, 1, 1, 0 })]
    [InlineData(MakeCurveMode.WithWeights, 0.25f, new float[] { 0, 0, 0, 0, 0, 0, 1, 1, 0, 0, 0, 0 })]
    [InlineData((MakeCurveMode)1, 1.15625f, new float[] { 0, 1, 2 })]
    [InlineData((MakeCurveMode)3, 0.15625f, new float[] { 0, 0, 7, 1, 1, 7, 2 })]
    public void CurvesAreMadeFromFlatLists(MakeCurveMode mode, float atQuarter, float[] numbers)
    {
        Assert.Equal(atQuarter, MakeCurve(mode, numbers).Evaluate(0.25f), 1e-4f);
        Assert.Throws<ArgumentOutOfRangeException>(() => MakeCurve(0, numbers));
    }

    /// <summary>
    /// Four rings split the length of 4 into steps of 1, with radius 2 * (1 - i / 4). The matrix in
    /// force moves them one to the right, so they stand at x = 1 to 4. Leaving the using block must
    /// restore the identity.
    /// </summary>
    [Fact]
    public void AnArrowsRingsShrinkTowardsItsTip()
    {
        using (new DebugDrawUtils.Matrix(Mat4.Translating(Vec3.Right)))
            DebugDrawUtils.DrawArrow(Vec3.Zero, Vec3.Right * 4, size: 2, rings: 4);

        Assert.Equal(
            [(1, 2), (2, 1.5f), (3, 1), (4, 0.5f)],
            DebugDraw
                .Lines.GroupBy(line => MathF.Round(line.From.X, 3))
                .Select(ring => (ring.Key, MathF.Round(ring.Max(line => line.From.Z), 3)))
        );
        Assert.Equal(Mat4.Identity, DebugDraw.Matrix);
    }

    [Fact]
    public void AHigherSortingLayerIsDrawnLaterWhateverItsOrder()
    {
        // Red is added first and has the lower order, and both panes lie at the same depth, so
        // only the layer can put red last.
        foreach (var (tint, layer, order) in new[] { (Color.Red, 1, 0), (Color.Blue, 0, 9) })
        {
            MeshRenderer pane = _camera
                .SceneObject.AddChild("Pane", Vec3.Forward * 3)
                .Show(Shapes.Quad, Material.Flat());
            (pane.Tint, pane.SortingLayer, pane.SortingOrder) = (tint, layer, order);
        }
        var queue = new RenderQueue();

        queue.Collect(_camera, 1);

        Assert.Equal(Color.Red, queue.SeeThrough.Batches[^1].Instances[^1].Color);
    }
}
