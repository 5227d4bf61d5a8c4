/*
 * Measures how tall a label's card looks on the screen at four distances. Each measurement moves
 * the one label, collects the scene again into the shared queue, then projects the card's upper
 * and lower edge with the queue's matrix, so the move and the collection must come before the
 * reading.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Lettering;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;

public sealed class WorldLabelTests : EngineTest
{
    private readonly Camera _camera;
    private readonly RenderQueue _queue = new();

    public WorldLabelTests() => _camera = new SceneObject().Add<Camera>();

    [Fact]
    public void ALabelNearTheLensGrowsNoLargerOnTheScreenThanItsLargestSize()
    {
        var label = new SceneObject().Add(new WorldLabel { Text = "Free", FacesCamera = true });

        float[] shares = [.. ((float[])[0.3f, 1, 20, 40]).Select(distance => ShareOfScreen(label, distance))];

        // Between 0.3 and 1 the size is capped; from 20 to 40 perspective alone halves it.
        Assert.Equal(shares[0], shares[1], 0.001f);
        Assert.InRange(shares[1], 0.05f, 0.2f);
        Assert.Equal(shares[2] / 2, shares[3], 0.001f);
    }

    // The height of the label's card on the screen, as a share of the screen's height.
    private float ShareOfScreen(WorldLabel label, float distance)
    {
        label.Transform.Position = Vec3.Forward * distance;
        _queue.Collect(_camera, _camera.Aspect);
        Mat4 pose = Assert.Single(Assert.Single(_queue.SeeThrough.Batches.ToArray()).Instances.ToArray()).Pose;
        // Screen heights run from -1 to 1, so edges at 0.1 and -0.1 make a share of 0.1.
        return (ScreenY(pose, 0.5f) - ScreenY(pose, -0.5f)) / 2;
    }

    private float ScreenY(Mat4 pose, float y)
    {
        Vec4 clip = _queue.ViewProjection * (pose * new Vec4(0, y, 0, 1));
        return clip.Y / clip.W;
    }
}
