namespace Dunegale.Content;

/// <summary>Burning rocks out of an evening sky.</summary>
internal static class MeteorShower
{
    public static MeteorShowerConfigSO Tuning =>
        new()
        {
            MinDelay = 0.5f,
            MaxDelay = 1,
            MinAmount = 1,
            MaxAmount = 3,
        };

    public static Template<MeteorItem> Meteor { get; } =
        new(
            "Meteor",
            root => Rocks.Build(root, new MeteorItem { explosionRadius = 2.6f, explosionForce = 4200 }, size: 1.7f)
        );

    // Far-off streaks, so that the sky is busy even between the rocks that land.
    private static ParticleStyle ShootingStars =>
        new()
        {
            Loops = true,
            Rate = 26,
            Emitter = Emitter.Box(new(260, 10, 260), new(0.6f, -1, 0.2f)),
            Lifetime = 1.1f,
            Speed = (28, 36),
            Size = (0.35f, 0.7f),
            ColorOverLife = EffectParts.FadeInAndOut,
            Colors = [ToyColors.Yellow, ToyColors.Cream],
            Facing = ParticleFacing.Stretched,
            Stretch = 0.3f,
            Material = EffectParts.Disc,
        };

    public static void AddTo(DisasterSite site)
    {
        site.During(DisasterType.MeteorShower)
            .AddEffect("Shooting stars", [ShootingStars], Vec3.Up * 42, playOnEnable: true);
        site.Add("Meteor shower", _ => new MapMeteorView());
    }
}
