/*
 * Checks that triangles hidden where two blocks touch are left out of the merged mesh, and come
 * back once the front block stops covering them. Each case merges the intact pair first, makes one
 * change and merges again. Merge does the main checking itself: it compares the pixels covered by
 * the merged triangles with those covered by the full meshes, so a face wrongly left out shows as
 * a hole.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;

public sealed class TouchingFacesTests : EngineTest
{
    /// <summary>
    /// Taken from the other test class because its Covered method supplies the pixel sets compared
    /// here.
    /// </summary>
    private static readonly Vec2Int _size = MergedMeshTests.Size;

    public static TheoryData<string> Changes => ["breaks loose", "turns off", "fades", "changes shape"];

    [Theory, MemberData(nameof(Changes))]
    public void AWallShowsTheFaceBehindItsNeighbourOnceTheNeighbourNoLongerStandsAsPlaced(string change)
    {
        Mesh block = new MeshBuilder().Box(2, 2, 1, Color.White, 0.05f).Build();
        // The camera looks along z at the front block, and the back block's face lies flat against it.
        MeshRenderer front = Place(block, new(0, 0, 6));
        // The blocks are 1 deep, so with centres at 6 and 7 they meet at z = 6.5.
        MeshRenderer back = Place(block, new(0, 0, 7));
        var camera = new SceneObject().Add<Camera>();
        // Waits for the search to finish, as the counts below need its result.
        TouchingFaces touching = TouchingFaces.Start([front, back]).Wait();

        (int drawn, int whole) = Merge(camera);
        // Two flat faces meet, and each takes at least two triangles, hence four.
        Assert.True(touching.HiddenTriangles >= 4, $"{touching.HiddenTriangles} hidden.");
        Assert.True(drawn < whole, "The faces where the blocks meet were drawn.");

        switch (change)
        {
            case "breaks loose":
                // A block that moves is let go first; the other three changes are made without
                // telling the touching faces.
                touching.LetGo(front);
                front.Transform.Position += Vec3.Up * 5;
                break;
            case "turns off":
                front.SceneObject.SetActive(false);
                break;
            case "fades":
                front.Tint = front.Tint.WithAlpha(0.5f);
                break;
            case "changes shape":
                front.Mesh = new MeshBuilder().Box(1, 1, 1, Color.White).Build();
                break;
        }
        // The counts are of no use here, since the assertions inside Merge are what would catch a
        // hole.
        Merge(camera);
    }

    /// <summary>Merges what the camera sees; every pixel that some solid front face covers must still be covered.</summary>
    private static (int Drawn, int Whole) Merge(Camera camera)
    {
        var queue = new RenderQueue();
        queue.Collect(camera, (float)_size.X / _size.Y);
        var merged = new MergedMesh(hasLooks: false);
        List<Vec3> fronts = [];
        foreach (Batch batch in queue.Opaque.Batches)
        {
            merged.Add(batch);
            // Collects full mesh corners in world space, including those of hidden faces, so the
            // expected pixels do not depend on what was left out.
            foreach (DrawInstance copy in batch.Instances)
                fronts.AddRange(
                    batch.State.Mesh.Triangles.Select(i => copy.Pose.TransformPoint(batch.State.Mesh.Vertices[i]))
                );
        }
        merged.Merge(queue.ViewProjection, _size, isMultisampled: false);

        var positions = merged.Positions.ToArray();
        HashSet<Vec2Int> expected = MergedMeshTests.Covered(fronts, queue.ViewProjection);
        Assert.NotEmpty(expected);
        Assert.Equal(
            expected,
            MergedMeshTests.Covered(merged.Triangles.ToArray().Select(i => (Vec3)positions[i]), queue.ViewProjection)
        );
        var sieve = new TriangleSieve();
        sieve.Aim(queue.ViewProjection, _size, isMultisampled: false);
        // Sifting every copy alone gives the number of triangle corners that would be drawn with
        // no touching faces removed, in the same unit as the merged length.
        int whole = 0;
        foreach (Batch batch in queue.Opaque.Batches)
        foreach (DrawInstance copy in batch.Instances)
        {
            sieve.Sift(batch.State, copy.Pose);
            whole += sieve.Triangles.Length;
        }
        return (merged.Triangles.Length, whole);
    }

    private static MeshRenderer Place(Mesh mesh, Vec3 position)
    {
        var block = new SceneObject();
        block.Transform.Position = position;
        return block.Show(mesh);
    }
}
