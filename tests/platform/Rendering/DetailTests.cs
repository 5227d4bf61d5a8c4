/*
 * Checks two savings in drawing: MeshBuilder leaves out faces buried inside a model, and the
 * render queue swaps a distant mesh for a coarser one. The first is tested by counting the
 * triangles of small models in a table, the second by collecting the scene for one camera and
 * looking at which meshes come out in the batches.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;

public sealed class DetailTests : EngineTest
{
    private const int PictureHeight = 720;

    /// <summary>
    /// Expected counts for each model. A box without bevel has 12 triangles, so two that touch keep
    /// 24 - 2 - 2 = 20. Two in the same place keep all 24, as faces that coincide must not remove
    /// each other, and a gap of 0.01 is enough to keep both sides. The small ball lies wholly
    /// within the large one, so only the large one's triangles remain.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, int Triangles)> _built = new()
    {
        // Each loses the side it touches the other with.
        ["touching boxes"] = (model => model.Box(1, 1, 1, Color.White, 0).Box(1, 1, 1, Color.White, 0).At(1, 0, 0), 20),
        ["the same box twice"] = (model => model.Box(1, 1, 1, Color.White, 0).Box(1, 1, 1, Color.White, 0), 24),
        ["a ball inside a ball"] = (
            model => model.Sphere(1, Color.White, 8).Sphere(0.3f, Color.White, 8).At(0.2f, 0, 0),
            new MeshBuilder().Sphere(1, Color.White, 8).Build().Triangles.Count / 3
        ),
        ["boxes apart"] = (
            model => model.Box(1, 1, 1, Color.White, 0).Box(1, 1, 1, Color.White, 0).At(1.01f, 0, 0),
            24
        ),
    };

    private readonly Camera _camera;

    public DetailTests() => _camera = new SceneObject().Add<Camera>();

    /// <summary>
    /// Passes only the names to the theory; the test looks up the model by its name.
    /// </summary>
    public static TheoryData<string> Built => [.. _built.Keys];

    [Theory, MemberData(nameof(Built))]
    public void FacesThatNoEyeCanSeeAreLeftOut(string name)
    {
        Mesh mesh = _built[name].Add(new()).Build();

        Assert.Equal(_built[name].Triangles, mesh.Triangles.Count / 3);
    }

    [Fact]
    public void AFarBallIsDrawnCoarserAndGoesBackOnlyOnceItIsWellWithinTheLimit()
    {
        Mesh ball = Shapes.Sphere(0.5f, 8);
        MeshRenderer far = Ball(ball, 20);

        Assert.Same(ball, Drawn(pictureHeight: 0));
        Mesh coarse = Drawn();
        Assert.True(coarse.Triangles.Count < ball.Triangles.Count);
        // At 17 the ball that was already coarse stays coarse, while a new one put there below is
        // drawn in full. The earlier draw at 20 is therefore needed, and the old ball must go
        // before the new one comes, as Drawn accepts a single batch only.
        far.Transform.Position = Vec3.Forward * 17;
        Assert.Same(coarse, Drawn());
        far.SceneObject.DestroyNow();
        Ball(ball, 17);
        Assert.Same(ball, Drawn());
        // Two balls are now in view with different meshes, hence DrawnAll. The far one must be
        // coarser still than the copy used at 20.
        Ball(ball, 400);
        Assert.Contains(ball, DrawnAll());
        Assert.Contains(DrawnAll(), mesh => mesh.Triangles.Count < coarse.Triangles.Count);
    }

    private static MeshRenderer Ball(Mesh mesh, float z) =>
        new SceneObject { Transform = { Position = Vec3.Forward * z } }.Show(mesh);

    private Mesh Drawn(int pictureHeight = PictureHeight) => Assert.Single(DrawnAll(pictureHeight));

    /// <summary>
    /// Each call makes its own queue, so whatever keeps a ball coarse between calls is not held in
    /// the queue.
    /// </summary>
    private Mesh[] DrawnAll(int pictureHeight = PictureHeight)
    {
        var queue = new RenderQueue();
        queue.Collect(_camera, 16f / 9, pictureHeight);
        return [.. queue.Opaque.Batches.ToArray().Select(batch => batch.State.Mesh)];
    }
}
