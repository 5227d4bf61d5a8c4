/*
 * Checks generated geometry, bone skinning and the PNG round trip of textures through what they
 * produce, without comparing pictures. Solids come from a table that pairs a recipe with the
 * volume it should enclose; the theory takes only the name and looks the recipe up again, so each
 * case builds its own model. The other tests build two versions of a thing, or pose one, and
 * compare vertices, triangles or pixels.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;

public sealed class ModellingTests : EngineTest
{
    /// <summary>
    /// The volumes are worked out by hand: the cone has pi * 1 * 1 * 3 / 3 = pi, and the wedge is
    /// half of a 1 by 2 by 3 box. The mirrored pair is a unit cube stretched to volume 2 and joined
    /// by its reflection, which makes 4; turning and moving it must not change that.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> _solids = new()
    {
        ["box"] = (model => model.Box(1, 2, 3, Color.White, 0), 6),
        ["bevelled box"] = (model => model.Box(1, 2, 3, Color.White), 6),
        ["sphere"] = (model => model.Sphere(1, Color.White, 32), 4 * MathF.PI / 3),
        ["cone"] = (model => model.Cone(1, 3, Color.White, 32), MathF.PI),
        ["torus"] = (model => model.Torus(2, 1, Color.White, 32), 0.9f * MathF.PI * MathF.PI),
        ["wedge"] = (model => model.Wedge(1, 2, 3, Color.White), 3),
        ["mirrored pair"] = (
            model => model.Box(1, 1, 1, Color.White, 0).Scaled(2, 1, 1).Turned(10, 20, 30).At(3, 1, 0).Mirrored(),
            4
        ),
    };

    public static TheoryData<string> Solids => [.. _solids.Keys];

    [Theory, MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        Mesh mesh = _solids[name].Add(new()).Build();

        float volume = 0;
        foreach (int[] corners in mesh.Triangles.Chunk(3))
        {
            Vec3 origin = mesh.Vertices[corners[0]];
            // The cross product of two edges points to the side from which the corners run in
            // front-facing order, so a triangle wound the wrong way disagrees with its normals.
            Vec3 front = Vec3.Cross(mesh.Vertices[corners[1]] - origin, mesh.Vertices[corners[2]] - origin);
            Assert.All(corners, corner => Assert.True(Vec3.Dot(front, mesh.Normals[corner]) > 0));
            // A sixth of this product is the signed volume between the triangle and the world
            // origin. Over a closed surface the parts outside the solid cancel, so a hole or a
            // flipped face shifts the sum.
            volume += Vec3.Dot(origin, front) / 6;
        }
        // Flat facets and bevels cut a little off the ideal solid, so more room is left below 1
        // than above it.
        Assert.InRange(volume / _solids[name].Volume, 0.97f, 1.01f);
    }

    [Fact]
    public void AnUntexturedModelDrawsTheSameTrianglesFromFewerVertices()
    {
        static MeshBuilder Germ(MeshBuilder model) =>
            model
                .Sphere(1, Color.White, 10)
                .Rod(Vec3.Zero, new(0, 0, 1.5f), 0.1f, Color.Red)
                .Sphere(0.2f, Color.Red, 6)
                .At(0, 0, 1.5f);
        Mesh textured = Germ(new()).Build();
        Mesh untextured = Germ(new MeshBuilder().Untextured()).Build();

        Assert.InRange(untextured.VertexCount, 1, textured.VertexCount / 2);
        Assert.Equal(textured.Triangles.Count, untextured.Triangles.Count);
        for (int i = 0; i < textured.Triangles.Count; i++)
        {
            (int was, int now) = (textured.Triangles[i], untextured.Triangles[i]);
            // Vertex numbers differ between the two meshes, so corners are compared through the
            // triangle lists, which must keep the same order.
            Assert.True(Vec3.Distance(textured.Vertices[was], untextured.Vertices[now]) < 1e-4f);
            Assert.True(Vec3.Distance(textured.Normals[was], untextured.Normals[now]) < 1e-4f);
            Assert.Equal(textured.Colors[was], untextured.Colors[now]);
        }
    }

    [Fact]
    public void BonesBendAMeshByTheirWeights()
    {
        var body = new SceneObject();
        Transform bone = body.AddChild("Bone").Transform;
        Mesh mesh = Shapes.Quad.Clone();
        mesh.BindPoses.AddRange([Mat4.Identity, Mat4.Identity]);
        // One weight is added per vertex, in vertex order. With the bone moved 2 along z, pulls of
        // 0, 0.5, 1 and 1 give depths of 0, 1, 2 and 2.
        foreach (float pull in (float[])[0, 0.5f, 1, 1])
        {
            BoneWeight weight = default;
            (weight[0], weight[1]) = (new(0, 1 - pull), new(1, pull));
            mesh.BoneWeights.Add(weight);
        }
        var skin = body.Add(new BoneRenderer { Mesh = mesh, Bones = [body.Transform, bone] });

        bone.LocalPosition = Vec3.Forward * 2;
        Host.Step();

        Assert.Equal([0, 1, 2, 2], skin.Posed!.Vertices.Select(vertex => vertex.Z));
    }

    [Fact]
    public void APictureSurvivesPngAndOtherDataIsRefused()
    {
        Texture picture = Texture.Painted(3, 2, uv => new(uv.X, uv.Y, 0.2f, 0.6f));

        Assert.Equal(picture.Pixels, Texture.FromPng(picture.ToPng()).Pixels);
        Assert.Throws<InvalidDataException>(() => Texture.FromPng([1, 2, 3]));
    }
}
