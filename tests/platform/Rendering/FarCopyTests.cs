/*
 * Checks the simplified copies of a mesh that stand in for it far away and in shadows. Some models
 * bring their own copies and others have them made, in which case a test calls WaitFor or
 * WaitForShadowCaster before it judges the result. What is really drawn is read from a RenderQueue
 * after Collect, by counting triangles in its opaque and shadow lists.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;

public sealed class FarCopyTests : EngineTest
{
    [Fact]
    public void AModelWithCopiesOfItsOwnIsDrawnByThemFromAfarAndCastsTheCoarsestShadow()
    {
        // Only the five small balls change with the number of sides, so the copies differ in
        // triangle count and keep the same overall shape.
        static MeshBuilder Knobbly(int sides) =>
            new MeshBuilder()
                .Sphere(1, Color.White, 10)
                .Sphere(0.3f, Color.White, sides)
                .At(0, 1.1f, 0)
                .Around(5, Vec3.Right);
        Mesh mesh = Knobbly(6).Build("Knobbly", (Knobbly(4), 0.01f), (Knobbly(3), 0.05f));
        Camera camera = new SceneObject().Add<Camera>();
        var queue = new RenderQueue();
        MeshRenderer shown = new SceneObject().Show(mesh);

        int[] drawn = [.. new[] { 5f, 15f, 100f }.Select(distance => Drawn(distance).Opaque)];
        // The counts must fall strictly from 5 to 15 to 100 units, one step for the mesh and each
        // of its two copies.
        Assert.True(drawn[0] > drawn[1] && drawn[1] > drawn[2], string.Join(", ", drawn));
        // Even close by, where the model itself is drawn in full, its shadow uses the copy that
        // was seen from 100 units.
        Assert.Equal(drawn[2], Drawn(5).Shadow);
        Assert.Throws<ArgumentException>(() => Knobbly(6).Build("Knobbly", []));

        (int Opaque, int Shadow) Drawn(float distance)
        {
            shown.Transform.Position = Vec3.Forward * distance;
            queue.Collect(camera, 16f / 9, 720);
            return (Triangles(queue.Opaque), Triangles(queue.ShadowCasters));
        }
    }

    [Fact]
    public void AModelWhoseOnlyCopiesAreOfItsSmallBallsCastsTheShadowOfItsWholeShapeClosedUp()
    {
        // The balls' copies make the model's, whose bevelled box stays whole in each of them.
        Mesh mesh = new MeshBuilder()
            .Box(1, 1, 1, Color.White, bevel: 0.05f)
            .Sphere(0.05f, Color.White, 16)
            .At(0.3f, 0.55f, 0)
            .Mirrored()
            .Build("Bumpy");
        Camera camera = new SceneObject().Add<Camera>();
        new SceneObject().Show(mesh).Transform.Position = Vec3.Forward * 5;
        // The wait comes before Collect, so that the queue can find the closed shape ready to cast
        // the shadow.
        Mesh closed = mesh.WaitForShadowCaster();
        var queue = new RenderQueue();
        queue.Collect(camera, 16f / 9, 720);

        int coarsest = mesh.Details!.Ready(DetailLevels.Count - 1)!.Triangles.Count / 3;
        int shadow = Triangles(queue.ShadowCasters);
        // The shadow must be cheaper than the last detail level, which still carries the whole
        // bevelled box, and must not be empty.
        Assert.InRange(shadow, 1, coarsest - 1);
        Assert.Equal(closed.Triangles.Count / 3, shadow);
    }

    [Fact]
    public void AFarCopyKeepsAPaneInFrontOfItsFrameWhereTheShuttersBesideItReachPast()
    {
        // On a bevelled wall, a frame, a pane a centimetre before it, and shutters a little further out, whose corners
        // lie within the grain of the frame's: closed up together, the frame would stand out past the pane and hide it.
        Color frame = Color.Hex(0xF2E6D0),
            pane = Color.Hex(0x3B7FDE);
        // Facing the viewer at negative z, the frame's front lies at -0.07, the pane at -0.08 and
        // the shutters at -0.09. The order of these three depths is what the copy has to preserve
        // for the frame and the pane.
        Mesh mesh = new MeshBuilder()
            .Box(2.4f, 2.5f, 0.3f, Color.Hex(0xE8A05A), 0.04f)
            .At(0, 0, 0.22f)
            .Box(1.05f, 1.35f, 0.14f, frame, 0)
            .Quad(0.85f, 1.15f, pane)
            .At(0, 0, -0.08f)
            .Box(0.34f, 1.25f, 0.18f, Color.Hex(0x2A9D8F), 0)
            .At(0.72f, 0, 0)
            .Mirrored()
            .Build();

        Mesh far = mesh.Details!.WaitFor(0)!;

        float paneAt = Nearest(far, pane);
        Assert.Equal(-0.08f, paneAt, 0.001f);
        Assert.True(Nearest(far, frame) > paneAt, $"the frame stands at {Nearest(far, frame)}, before the pane");

        // Goes through the corners of triangles and not the bare vertices, so only what is drawn
        // counts. Should a colour have vanished from the copy, Min finds nothing and throws, which
        // also fails the test.
        static float Nearest(Mesh copy, Color look) =>
            copy.Triangles.Where(corner => copy.Colors[corner] == look).Min(corner => copy.Vertices[corner].Z);
    }

    [Fact]
    public void ABlockWithTheUsualBevelCastsTheShadowOfAPlainBox()
    {
        Mesh block = new MeshBuilder().Box(2, 1, 0.4f, Color.White).Build("Block");
        // A bevelled box has 12 triangles on its six sides, 24 on its twelve edges and 8 at its
        // corners, 44 in all. Its shadow needs only the first 12.
        Assert.Equal(44, block.Triangles.Count / 3);
        Assert.Equal(12, block.WaitForShadowCaster().Triangles.Count / 3);
    }

    [Fact]
    public void TrimLeftOutOfTheShadowIsStillDrawnAndStaysOutWhenTheModelIsBuiltIntoAnother()
    {
        static MeshBuilder Wall() => new MeshBuilder().Box(2, 2, 0.4f, Color.White, 0).At(0, 1, 0);
        Mesh plain = Wall().Build("Wall");
        // The trim reaches 0.05 out of the wall's front, so it is visible and would add to the
        // shadow if it were not left out.
        Mesh trimmed = Wall().Box(0.6f, 0.6f, 0.1f, Color.White, 0).At(0, 1, -0.2f).Shadowless().Build("Wall");
        Mesh moved = new MeshBuilder().Add(trimmed).At(0, -1, 0).Build("Wall");
        Camera camera = new SceneObject().Add<Camera>();
        MeshRenderer shown = new SceneObject().Show(moved);
        shown.Transform.Position = Vec3.Forward * 5;
        var queue = new RenderQueue();
        queue.Collect(camera, 16f / 9, 720);

        Mesh caster = moved.WaitForShadowCaster();
        Assert.Equal(plain.WaitForShadowCaster().Triangles.Count, caster.Triangles.Count);
        // Collected again now that the caster is ready. Collect starts its lists anew, or the
        // counts below would include the first round.
        queue.Collect(camera, 16f / 9, 720);
        Assert.Equal(caster.Triangles.Count / 3, Triangles(queue.ShadowCasters));
        Assert.Equal(moved.Triangles.Count / 3, Triangles(queue.Opaque));
        // Makes sure the trim adds triangles at all, without which the equal shadows above would
        // prove nothing.
        Assert.True(moved.Triangles.Count > plain.Triangles.Count);

        // Rewritten, the mesh casts its own shadow again.
        moved.Vertices[0] += Vec3.Up * 0.01f;
        moved.Apply();
        Assert.Same(moved, moved.ShadowSource);
    }

    /// <summary>
    /// Counts the triangles of each batch once, however many instances it draws, so it gives the
    /// scene's total only while each batch shows a single object.
    /// </summary>
    private static int Triangles(BatchList list) =>
        list.Batches.ToArray().Sum(batch => batch.State.Mesh.SubMesh(batch.State.SubMesh).Count / 3);
}
