namespace Dunegale.Content;

/// <summary>Lays out a round arena on an island: its floor, its wall, and whatever stands in rings about its middle.</summary>
internal sealed class ArenaKit
{
    public const float Radius = 13f;

    private const int WallBlocks = 40;
    private const int FloorSides = 40;
    private const float StandRadius = Radius + 2.6f;

    private readonly SceneObject _root;
    private float _floorHeight = 0.01f;

    public ArenaKit(SceneObject root, Island island)
    {
        _root = root;
        (island with { HalfSize = new(25, 25) }).AddTo(root);
        root.Add(new NavSurface { MaxWidth = Radius * 2 });
    }

    /// <summary>The point at a distance from the middle, on a bearing in degrees.</summary>
    public static Vec3 At(float distance, float bearing) => Quat.Euler(0, bearing, 0) * Vec3.Forward * distance;

    /// <summary>Paints discs on the ground, each over the last.</summary>
    public void Floor(params ReadOnlySpan<(float Radius, Color Color)> discs)
    {
        foreach (var (radius, color) in discs)
            Paint(new MeshBuilder().Lathe([new(radius, 0), Vec2.Zero], color, FloorSides));
    }

    /// <summary>Paints a star in the middle of the floor.</summary>
    public void Emblem(int points, float radius, Color color) =>
        Paint(
            new MeshBuilder()
                .Prism([new(-radius / 4, 0), new(radius / 4, 0), new(0, radius)], 0.002f, color)
                .Turned(90, 0, 0)
                .Around(points)
        );

    /// <summary>Rings the floor with blocks of alternating colours. An unseen fence above them keeps everyone in.</summary>
    public void Wall(Color first, Color second, Color coping)
    {
        const float Thickness = 0.7f;
        const float FenceHeight = 12f;
        var width = MathF.Tau * (Radius + Thickness) / WallBlocks;
        Mesh[] blocks = [Block(first), Block(second)];
        for (var i = 0; i < WallBlocks; i++)
        {
            var bearing = 360f * i / WallBlocks;
            var block = _root.AddChild("Wall", At(Radius + Thickness / 2, bearing), Vec3.Up * bearing);
            block.Show(blocks[i % 2], WorldMaterials.Paint).Tint = Palette.VariationAt(block.Transform.Position);
            block.Layer = GameLayers.Fence;
            block.Add(
                new BoxCollider { Size = new(width, FenceHeight, Thickness), Center = Vec3.Up * (FenceHeight / 2) }
            );
        }

        Mesh Block(Color color) =>
            new MeshBuilder()
                .Box(width, 1, Thickness, color)
                .At(0, 0.5f, 0)
                .Box(width, 0.2f, Thickness + 0.16f, coping)
                .At(0, 1.08f, 0)
                .Build("Wall");
    }

    /// <summary>Stands a number of props evenly round the middle, facing it.</summary>
    public void Ring(Prop prop, int count, float distance, float firstBearing = 0, float scale = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var bearing = firstBearing + 360f * i / count;
            _root.Place(prop, At(distance, bearing), bearing, scale);
        }
    }

    /// <summary>Builds a stand outside the wall, with onlookers under a striped awning.</summary>
    public void Stand(float bearing, Color timber, Color stripes, params ReadOnlySpan<int> onlookers)
    {
        const float Deck = 1.1f;
        const float Seat = 1.5f;
        const float Roof = 3.9f;
        var width = onlookers.Length * Seat + 0.6f;
        var stand = _root.AddChild("Stand", At(StandRadius, bearing), Vec3.Up * bearing);
        var frame = new MeshBuilder()
            .Box(width, Deck, 2.2f, timber)
            .At(0, Deck / 2, 0)
            .Box(0.18f, Roof, 0.18f, timber)
            .At(width / 2 - 0.1f, Roof / 2, 1)
            .Mirrored()
            .Box(width, 1.4f, 0.12f, stripes)
            .At(0, Deck + 0.7f, 1)
            .Add(Props.Awning(width, 1.6f, stripes))
            .At(0, Roof, 1.1f);
        stand.Show(frame.Build("Stand"), WorldMaterials.Paint);
        for (var i = 0; i < onlookers.Length; i++)
            stand
                .AddChild("Seat", new Vec3((i - (onlookers.Length - 1) / 2f) * Seat, Deck, -0.3f), Vec3.Up * 180)
                .Add(new Onlooker { Model = Cast.All[onlookers[i]].Model });
    }

    private void Paint(MeshBuilder shape)
    {
        _root.AddChild("Floor", Vec3.Up * _floorHeight).Show(shape.Build("Floor"), WorldMaterials.Ground).CastsShadows =
            false;
        _floorHeight += 0.006f;
    }
}
