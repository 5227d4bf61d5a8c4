/*
 * Tests a caster that sends lines across a cone, stops them at obstructions and turns the result
 * into a mesh. Walls and targets are told apart by layer, which the constructor assigns to the
 * caster's masks. Block adds colliders on those layers, and they must exist before the cast. The
 * last test steps the host and collects a render queue to see when the preview is drawn.
 */
namespace Corvane.Tests;

public class SightConeTests : EngineTest
{
    private const int Walls = 4;
    private const int Targets = 5;

    private readonly LOSCaster _caster;

    public SightConeTests() =>
        _caster = new SceneObject().Add(
            new LOSCaster { obstructionMask = LayerMask.Of(Walls), targetMask = LayerMask.Of(Targets) }
        );

    [Theory]
    [InlineData(MeshType.Fan, 7, 5)]
    [InlineData(MeshType.Quads, 12, 10)]
    public void AnOpenConeCoversItsSector(MeshType type, int vertices, int triangles)
    {
        (_caster.meshType, _caster.coneDistanceReduction, _caster.Transform.Position) = (type, 0.25f, Vec3.One);

        _caster.CastAndBake(Vec3.One, Vec3.Forward * 3, Vec3.Up);

        Mesh mesh = _caster.mesh!;
        Assert.Equal([-15, -9, -3, 3, 9, 15], _caster.lastCastData!.lines!.Select(line => MathF.Round(line.angle)));
        // The object stands where the cast starts, so the first vertex is zero in the mesh's own
        // space.
        Assert.Equal((vertices, triangles, Vec3.Zero), (mesh.VertexCount, mesh.Triangles.Count / 3, mesh.Vertices[0]));
        // Each slice is a triangle of ½ × 6² × sin 6°, so the lines reach 6. The direction of
        // length 3 doesn't lengthen them.
        Assert.Equal(5 * 18 * MathF.Sin(6 * Maths.DegToRad), mesh.UpwardArea(), 0.001f);
        Assert.Equal(new(1, 0.75f), mesh.UvChannel(1)[^1]);
    }

    [Fact]
    public void AWallHidesTheTargetBehindIt()
    {
        // Covers x from -10 to 0 with its near face at z = 3, so it stops the three lines on the
        // left and lets those on the right pass to the target.
        Block(Walls, new(-5, 0, 3.5f), width: 10);
        Block(Targets, new(0, 0, 6), width: 20);

        LOSLine[] lines = _caster.Cast(Vec3.Zero, Vec3.Forward, Vec3.Up).lines!;

        Assert.Equal([false, false, false, true, true, true], lines.Select(line => line.isHitTarget));
        Assert.Equal(3, lines[0].nearEnd.Z, 0.01f);
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(30, 0)]
    public void AConeWithoutAnArcIsItsCentreLine(float angle, float distance)
    {
        _caster.cone = new(angle, distance);

        _caster.CastAndBake(Vec3.Zero, Vec3.Forward, Vec3.Up);

        Assert.Equal([Vec3.Zero, Vec3.Forward * distance], _caster.mesh!.Vertices);
        // With distance 0, dividing by the length would not give a finite number, so the
        // coordinates must be handled without it.
        Assert.True(float.IsFinite(_caster.mesh.UvChannel(1)[1].Length));
    }

    [Fact]
    public void ThePreviewIsDrawnOnlyInTheFramesItWorksIn()
    {
        Camera camera = new SceneObject().Add<Camera>();
        var preview = _caster.SceneObject.Add(new LOSEditorDebug { isOn = true });
        var queue = new RenderQueue();

        foreach (bool inGame in (bool[])[false, true, true, false])
        {
            preview.inGame = inGame;
            Host.Step();
            queue.Collect(camera, 1);
            // One instance in the second active frame too shows that previews don't pile up. The
            // count is checked first because an empty queue has no batch 0.
            Assert.Equal(inGame ? 1 : 0, queue.Opaque.Count == 0 ? 0 : queue.Opaque.Batches[0].Instances.Length);
        }
    }

    private static void Block(int layer, Vec3 place, float width)
    {
        SceneObject block = new SceneObject().AddChild("Block", place);
        block.Layer = layer;
        block.Add(new BoxCollider { Size = new(width, 1, 1) });
    }
}
