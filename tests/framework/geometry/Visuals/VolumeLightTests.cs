/*
 * Checks how volume lights fade and how they are baked into a 3D texture of byte voxels. Lights
 * are children of the object that carries the shared volume component, and a bake picks them up
 * from there. The texture and its bounds are fields passed by reference, so a later bake in the
 * same test continues from what the earlier one left. Sample reads them back at a world position,
 * and therefore needs a bake first.
 */
namespace Corvane.Tests;

public class VolumeLightTests : EngineTest
{
    private readonly VolumeLights _volume;
    private Texture3D? _texture;
    private Box _bounds;

    public VolumeLightTests() => _volume = new SceneObject().Add<VolumeLights>();

    /// <summary>
    /// Coordinates are in the light's own space; the light itself is moved and turned, so a mistake
    /// in either transform shows up. The pairs straddle an edge: the mesh box has its face at 1,
    /// and gives full light at 0.9 but 0.6 at 1.1.
    /// </summary>
    [Theory]
    [InlineData(typeof(VolLightBox), 2.4f, 0, 0.16f)]
    [InlineData(typeof(VolLightBox), 2.6f, 0, 0)]
    [InlineData(typeof(VolLightCapsule), 1.4f, 0, 1)]
    [InlineData(typeof(VolLightCapsule), 0, 0.99f, 0.3184f)]
    [InlineData(typeof(VolLightCone), 1.19f, 1, 0.3904f)]
    [InlineData(typeof(VolLightCone), 0, 1.9f, 0.16f)]
    [InlineData(typeof(VolLightCone), 0, -0.1f, 0)]
    [InlineData(typeof(VolLightMesh), 0.9f, 0.2f, 1)]
    [InlineData(typeof(VolLightMesh), 1.1f, 0.2f, 0.6f)]
    public void LightsFadeAtTheirEdges(Type kind, float x, float y, float expected)
    {
        var light = (AVolLight)_volume.SceneObject.AddChild("Light", new(3, 2, 1), new(30, 60, 0)).Add(kind);
        (light as VolLightCone)?.softAtEnd = true;
        (light as VolLightMesh)?.mesh = Shapes.Box(Vec3.One * 2, bevel: 0);
        Vec3 point = light.Transform.TransformPoint(new(x, y, 0));

        Assert.Equal(expected, light.GetValue(point), 0.002f);
        // A lit point outside the world bounds would be missed by a bake that is limited to those
        // bounds. Dark points may lie anywhere.
        Assert.True(expected == 0 || light.GetWorldBounds().Contains(point));
    }

    [Fact]
    public void OverlappingLightsAddUpAndNoneLeaveOneDarkVoxel()
    {
        _volume.Bake(ref _texture, ref _bounds);
        Assert.Equal([0], _texture.Voxels);

        // A voxel size of zero must still yield a texture with at least one voxel.
        _volume.voxelSize = Vec3.Zero;
        int[] brightness = new int[3];
        for (int i = 0; i < brightness.Length; i++)
        {
            Light(Vec3.Zero).softness = 0.8f;
            _volume.Bake(ref _texture, ref _bounds);
            brightness[i] = _texture.Voxels[0];
        }
        // One light is added per round. 199 rather than 200 for two shows that the sum is taken
        // before rounding to a byte, and the third stops at 255 instead of wrapping.
        Assert.Equal([100, 199, 255], brightness);
    }

    /// <summary>
    /// The lights at the origin and at (9, 4, 4) hold the volume's corners, so a move to x = 5
    /// leaves its bounds alone and only the touched part is baked.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 5, true)]
    [InlineData(0.1f, 5, true)]
    // The volume grows, but not by a whole voxel: every voxel has moved, and all are baked again.
    [InlineData(0.3f, -0.1f, false)]
    public void APartialBakeAfterAMoveGivesWhatAFullOneWould(float voxel, float newX, bool isPartial)
    {
        _volume.voxelSize = Vec3.One * voxel;
        Light(Vec3.Zero);
        Light(new(9, 4, 4));
        Light(new(1.95f, 2, 2));
        VolLightBox moved = Light(new(3, 2, 2));
        _volume.Bake(ref _texture, ref _bounds);

        Box touched = moved.GetWorldBounds();
        moved.Transform.Position = new(newX, 2, 2);
        // The part has to cover both the old and the new place; with the new one alone, the old
        // light would stay in the texture.
        touched.Encapsulate(moved.GetWorldBounds());
        int baked = 0;
        // The callback's last call leaves the number of voxels baked, which tells a partial bake
        // from a full one.
        _volume.Bake(ref _texture, ref _bounds, touched, (done, _) => baked = done);

        Texture3D? full = null;
        _volume.Bake(ref full, ref _bounds);
        Assert.Equal(full.Voxels, _texture.Voxels);
        Assert.Equal(isPartial, baked < full.Voxels.Length);
        Assert.Equal((0, 1), (Sample(new(3, 2, 2)), Sample(new(newX, 2, 2))));
    }

    /// <summary>
    /// Both lights are made so soft that they go dark, but only one is asked for: the other keeps
    /// its old brightness of 1. The bake must also fill in the bounds that were reset, since Sample
    /// relies on them.
    /// </summary>
    [Fact]
    public void APartialBakeLeavesTheRestAsItWasEvenWithoutTheEarlierBounds()
    {
        (VolLightBox asked, VolLightBox other) = (Light(Vec3.Zero), Light(Vec3.Right * 5));
        _volume.Bake(ref _texture, ref _bounds);

        (asked.softness, other.softness, _bounds) = (100, 100, default);
        _volume.Bake(ref _texture, ref _bounds, asked.GetWorldBounds());

        Assert.Equal((0, 1), (Sample(Vec3.Zero), Sample(Vec3.Right * 5)));
    }

    [Fact]
    public void RebakingAPartOfAnUnchangedVolumeChangesNoVoxel()
    {
        // The range rounded out to whole voxels takes in a voxel that the first light reaches and the part does not.
        _volume.voxelSize = Vec3.One * 0.25f;
        Light(Vec3.Left * 3);
        Light(Vec3.Zero);
        VolLightBox asked = Light(Vec3.Right * 1.02f);
        _volume.Bake(ref _texture, ref _bounds);
        // A copy, because the next bake may write into the same array.
        byte[] full = [.. _texture.Voxels];

        _volume.Bake(ref _texture, ref _bounds, asked.GetWorldBounds());
        Assert.Equal(full, _texture.Voxels);
    }

    /// <summary>
    /// Voxels outside the requested part of a fresh texture stay 0, even where a light stands.
    /// </summary>
    [Fact]
    public void APartialBakeOfANewTextureBakesOnlyThePart()
    {
        (VolLightBox asked, _) = (Light(Vec3.Zero), Light(Vec3.Right * 5));
        _volume.Bake(ref _texture, ref _bounds, asked.GetWorldBounds());

        Assert.Equal((1, 0), (Sample(Vec3.Zero), Sample(Vec3.Right * 5)));
    }

    private float Sample(Vec3 point) => _texture!.Sample(_bounds.InnerInverseLerp(point));

    /// <summary>
    /// Zero softness gives a hard edge, so samples inside and outside come out as exactly 1 and 0.
    /// </summary>
    private VolLightBox Light(Vec3 place) =>
        _volume
            .SceneObject.AddChild("Light", place)
            .Add(new VolLightBox { localBounds = new(Vec3.Zero, Vec3.One), softness = 0 });
}
