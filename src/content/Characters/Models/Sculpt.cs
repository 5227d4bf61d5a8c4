using Triple = (float X, float Y, float Z);

namespace Dunegale.Content;

/// <summary>Models a small thing in whole centimetres, one solid a line: its centre, its size, its colour and a turn.</summary>
internal sealed class Sculpt
{
    public const float Centimetre = 0.01f;

    private const float UsualRounding = 3;

    private readonly MeshBuilder _builder = new();

    public bool IsEmpty => _builder.IsEmpty;

    public Sculpt Box(Triple at, Triple size, Color color, Triple turn = default, float round = UsualRounding) =>
        Place(RoundedBox.Of(Metres(size), round * Centimetre), Vec3.One, at, color, turn);

    public Sculpt Ball(Triple at, Triple size, Color color, Triple turn = default) =>
        Place(Shapes.Sphere(0.5f, SidesFor(size)), Metres(size), at, color, turn);

    /// <summary>An upright cylinder, whose top is <paramref name="top"/> times as wide as its bottom.</summary>
    public Sculpt Drum(Triple at, Triple size, Color color, Triple turn = default, float top = 1) =>
        Place(
            new MeshBuilder().Taper(0.5f, top / 2, 1, Color.White, SidesFor(size)).Build(),
            Metres(size),
            at,
            color,
            turn
        );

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
        return Place(Shapes.Prism(outline, 1), Metres((width, width, 3)), at, color, default);
    }

    /// <summary>The lower half of a disc that faces along z, hanging from its straight edge: an open smile.</summary>
    public Sculpt HalfDisc(Triple at, Triple size, Color color) =>
        Place(
            Shapes.Prism([.. Shapes.Arc(Vec2.Zero, 1, 180, 360, 8)], 1),
            Metres(size with { X = size.X / 2 }),
            at,
            color,
            default
        );

    /// <inheritdoc cref="MeshBuilder.Mirrored"/>
    public Sculpt Twin() => After(_builder.Mirrored());

    /// <inheritdoc cref="MeshBuilder.Repeated"/>
    public Sculpt Repeat(int count, Triple step) => After(_builder.Repeated(count, Metres(step)));

    /// <inheritdoc cref="MeshBuilder.Around"/>
    public Sculpt Around(int count, Vec3? axis = null) => After(_builder.Around(count, axis));

    public Mesh Build(string name) => _builder.Build(name);

    public static Vec3 Metres(Triple centimetres) => new Vec3(centimetres.X, centimetres.Y, centimetres.Z) * Centimetre;

    private static int SidesFor(Triple size) =>
        MathF.Max(size.X, size.Z) switch
        {
            < 12 => 8,
            < 30 => 12,
            _ => 16,
        };

    private Sculpt Place(Mesh solid, Vec3 scale, Triple at, Color color, Triple turn) =>
        After(
            _builder.Add(solid, color).Scaled(scale.X, scale.Y, scale.Z).Turned(turn.X, turn.Y, turn.Z).At(Metres(at))
        );

    private Sculpt After(MeshBuilder _) => this;
}
