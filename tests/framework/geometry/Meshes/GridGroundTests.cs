/*
 * Checks the ground built from a grid of slot heights: how equal slots merge, whether the mesh
 * encloses the right volume, and how builder and hub share the work in a scene. The mesh builder
 * turns map data into regions, edges and a mesh without needing a scene. The builder component
 * needs a hub before it can show its ground, and it owns the mesh, destroying the old one on each
 * new build and the last one with itself.
 */
namespace Corvane.Tests;

public class GridGroundTests : EngineTest
{
    [Fact]
    public void EqualSlotsAreMergedIntoRectangles()
    {
        var map = new GMGBuilder.Data();
        Assert.Equal(20, GMGMeshBuilder.Build(map).VertexCount);

        // The 9 is cut down to 2, as the regions below show. The raised corner splits the rest, at
        // height 1, into a strip of nine slots and a block of ten by nine.
        map.SetHeight(0, 0, 9);
        var regions = GMGMeshBuilder.GetRegions(map);

        Assert.Equal(
            [(new(0, 2, 0), new(0, 2, 0)), (new(0, 1, 1), new(9, 1, 9)), (new(1, 1, 0), new(9, 1, 0))],
            regions.Select(region => (region.minSlot, region.maxSlot))
        );
        // Two edges part the corner from its lower neighbours. The outline has six, since the
        // corner also cuts two of the four sides.
        Assert.Equal((2, 6), (GMGMeshBuilder.GetRegionEdges(regions).Count, GMGMeshBuilder.GetOuterEdges(map).Count));
        GMGBuilder.Data copy = map.Clone();
        map.SetHeight(0, 0, -1);
        Assert.Equal((1, 2), (map.GetMaxHeight(), copy.GetMaxHeight()));
    }

    [Fact]
    public void AnyGroundEnclosesExactlyItsColumns()
    {
        for (int round = 0; round < 30; round++)
        {
            var map = new GMGBuilder.Data
            {
                gridSize = new(Rng.Range(1, 8), 2, Rng.Range(1, 8)),
                modelScale = new(2, 0.5f, 3),
            };
            for (int slot = 0; slot < map.gridSize.X * map.gridSize.Z; slot++)
                map.SetHeight(slot % map.gridSize.X, slot / map.gridSize.X, Rng.Range(0, 3));

            Mesh mesh = GMGMeshBuilder.Build(map);

            // The walls of a closed solid measure its volume along each axis alike.
            Vec3 volumes = mesh.Faces().Aggregate(Vec3.Zero, (sum, face) => sum + face.AreaVector() * face[0]);
            // A slot one step high has a volume of 2 * 0.5 * 3 = 3, so the sum of heights times 3
            // is the expected volume.
            AssertNear(Vec3.One * (3 * map.heights.Sum(slot => slot.Y)), volumes);
            mesh.AssertFacesAgreeWithNormals();
        }
    }

    [Fact]
    public void TheHubShowsTheGroundAndMakesItSolid()
    {
        GMGBuilder builder = new SceneObject().Add<GMGBuilder>();
        Assert.Null(builder.Build());
        Assert.Equal(["No GMGHub"], Host.TakeErrors());

        builder.SceneObject.Add<GMGHub>().Setup();
        Mesh first = builder.Build()!;
        builder.data.SetHeight(5, 5, 2);
        builder.Build();

        Assert.True(first.IsDestroyed);
        // The ray comes down on slot 5, 5, just beside the middle of the ground. Meeting it at
        // height 2 proves that the collider follows the second build.
        Assert.True(Physics.Raycast(new(0.4f, 9, 0.5f), Vec3.Down, out RayHit hit));
        Assert.Equal(("ground", 2), (hit.Transform.Name, MathF.Round(hit.Point.Y, 2)));
    }

    [Fact]
    public void AHubKeepsTheRendererItWasGivenAndTheGroundGoesWithItsBuilder()
    {
        GMGBuilder builder = new Template<GMGBuilder>(
            "Yard",
            root =>
            {
                // Flag comes before Ground, so a builder that took the first renderer it found
                // would replace the quad.
                root.AddChild("Flag").Show(Shapes.Quad);
                root.Add(new GMGHub { mr = root.AddChild("Ground").Add<MeshRenderer>() });
                root.Add<GMGBuilder>();
            }
        ).Instantiate();

        Mesh ground = builder.Build()!;

        Assert.Equal([Shapes.Quad, ground], builder.GetAllInChildren<MeshRenderer>().Select(shown => shown.Mesh));
        builder.SceneObject.DestroyNow();
        Assert.True(ground.IsDestroyed);
    }
}
