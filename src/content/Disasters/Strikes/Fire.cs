/*
 * Sets up the fire view with its charring material, and a Blaze that reads the view's parts to
 * place the flames and smoke. The view is added first because Blaze needs it. Blaze and its
 * effects hang on the object that belongs to the fire's duration.
 */
namespace Dunegale.Content;

/// <summary>Flames that eat through a house, block by block.</summary>
internal static class Fire
{
    public static FireConfigSO Tuning =>
        new()
        {
            DmgInterval = 0.5f,
            CharacterDmg = 7,
            BurnDuration = 4,
            BurnInterval = 0.5f,
        };

    private static Material Charring { get; } =
        new()
        {
            Shading = Shading.Embers,
            Color = Color.Hex(0x5A4644),
            GlowColor = Color.Hex(0xFF5A14) * 0.16f,
            GlowPower = 10,
        };
    /// <summary>
    /// The outline is (radius, height) from bottom to top. It closes to radius 0 at both ends and
    /// is widest, 0.38, at the origin.
    /// </summary>
    private static Mesh Tongue { get; } =
        new MeshBuilder()
            .Lathe([new(0, -0.4f), new(0.3f, -0.28f), new(0.38f, 0), new(0.22f, 0.45f), new(0, 1.1f)], Color.White, 7)
            .FadingTo(Palette.Orange)
            .Build("Flame");
    /// <summary>
    /// The rate is 0 because Blaze emits each flame by hand, after moving the effect to a burning
    /// part.
    /// </summary>
    private static ParticleStyle Flames =>
        ParticleStyles.Flames with
        {
            Rate = 0,
            Emitter = Emitter.Cone(8, 1.2f),
            Size = (0.9f, 1.9f),
            Speed = (1.2f, 2.6f),
            Lifetime = (0.6f, 1),
            Angle = (-14, 14),
            Mesh = Tongue,
        };
    /// <summary>
    /// A puff lives 2.7 s on average and a part gives 1.2 a second, so each burning part keeps
    /// about 3 alive. The capacity of 90 is thus enough for some 27 parts at once.
    /// </summary>
    private static ParticleStyle Smoke =>
        ParticleStyles.Cloud with
        {
            Bursts = [],
            Capacity = 90,
            Emitter = Emitter.Cone(15, 1),
            Size = (2, 3.8f),
            Mesh = EffectParts.Billow,
            Speed = (4, 5.5f),
            Drag = 0.4f,
            Lifetime = (2.2f, 3.2f),
            Colors = [Color.Hex(0x4E4457), Color.Hex(0x695A68)],
        };

    public static void AddTo(DisasterSite site)
    {
        MapFireView fire = site.Add("Fire", _ => new MapFireView { _fireMaterial = Charring });
        SceneObject blaze = site.During(DisasterType.Fire);
        blaze.AddWeather("Embers", [Precipitation.Embers with { Rate = 25 }], Vec3.Zero, playOnEnable: true);
        blaze.Add(
            new Blaze
            {
                _fire = fire,
                _flames = blaze.AddEffect("Flames", [Flames], playOnEnable: true),
                _smoke = blaze.AddEffect("Smoke", [Smoke], playOnEnable: true),
            }
        );
    }
}
