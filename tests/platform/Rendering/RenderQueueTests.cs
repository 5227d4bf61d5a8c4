/*
 * Checks how a camera's view is sorted into opaque, see-through and shadow-casting batches, and
 * that screen coordinates and weather behave. Tests place cubes along z, so that a cube's depth
 * serves as its name in the expected lists. Collect refills the one queue of the test and returns
 * it, and later lines read the other lists of that same pass straight from the field. Changes to
 * the scene must therefore come before the call.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Lettering;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;

public sealed class RenderQueueTests : EngineTest
{
    /// <summary>
    /// The cubes share this one mesh by default, which lets differently coloured copies land in a
    /// single batch.
    /// </summary>
    private readonly Mesh _cube = Shapes.Box(Vec3.One, 0.1f);
    private readonly Camera _camera;
    private readonly RenderQueue _queue = new();

    public RenderQueueTests() => _camera = new SceneObject().Add<Camera>();

    [Fact]
    public void CopiesOfAMeshShareOneBatchWhateverTheirColours()
    {
        Cube(10, Material.Lit(Color.Red));
        Cube(11, Material.Lit(Color.Blue)).Overrides.SetFloat(Material.GlowPowerName, 2);
        Cube(12).OwnMaterial.Color = Color.Green;
        // Without a material the cube is expected to come out white and without glow.
        Cube(13);

        DrawInstance[] drawn = Assert.Single(Collect().Opaque.Batches.ToArray()).Instances.ToArray();

        Assert.Equal([Color.Red, Color.Blue, Color.Green, Color.White], drawn.Select(copy => copy.Color));
        Assert.Equal([0, 2, 0, 0], drawn.Select(copy => copy.Glow.W));
    }

    [Fact]
    public void OnlyWhatTheCameraSeesIsDrawnButWhatIsBehindItStillCastsItsShadowIntoView()
    {
        // Only layer 0 is seen, which rules out the cube at 11 once it is put on layer 3.
        _camera.Mask = LayerMask.Of(0);
        Cube(10).Enabled = false;
        Cube(11).SceneObject.Layer = 3;
        Cube(12).SceneObject.DestroyNow();
        // Both cubes behind the camera are out of sight, but only the raised one is expected among
        // the casters; the lowered one must be dropped from both lists.
        Cube(-3).Transform.Position += Vec3.Up * 8;
        Cube(-4).Transform.Position += Vec3.Down * 8;
        Cube(13);
        Cube(2000);

        Assert.Equal([13], Depths(Collect().Opaque));
        Assert.Equal([-3, 13], Depths(_queue.ShadowCasters));
    }

    [Fact]
    public void FadedThingsAreDrawnByOrderThenFromFarToNearAndInvisibleOnesNotAtAll()
    {
        // An alpha of 0.7 moves this cube to the see-through list although its material is the
        // default one, and it must still cast a shadow.
        Cube(5).Overrides.SetColor(Material.ColorName, Color.White.WithAlpha(0.7f));
        Cube(20, Material.Flat()).SortingOrder = 1;
        Cube(9, Material.Flat());
        Cube(7).Overrides.SetColor(Material.ColorName, Color.Clear);

        // Sorting order counts before distance: 9 and 5 have order 0 and go from far to near, then
        // 20 follows with order 1 although it is the farthest.
        Assert.Equal([9, 5, 20], Depths(Collect().SeeThrough));
        Assert.Equal([5], Depths(_queue.ShadowCasters));
        Assert.Equal(0, _queue.Opaque.Count);
    }

    [Fact]
    public void CollectingAllocatesNothingOnceWarm()
    {
        for (int z = 1; z < 50; z++)
            Cube(z, z % 2 == 0 ? Material.Flat() : null);
        // This first pass lets the queue grow to the size of the scene outside the measurement.
        Collect();

        Assert.Equal(0, Allocations.LeastOf(() => Collect()));
    }

    [Fact]
    public void RenderersVisitedOnSeveralThreadsMakeTheBatchesThatOneThreadMakes()
    {
        Mesh[] meshes = [_cube, Shapes.Box(new(1, 2, 1), 0.1f), Shapes.Box(new(2, 1, 1), 0.1f)];
        Material[] materials = [Material.Lit(Color.Red), Material.Flat(), Material.Lit(Color.White.WithAlpha(0.6f))];
        // The remainders run with different periods, 7 for materials and 5 for meshes, so every
        // pairing of the three meshes and three materials occurs, and neighbours in the scene
        // seldom belong to the same batch.
        for (int i = 0; i < 900; i++)
        {
            MeshRenderer cube = Cube(5 + i % 40, materials[i % 7 % 3]);
            cube.Mesh = meshes[i % 5 % 3];
            cube.Transform.Position += new Vec3(i % 9 - 4, i % 4, 0);
            cube.CastsShadows = i % 11 != 0;
            if (i % 13 == 0)
                cube.Overrides.SetFloat(Material.GlowPowerName, i);
            // Others than mesh renderers are left to the drawing thread, and must keep their place among the rest.
            if (i % 97 == 0)
                new SceneObject { Transform = { Position = Vec3.Forward * 6 } }.Add(new WorldLabel { Text = $"{i}" });
            if (i % 89 == 0)
                new SceneObject { Layer = 3 }.Add(new WorldLabel { Text = "unseen" });
        }
        _camera.Mask = LayerMask.Of(0);

        _queue.MostLanes = 1;
        // The signature is turned into strings before the next pass, because Collect hands back
        // the same queue and refills it.
        string[] alone = Signature(Collect());
        _queue.MostLanes = 5;
        string[] shared = Signature(Collect());

        Assert.Equal(alone, shared);
        // Equal lists would prove little about labels if none had been collected, so one must be
        // present.
        Assert.Contains(alone, line => line.StartsWith("see-through Label card"));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ScreenPointsRaysAndTheProjectionAgree(bool orthographic)
    {
        _camera.IsOrthographic = orthographic;
        _camera.Transform.SetPose(new(1, 2, 3), Quat.Euler(20, 70, 0));
        // The point lies 2 to the right, 1 up and 9 ahead of the camera, so its pixel must be
        // right of and above the centre, with y growing upwards.
        Vec3 point = _camera.Transform.TransformPoint(new(2, 1, 9));

        Vec3 pixel = _camera.WorldToScreen(point);
        Ray ray = _camera.ScreenRay((Vec2)pixel);
        Vec4 clip = Collect().ViewProjection * new Vec4(point.X, point.Y, point.Z, 1);

        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        AssertNear(point, ray.PointAt(Vec3.Distance(ray.Origin, point)));
        // Dividing by w gives a range of -1 to 1; adding 1 and halving makes it 0 to 1, and the
        // screen size turns that into pixels.
        AssertNear((Vec2)pixel, (new Vec2(clip.X, clip.Y) / clip.W + Vec2.One) / 2 * Screen.Size, 0.05f);
    }

    [Fact]
    public void WeatherBlendsAndDoesNotFollowIntoTheNextScene()
    {
        new Atmosphere { FogStart = 10 }.BlendIn(2);
        Host.RunFor(1);
        // One second into a blend of two, the fog start should be halfway; the tolerance leaves
        // room for the length of a frame.
        Assert.Equal((10 + Atmosphere.ClearDay.FogStart) / 2, Atmosphere.Current.FogStart, 0.5f);

        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        Host.Step();

        Assert.Same(Atmosphere.ClearDay, Atmosphere.Current);
    }

    private MeshRenderer Cube(float z, Material? material = null) =>
        new SceneObject { Transform = { Position = Vec3.Forward * z } }.Show(_cube, material);

    private RenderQueue Collect()
    {
        _queue.Collect(_camera, _camera.Aspect);
        return _queue;
    }

    /// <summary>
    /// Writes each batch as one line with its list, mesh, blend and the position and glow of its
    /// copies in order, so a difference in grouping or in order shows up as well as a missing copy.
    /// </summary>
    private static string[] Signature(RenderQueue queue) =>
        [
            .. new[] { ("caster", queue.ShadowCasters), ("opaque", queue.Opaque), ("see-through", queue.SeeThrough) }
                .SelectMany(list => list.Item2.Batches.ToArray().Select(batch => (list.Item1, batch)))
                .Select(pair =>
                    $"{pair.Item1} {pair.batch.State.Mesh.Name} {pair.batch.State.Blend} "
                    + string.Join(
                        " ",
                        pair.batch.Instances.ToArray().Select(copy => $"{copy.Pose.Position}{copy.Glow}")
                    )
                ),
        ];

    private static float[] Depths(BatchList list) =>
        [.. list.Batches.ToArray().SelectMany(batch => batch.Instances.ToArray()).Select(copy => copy.Pose.Position.Z)];
}
