namespace Dunegale.Content;

/// <summary>Burning rocks out of an evening sky.</summary>
internal static class MeteorShower
{
    public static MeteorShowerConfigSO Tuning =>
        new()
        {
            MinDelay = 0.7f,
            MaxDelay = 1.3f,
            MinAmount = 2,
            MaxAmount = 4,
        };

    public static Template<MeteorItem> Meteor { get; } =
        new(
            "Meteor",
            root => Rocks.Build(root, new MeteorItem { explosionRadius = 2.3f, explosionForce = 4200 }, size: 1.7f)
        );

    // Far-off streaks, so that the sky is busy even between the rocks that land.
    private static ParticleStyle ShootingStars =>
        new()
        {
            Loops = true,
            Rate = 36,
            Emitter = Emitter.Ring(85, rise: -55),
            Lifetime = 1.5f,
            Speed = (26, 36),
            Wind = new(14, 0, 4),
            Size = (2, 4.2f),
            ColorOverLife = EffectParts.FadeInAndOut,
            Colors = [Palette.Yellow, Palette.Cream, Palette.Amber],
            Facing = ParticleFacing.Stretched,
            Stretch = 0.6f,
            Material = Streak,
        };

    // A head at the top of the picture, and a tail that thins out below it.
    private static Material Streak =>
        field ??= new()
        {
            Shading = Shading.Unlit,
            Blend = Blend.Transparent,
            IgnoresFog = true,
            DoubleSided = true,
            Texture = Texture.Painted(
                16,
                64,
                uv =>
                    Color
                        .Lerp(Palette.Orange, Color.White, uv.Y)
                        .WithAlpha(
                            Maths.Clamp01(4 * (MathF.Min(uv.Y, MathF.Sqrt((1 - uv.Y) * 12)) - MathF.Abs(uv.X * 2 - 1)))
                        )
            ),
        };

    // Dark and nearly bare, for the streaks to show against.
    private static Atmosphere Dusk =>
        Skies.Burning with
        {
            Zenith = Color.Hex(0x1D1860),
            Horizon = Color.Hex(0xE0708A),
            Cloud = Color.Hex(0xB5679A),
            CloudShade = Color.Hex(0x5A3A86),
            CloudCover = 0.18f,
        };

    public static void AddTo(DisasterSite site)
    {
        site.During(DisasterType.MeteorShower, Dusk)
            .AddEffect("Shooting stars", [ShootingStars], Vec3.Up * 46, playOnEnable: true);
        site.Add("Meteor shower", _ => new MapMeteorView());
    }
}
