/*
 * Builds exhibits whose meshes are computed from a path, a picture, a height map or a chain of
 * bones, and the paving that other exhibits lay on the lawn. Most follow the same path: fill in
 * plain data, let a builder turn it into a mesh, then give that mesh a material. The data has to
 * be complete before the builder runs. Tentacle goes one step further and ties the finished mesh
 * to bones, which it turns last.
 */
using Corvane.Pathing;

namespace Dunegale.Playtest;

public sealed partial class Gallery
{
    /// <summary>
    /// Winds a pipe three times round the z axis, from -5.5 to 5.5, while its radius shrinks from
    /// 0.55 to 0.15.
    /// </summary>
    private static void Tube(SceneObject stage, Camera camera)
    {
        const int Points = 140;
        SceneObject tube = stage.AddChild("Tube", new(0, 2, 0), new(0, 65, 0));
        tube.Add(new MeshRenderer { Material = Striped(Palette.Red, Palette.White, new(1, 0.8f)) });
        var pipe = new TestPipeMesh
        {
            config = new() { ringVertsCount = 20 },
            autoRefresh = true,
            randomizeFrameInterval = 0,
        };
        for (int i = 0; i <= Points; i++)
        {
            // The cast avoids integer division, which would give 0 for every point but the last.
            // The loop includes Points itself, so along reaches exactly 1.
            float along = (float)i / Points;
            (float sin, float cos) = MathF.SinCos(along * 3 * MathF.Tau);
            pipe.rawPath.points.Add(
                new()
                {
                    position = new(cos * 1.2f, sin * 1.2f, (along - 0.5f) * 11),
                    radius = Maths.Lerp(0.55f, 0.15f, along),
                }
            );
        }
        tube.Add(pipe);
    }

    /// <summary>A castle with windows, beside the picture it is cut from: red is carved away.</summary>
    private static void TextureMesh(SceneObject stage, Camera camera)
    {
        Texture picture = Texture.Painted(96, 96, uv => IsCastle(uv) ? Color.Hex(0x37498C) : Palette.Cream);
        stage
            .AddChild("Picture", new(-3.2f, 2.5f, 0))
            .Add(new SpriteRenderer { Sprite = Sprite.Of(picture), PixelsPerUnit = 20 });

        // The regions are built flat in x and z, and the turn of -90 stands them upright. Their
        // 4.8 units match the picture beside them, 96 pixels at 20 to the unit.
        SceneObject cutOut = stage.AddChild("Cut-out", new(3.2f, 2.4f, 0), new(-90, 15, 0));
        // The moon touches no other part of the castle, so the picture yields more than one
        // region, and each gets its own mesh.
        foreach (TexMeshData.PixelRegion region in TexToMesh.CreateTexMeshData(picture).regions)
            cutOut
                .AddChild("Region")
                .Show(
                    TexToMeshBuilder.Build(region, new(-2.4f, 0, -2.4f), new(2.4f, 0, 2.4f))!,
                    Material.Lit(Palette.Orange)
                );

        static bool IsCastle(Vec2 uv)
        {
            // Distance from the middle line, so left and right come out alike. The towers' middles
            // are at 0.32 on either side.
            float side = MathF.Abs(uv.X - 0.5f);
            float fromTower = MathF.Abs(side - 0.32f);
            bool wall = side < 0.42f && uv.Y < (fromTower < 0.1f ? 0.65f : 0.42f);
            // The roof narrows as it rises: 0.93 high at the tower's middle and down to 0.65 at
            // 0.14 from it. The tower is only 0.1 wide on each side, so the eaves stick out by
            // 0.04.
            bool roof = uv.Y >= 0.65f && uv.Y < 0.93f - fromTower * 2;
            bool gate = side < 0.1f && uv.Y < 0.3f - side;
            // The remainder repeats the window every 0.28, which gives openings at 0.16 to 0.27
            // and 0.44 to 0.55. The last test drops a third one in the roof.
            bool window = fromTower < 0.04f && uv.Y % 0.28f is > 0.16f and < 0.27f && uv.Y < 0.6f;
            bool moon = Vec2.Distance(uv, new(0.5f, 0.75f)) < 0.09f;
            return moon || ((wall || roof) && !gate && !window);
        }
    }

    private static void GridGround(SceneObject stage, Camera camera)
    {
        const int Side = 14;
        const int Levels = 6;
        Aim(camera, new(0, 1, 0), pitch: 30, distance: 18, yaw: 28);
        GMGHub hub = stage.AddChild("Terraces").Add<GMGHub>();
        // Setup comes before hub.builder is used, and the heights are filled in before Build reads
        // them.
        hub.Setup();
        GMGBuilder.Data map = hub.builder!.data = new()
        {
            gridSize = new(Side, Levels, Side),
            modelScale = new(0.75f, 0.5f, 0.75f),
        };
        // Two cones make the hills, and the higher one counts. At (9, 9) 6.4 rounds to 6, which is
        // just Levels, at (3, 4) 3.6 rounds to 4, and far from both the result is held at 1. A
        // higher peak needs more Levels.
        for (int x = 0; x < Side; x++)
        for (int z = 0; z < Side; z++)
            map.SetHeight(
                x,
                z,
                Math.Max(
                    1,
                    Maths.RoundToInt(
                        MathF.Max(
                            6.4f - Vec2.Distance(new(x, z), new(9, 9)),
                            3.6f - Vec2.Distance(new(x, z), new(3, 4))
                        )
                    )
                )
            );
        hub.builder.Build();

        var tops = new Gradient(
            (0.2f, Palette.Sand),
            (0.4f, Palette.LeafLight),
            (0.7f, Palette.Fir),
            (0.9f, Palette.Snow)
        );
        // The upper half of the texture holds the height colours from left to right, the lower
        // half two browns side by side.
        hub.mr!.Material = new()
        {
            Texture = Texture.Painted(
                32,
                2,
                uv =>
                    uv.Y > 0.5f ? tops.Evaluate(uv.X)
                    : uv.X < 0.5f ? Palette.Wood
                    : Palette.Timber
            ),
        };
    }

    /// <summary>One straight tube three times: as it is modelled, and bent two ways by a chain of bones.</summary>
    private static void SkinnedMesh(SceneObject stage, Camera camera)
    {
        Tentacle(stage.AddChild("At rest", new(-4.5f, 0, 0)), Palette.Teal, _ => 0);
        Tentacle(stage.AddChild("Waving"), Palette.Pink, bone => 32 * MathF.Cos(bone * 0.9f));
        // Each turn adds to those below it: -7, -14 and so on to -49 make -196 degrees at the tip.
        Tentacle(stage.AddChild("Curled", new(3.2f, 0, 0)), Palette.Orange, bone => -7 * bone);
    }

    private static void Tentacle(SceneObject root, Color color, Func<int, float> bendOfBone)
    {
        const int Bones = 8;
        const int Rings = 48;
        const float BoneLength = 0.6f;
        var path = new PipePath();
        // The square root rounds off the tip: the radius is 0.6 at the foot, about 0.42 halfway
        // and 0 at the last ring.
        for (int i = 0; i <= Rings; i++)
            path.AppendPoint(
                new RawPipePoint
                {
                    position = Vec3.Up * (Bones * BoneLength * i / Rings),
                    radius = 0.6f * MathF.Sqrt(1 - (float)i / Rings),
                }
            );
        var mesh = new Mesh();
        var pipe = new PipeMesh { TargetMesh = mesh };
        pipe.Setup(new() { ringVertsCount = 20 }, path);
        pipe.WriteMesh();

        List<Transform> bones = [root.AddChild("Bone").Transform];
        // Each bone is a child of the one before, 0.6 above it, so turning one carries all the
        // bones above it along.
        while (bones.Count < Bones)
            bones.Add(bones[^1].SceneObject.AddChild("Bone", Vec3.Up * BoneLength).Transform);
        var rig = new RiggingUtils.VertexRigData();
        // A bone pulls with 1.5 at its own middle and with nothing from 1.5 bones away. At a
        // height of 1.5, which is 2.5 bones up, bone 2 gets 1.5 and bones 1 and 3 get 0.5. The
        // shares are normalized once all the bones have been added for that vertex.
        for (int vertex = 0; vertex < mesh.VertexCount; vertex++)
        {
            for (int bone = 0; bone < Bones; bone++)
                rig.AddInfluence(
                    vertex,
                    bones[bone],
                    1.5f - MathF.Abs(mesh.Vertices[vertex].Y / BoneLength - bone - 0.5f)
                );
            rig.NormalizeInfluences(vertex);
        }
        RiggingUtils.Rig(
            root.Add(new BoneRenderer { Mesh = mesh, Material = Striped(color, Palette.Cream, new(1, 1.4f)) }),
            mesh,
            rig
        );

        // The bones are bent only after Rig has seen them straight; bent earlier, they would not
        // match the straight mesh. Bone 0 is left alone, so the foot stays put.
        for (int bone = 1; bone < Bones; bone++)
            bones[bone].LocalEulerAngles = Vec3.Forward * bendOfBone(bone);
    }

    /// <summary>A paved square, with beds left open in it for trees.</summary>
    private static void AddPaving(SceneObject stage, float halfWidth, float halfDepth, params Vec3[] beds)
    {
        // The small lift keeps the paving from lying in the same plane as ground at height 0,
        // where the two would flicker.
        SceneObject paving = stage.AddChild("Paving", Vec3.Up * 0.02f);
        paving.Add(new MeshRenderer { Material = Material.Lit(Palette.Cobble), CastsShadows = false });
        paving.Add(
            new SimpleMeshDrawer
            {
                path = Oblong(Vec3.Zero, halfWidth, halfDepth),
                holes = [.. beds.Select(bed => Oblong(bed, 0.9f, 0.9f))],
            }
        );

        // x and z are half sizes, so a bed of 0.9 leaves a hole 1.8 wide. The corners go round in
        // order; swapping two would make the outline cross itself.
        static LinearPath Oblong(Vec3 centre, float x, float z) =>
            new()
            {
                points =
                [
                    centre + new Vec3(-x, 0, -z),
                    centre + new Vec3(x, 0, -z),
                    centre + new Vec3(x, 0, z),
                    centre + new Vec3(-x, 0, z),
                ],
            };
    }
}
