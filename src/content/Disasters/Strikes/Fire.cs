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

    private static Material Charring { get; } = new() { Shading = Shading.Embers, GlowPower = 10 };
    private static ParticleStyle Flames =>
        ParticleStyles.Flames with
        {
            Rate = 0,
            Emitter = Emitter.Cone(10, 1),
            Size = (0.7f, 1.5f),
            Speed = (1.5f, 3),
            Lifetime = (0.6f, 1),
        };
    private static ParticleStyle Smoke =>
        ParticleStyles.Smoke with
        {
            Rate = 0,
            Capacity = 40,
            Size = (3, 5),
            Speed = (3, 4.5f),
            Lifetime = (2.5f, 3.5f),
            Colors = [Color.Hex(0x3B3340, 0.6f)],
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

/// <summary>Lights every burning part from one pair of effects, moved from part to part.</summary>
internal sealed class Blaze : Component
{
    private const float FlamesPerSecond = 11;
    private const float PuffsPerSecond = 0.6f;

    [Stored]
    internal MapFireView _fire = null!;

    [Stored]
    internal ParticleEffect _flames = null!;

    [Stored]
    internal ParticleEffect _smoke = null!;

    protected override void OnUpdate()
    {
        for (int i = 0; i < _fire.FireParts.Count; i++)
        {
            MapPartConfig part = _fire.FireParts[i];
            if (!part.IsOnFire())
                continue;
            Emit(_flames, part, FlamesPerSecond);
            Emit(_smoke, part, PuffsPerSecond);
        }
    }

    private static void Emit(ParticleEffect effect, MapPartConfig part, float perSecond)
    {
        if (!Rng.Cosmetic.Chance(perSecond * Clock.Delta))
            return;
        effect.Transform.Position = part.Transform.Position;
        effect.Emit(1);
    }
}
