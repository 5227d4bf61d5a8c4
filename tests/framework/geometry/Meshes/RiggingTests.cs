/*
 * Checks how bone weights are limited and how a rigged mesh follows its bones. Both tests fill
 * _rig by vertex index and bone; xUnit builds the class anew for each test, so no weights carry
 * over.
 */
namespace Corvane.Tests;

public class RiggingTests : EngineTest
{
    private readonly RiggingUtils.VertexRigData _rig = new();

    [Fact]
    public void WeightsAreTrimmedOrScaledToOne()
    {
        foreach (float weight in (float[])[0.25f, 0.75f, -1, 0.5f, 0.5f])
        {
            Transform bone = new SceneObject().Transform;
            _rig.AddInfluence(0, bone, weight);
            _rig.AddInfluence(1, bone, weight);
        }

        _rig.TrimInfluences(0);
        _rig.NormalizeInfluences(1);

        // Trimming fits the strongest first: 0.75 whole, then a 0.5 cut to the 0.25 left. Scaling
        // divides the positive weights by their sum, 2.
        Assert.Equal([0.75f, 0.25f], _rig.GetInfluences(0)!.Values);
        Assert.Equal([0.125f, 0.375f, 0.25f, 0.25f], _rig.GetInfluences(1)!.Values);
        Assert.Equal(-1, _rig.GetInfluence(0, new SceneObject().Transform));
    }

    [Fact]
    public void ARiggedMeshFollowsTheFirstFourLivingBonesOfEachVertex()
    {
        SceneObject root = new SceneObject().AddChild("Skin", new(5, 0, 0), new(0, 90, 0));
        Mesh mesh = Shapes.Quad.Clone();
        BoneRenderer skin = root.Add(new BoneRenderer { Mesh = mesh });
        Transform[] bones = [.. Enumerable.Range(0, 6).Select(i => root.AddChild("Bone", Vec3.Up * i).Transform)];
        foreach (Transform bone in bones)
            _rig.AddInfluence(0, bone, 0.25f);
        _rig.AddInfluence(1, bones[1], 1);
        bones[0].SceneObject.DestroyNow();

        RiggingUtils.Rig(skin, mesh, _rig);
        bones[1].LocalPosition += Vec3.Forward * 4;
        bones[5].LocalPosition += Vec3.Up * 100;
        Host.Step();

        // Bone 0 is dead, so vertex 0 uses bones 1 to 4 and ignores the jump of bone 5; bone 1
        // shifts it by 4 * 0.25 = 1.
        Vec3[] shifts = [Vec3.Forward, Vec3.Forward * 4, Vec3.Zero, Vec3.Zero];
        Assert.All(shifts, (shift, i) => AssertNear(mesh.Vertices[i] + shift, skin.Posed!.Vertices[i]));
    }
}
