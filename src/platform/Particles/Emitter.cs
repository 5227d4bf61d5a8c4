namespace Dunegale.Platform.Particles;

using Dunegale.Platform.Maths;

/// <summary>Where particles are born and which way they set off, in the effect's own space.</summary>
public sealed class Emitter
{
    private readonly Func<RandomSource, (Vec3 Position, Vec3 Direction)> _draw;

    private Emitter(Func<RandomSource, (Vec3, Vec3)> draw) => _draw = draw;

    /// <summary>From inside a ball, outwards in all directions.</summary>
    public static Emitter Sphere(float radius = 0) =>
        new(random => Outwards(random.OnUnitSphere, radius * random.Value));

    /// <summary>The upper half of <see cref="Sphere"/>.</summary>
    public static Emitter Dome(float radius = 0) =>
        new(random =>
        {
            Vec3 direction = random.OnUnitSphere;
            return Outwards(direction with { Y = MathF.Abs(direction.Y) }, radius * random.Value);
        });

    /// <summary>From a level disc, upwards, leaning out by as much as <paramref name="degrees"/> at the rim.</summary>
    public static Emitter Cone(float degrees, float radius = 0) =>
        new(random =>
        {
            Vec2 point = random.InsideUnitCircle;
            var offset = new Vec3(point.X, 0, point.Y);
            var (sin, cos) = MathF.SinCos(offset.Length * degrees * Maths.DegToRad);
            return (offset * radius, offset.Normalized * sin + Vec3.Up * cos);
        });

    /// <summary>From the rim of a level circle, outwards and <paramref name="rise"/> degrees above level.</summary>
    public static Emitter Ring(float radius, float rise = 0) =>
        new(random =>
        {
            float heading = random.Range(0f, 360f);
            return (Quat.Euler(0, heading, 0) * Vec3.Forward * radius, Quat.Euler(-rise, heading, 0) * Vec3.Forward);
        });

    /// <summary>From inside a box, all in one direction: upwards unless another is given.</summary>
    public static Emitter Box(Vec3 size, Vec3? direction = null) =>
        new(random =>
            (
                size * (new Vec3(random.Value, random.Value, random.Value) - Vec3.One / 2),
                (direction ?? Vec3.Up).Normalized
            )
        );

    internal (Vec3 Position, Vec3 Direction) Draw(RandomSource random) => _draw(random);

    private static (Vec3, Vec3) Outwards(Vec3 direction, float distance) => (direction * distance, direction);
}
