/*
 * Fills the space around a course with scenery that gets no colliders here. Surround lays the sea
 * and then goes through the islands, setting far islands, balloons and clouds around each, while
 * Plant puts a garden and up to two trees on one checkpoint island. Both draw from one random
 * source with a fixed seed, so adding, dropping or reordering a draw changes what is placed after
 * it. Meshes are built once and reused, with scale and turn giving the variety.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>What surrounds a stage and cannot be touched: trees, clouds, balloons, far islands and the sea below.</summary>
internal sealed class CourseScenery(CourseTheme theme)
{
    private const float SeaLevel = -45;
    /// <summary>
    /// The least scale at which a tree is still planted on a checkpoint's island.
    /// </summary>
    private const float SmallestTree = 0.45f;

    private readonly RandomSource _random = new(7);
    private readonly Mesh _farIsland = CourseModels.Island(theme, 4);
    private readonly Dictionary<float, Mesh> _gardens = [];
    private readonly Material _cloudLook = Material.Glowing(Color.White, 0.1f);

    private readonly Mesh _cloud = new MeshBuilder()
        .Sphere(2, theme.Sky.CloudShade, 10)
        .Scaled(1, 0.75f, 1)
        .FadingTo(theme.Sky.Cloud)
        .Sphere(1.45f, theme.Sky.CloudShade, 9)
        .Scaled(1, 0.72f, 1)
        .At(2.1f, -0.35f, 0.3f)
        .FadingTo(theme.Sky.Cloud)
        .Mirrored()
        .Sphere(1, theme.Sky.CloudShade, 8)
        .Scaled(1.1f, 0.65f, 1)
        .At(3.6f, -0.6f, 0)
        .FadingTo(theme.Sky.Cloud)
        .Mirrored()
        .Sphere(1.3f, theme.Sky.CloudShade, 8)
        .Scaled(1, 0.7f, 1)
        .At(0.6f, -0.5f, 1.6f)
        .FadingTo(theme.Sky.Cloud)
        .Around(2)
        .Build("Cloud");

    /// <summary>
    /// One balloon for each paint, in the theme's order. Balloon has to be static to be used in a
    /// field initializer.
    /// </summary>
    private readonly Mesh[] _balloons = [.. theme.Paints.Select(Balloon)];

    public void Surround(SceneObject root, CoursePlan plan)
    {
        SceneObject scenery = root.AddChild("Scenery");
        // Half of the last island's flat position is the middle of a course that starts near the
        // origin: an end at Z 300 puts the sea's centre at 150. The plan needs at least one
        // island.
        Vec3 middle = plan.Islands[^1].Top.Flat / 2;
        Mesh sea = new MeshBuilder().Quad(2400, 2400, theme.Sea).Turned(90, 0, 0).Build("Sea");
        scenery.AddChild("Sea", middle + Vec3.Up * SeaLevel).Show(sea, new Material { Shading = Shading.Water });

        foreach ((int index, Foothold island) in plan.Islands.Index())
        {
            // Gives -1 for even and 1 for odd indices, so the near island changes sides from one
            // checkpoint to the next and the far one stands opposite.
            float side = index % 2 * 2 - 1;
            Vec3 near = Clear(Near(island, side * _random.Range(15f, 24f), _random.Range(-9f, -2f)), 17);
            Vec3 far = Clear(Near(island, -side * _random.Range(34f, 60f), _random.Range(-12f, 8f)), 32);
            AddFarIsland(scenery, near, _random.Range(0.7f, 1.2f));
            AddFarIsland(scenery, far, _random.Range(1.5f, 2.4f));
            if (index % 2 == 1)
            {
                // Only odd indices get here, and for them index % 4 - 2 is -1 or 1, so balloons
                // hang 12 to one side and then to the other. Their colours go by index / 2:
                // islands 1, 3 and 5 take balloons 0, 1 and 2, as far as there are that many.
                Vec3 spot = Clear(Near(island, (index % 4 - 2) * 12, _random.Range(-4f, 1f)), 11);
                Float(scenery, _balloons[index / 2 % _balloons.Length], spot, 1, Vec3.Up * 0.7f);
            }

            // Out to the side until nobody could take it for a part of the course.
            Vec3 Clear(Vec3 spot, float distance)
            {
                // Moves the spot away from the island along X, one unit at a time, until no
                // foothold is nearer than the distance. Height is ignored. For a lone island at X
                // 0 and a spot level with it at X 15, a distance of 17 ends the loop at X 17.
                while (plan.Footholds.Any(foothold => (foothold.Top - spot).Flat.Length < distance))
                    spot.X += Maths.Sign(spot.X - island.Top.X);
                return spot;
            }

            for (int i = 0; i < 5; i++)
            {
                // Clouds skip Clear, so they may drift under the course, but they start at least
                // 13 below the island's top.
                Vec3 spot = Near(island, _random.Range(-50f, 50f), _random.Range(-26f, -13f));
                Float(scenery, _cloud, spot, _random.Range(1f, 2.2f), Vec3.Right * 1.5f).Material = _cloudLook;
            }
        }
    }

    /// <summary>Dresses a checkpoint's island, leaving the running line, the flag and the chest's side free.</summary>
    public void Plant(SceneObject place, Foothold island, RunningLine line)
    {
        float radius = island.Width / 2;
        if (!_gardens.TryGetValue(radius, out Mesh? garden))
            _gardens[radius] = garden = CourseModels.Garden(theme, radius);
        place.AddChild("Garden").Show(garden);
        // The pole and the chest count as taken from the start, and each tree is added in turn, so
        // the smaller second tree also keeps clear of the first.
        List<Vec3> taken = [line.Pole, line.ChestSpot];
        // However the tree is turned, its crown stays within this distance of its trunk.
        Box crown = theme.Tree.Bounds;
        float reach = crown.Center.Flat.Length + crown.Extents.Flat.Length;
        foreach ((float smallest, float largest) in (ReadOnlySpan<(float, float)>)[(0.75f, 0.95f), (0.5f, 0.7f)])
        {
            float scale = _random.Range(smallest, largest);
            (Vec3 spot, float room) = line.Clearest(reach * SmallestTree, taken);
            // A tree shrinks to the room beside the way, and where even a small one would stand in it there is none.
            if (room < 0)
                continue;
            taken.Add(spot);
            // Room is what is left beyond the smallest tree's reach. With a reach of 2 that tree
            // needs 0.9, so a room of 0.5 allows (0.5 + 0.9) / 2 = 0.7, and a room of 0 gives
            // exactly the smallest scale.
            scale = MathF.Min(scale, (room + reach * SmallestTree) / reach);
            // The running line works in world space while AddTree takes a position local to its
            // parent, so the place must already stand where it belongs.
            AddTree(place, place.Transform.InverseTransformPoint(spot), scale);
        }
    }

    private static Mesh Balloon(Color paint) =>
        new MeshBuilder()
            .Sphere(2, paint, 14)
            .At(0, 4.2f, 0)
            .Torus(1.9f, 0.22f, White)
            .Scaled(1, 2, 1)
            .At(0, 4.2f, 0)
            .Taper(0.5f, 1.55f, 1.4f, White, 14)
            .At(0, 2.3f, 0)
            .Rod(new(0.35f, 0.6f, 0.35f), new(0.35f, 1.7f, 0.35f), 0.03f, Brown, 4)
            .Around(4)
            .Box(0.95f, 0.7f, 0.95f, Wood, 0.12f)
            .At(0, 0.35f, 0)
            .Build("Balloon");

    /// <summary>
    /// Offsets run along the course's axes, not the island's heading. Z is drawn here, mostly
    /// towards the lower side, so each call uses up one random number.
    /// </summary>
    private Vec3 Near(Foothold island, float aside, float above) =>
        island.Top + new Vec3(aside, above, _random.Range(-24f, 4f));

    private void AddFarIsland(SceneObject parent, Vec3 position, float scale)
    {
        SceneObject island = parent.AddChild("Far island", position, Vec3.Up * _random.Range(0f, 360f));
        island.Transform.LocalScale = Vec3.One * scale;
        island.Show(_farIsland);
        // The trees stand at 0, 125 and 250 degrees, well inside the mesh's radius of 4. As
        // children they also take on the island's scale: 1.3 on an island of 2.4 comes out at
        // 3.12.
        for (int i = 0; i < 3; i++)
            AddTree(
                island,
                Quat.Euler(0, i * 125, 0) * Vec3.Forward * _random.Range(1.2f, 2.6f),
                _random.Range(0.7f, 1.3f)
            );
    }

    private void AddTree(SceneObject parent, Vec3 position, float scale)
    {
        SceneObject tree = parent.AddChild("Tree", position, Vec3.Up * _random.Range(-30f, 30f));
        tree.Transform.LocalScale = Vec3.One * scale;
        tree.Show(theme.Tree);
    }

    /// <summary>
    /// A period of its own for each thing keeps them from swinging in step. The renderer is
    /// returned so that the caller can set a material, as the clouds do.
    /// </summary>
    private MeshRenderer Float(SceneObject parent, Mesh mesh, Vec3 position, float scale, Vec3 reach)
    {
        SceneObject thing = parent.AddChild(mesh.Name, position, Vec3.Up * _random.Range(-40f, 40f));
        thing.Transform.LocalScale = Vec3.One * scale;
        thing.Add(new Ambling { Bob = reach, Period = _random.Range(8f, 14f) });
        return thing.Show(mesh);
    }
}
