using Triple = (float X, float Y, float Z);

namespace Dunegale.Content;

/// <summary>Models a small thing in whole centimetres, one solid a line: its centre, its size, its colour and a turn.</summary>
internal sealed class Sculpt
{
    public const float Centimetre = 0.01f;

    private const float UsualRounding = 3;

    /// <summary>Of round solids in the far copies.</summary>
    private const int FarSides = 6;

    /// <summary>The nearer far copy coarsens only solids that stray by no more than this, which a few metres hide.</summary>
    private const float NearSlip = 1.5f * Centimetre;

    /// <summary>
    /// A round solid and its far copy both lie between its true surface and this share of its radius inside it, the
    /// depth of the middle of a far copy's side.
    /// </summary>
    private static readonly float _farStray = 1 - MathF.Cos(MathF.PI / FarSides);

    private readonly MeshBuilder _builder = new();

    // Coarser copies for drawing from afar: the nearer one of the small solids alone, the farther one of them all.
    private readonly MeshBuilder _near = new();
    private readonly MeshBuilder _far = new();
    private (float Near, float Far) _slips;

    public bool IsEmpty => _builder.IsEmpty;

    public Sculpt Box(Triple at, Triple size, Color color, Triple turn = default, float round = UsualRounding)
    {
        (Mesh far, float slip) = RoundedBox.Far(Metres(size), round * Centimetre);
        return Place(RoundedBox.Of(Metres(size), round * Centimetre), far, slip, Vec3.One, at, color, turn);
    }

    public Sculpt Ball(Triple at, Triple size, Color color, Triple turn = default)
    {
        int sides = SidesFor(size);
        Vec3 scale = Metres(size);
        float slip = 0.5f * Largest(scale) * _farStray;
        return Place(Shapes.Sphere(0.5f, sides), Shapes.Sphere(0.5f, FarSides), slip, scale, at, color, turn);
    }

    /// <summary>An upright cylinder, whose top is <paramref name="top"/> times as wide as its bottom.</summary>
    public Sculpt Drum(Triple at, Triple size, Color color, Triple turn = default, float top = 1)
    {
        int sides = SidesFor(size);
        Vec3 scale = Metres(size);
        float slip = MathF.Max(0.5f, top / 2) * Largest(scale) * _farStray;
        return Place(Drum(top, sides), Drum(top, FarSides), slip, scale, at, color, turn);
    }

    public Sculpt Cone(Triple at, Triple size, Color color, Triple turn = default) =>
        Drum(at, size, color, turn, top: 0);

    /// <summary>A cylinder lying along z, whose front is <paramref name="flare"/> times as wide as its back.</summary>
    public Sculpt Tube(Triple at, float width, float length, Color color, float flare = 1) =>
        Drum(at, (width, length, width), color, (90, 0, 0), flare);

    /// <summary>A five-pointed badge that faces along z.</summary>
    public Sculpt Star(Triple at, float width, Color color)
    {
        Vec2[] outline =
        [
            .. Shapes.Arc(Vec2.Zero, 0.5f, 90, 414, 9).Select((point, i) => i % 2 == 0 ? point : point / 2),
        ];
        Mesh star = Shapes.Prism(outline, 1);
        return Place(star, star, 0, Metres((width, width, 3)), at, color, default);
    }

    /// <summary>The lower half of a disc that faces along z, hanging from its straight edge: an open smile.</summary>
    public Sculpt HalfDisc(Triple at, Triple size, Color color)
    {
        Mesh disc = Shapes.Prism([.. Shapes.Arc(Vec2.Zero, 1, 180, 360, 8)], 1);
        return Place(disc, disc, 0, Metres(size with { X = size.X / 2 }), at, color, default);
    }

    /// <inheritdoc cref="MeshBuilder.Mirrored"/>
    public Sculpt Twin() => Each(builder => builder.Mirrored());

    /// <inheritdoc cref="MeshBuilder.Repeated"/>
    public Sculpt Repeat(int count, Triple step) => Each(builder => builder.Repeated(count, Metres(step)));

    /// <inheritdoc cref="MeshBuilder.Around"/>
    public Sculpt Around(int count, Vec3? axis = null) => Each(builder => builder.Around(count, axis));

    /// <summary>With its far copies, where any solid has a coarser one.</summary>
    public Mesh Build(string name) =>
        _slips.Far > 0 ? _builder.Build(name, (_near, _slips.Near), (_far, _slips.Far)) : _builder.Build(name);

    public static Vec3 Metres(Triple centimetres) => new Vec3(centimetres.X, centimetres.Y, centimetres.Z) * Centimetre;

    private static int SidesFor(Triple size) =>
        MathF.Max(size.X, size.Z) switch
        {
            < 12 => 8,
            < 30 => 12,
            _ => 16,
        };

    private static Mesh Drum(float top, int sides) =>
        new MeshBuilder().Taper(0.5f, top / 2, 1, Color.White, sides).Build();

    private static float Largest(Vec3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));

    /// <param name="far">The solid's coarser copy, whose surface strays from its own by <paramref name="slip"/>.</param>
    private Sculpt Place(Mesh solid, Mesh far, float slip, Vec3 scale, Triple at, Color color, Triple turn)
    {
        bool isSmall = slip <= NearSlip;
        _slips = (isSmall ? MathF.Max(_slips.Near, slip) : _slips.Near, MathF.Max(_slips.Far, slip));
        PlaceIn(_builder, solid);
        PlaceIn(_near, isSmall ? far : solid);
        PlaceIn(_far, far);
        return this;

        void PlaceIn(MeshBuilder builder, Mesh mesh) =>
            builder.Add(mesh, color).Scaled(scale.X, scale.Y, scale.Z).Turned(turn.X, turn.Y, turn.Z).At(Metres(at));
    }

    private Sculpt Each(Action<MeshBuilder> change)
    {
        change(_builder);
        change(_near);
        change(_far);
        return this;
    }
}
