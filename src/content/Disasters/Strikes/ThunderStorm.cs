namespace Dunegale.Content;

/// <summary>Forked lightning out of a night-dark sky.</summary>
internal static class ThunderStorm
{
    private const int Forks = 4;

    public static ThunderStormConfigSO Tuning =>
        new()
        {
            DmgInterval = 0.35f,
            ExplosionForce = 3600,
            ExplosionRadius = 4.5f,
            BlockDmg = 34,
            CharacterDmg = 60,
        };

    public static void AddTo(DisasterSite site)
    {
        ParticleStyle sparks = ParticleStyles.Sparks with
        {
            Bursts = [(0, 40)],
            ColorOverLife = null,
            Colors = [Color.White, ToyColors.Sky],
            Size = (0.1f, 0.2f),
        };
        MapThunderStormView storm = site.Add(
            "Thunderstorm",
            holder => new MapThunderStormView
            {
                _thunderStormEffect = holder.AddEffect("Strike", [sparks]),
                _rainStormEffect = holder.AddWeather("Rain", [Precipitation.Rain], Precipitation.RainHeight),
            }
        );

        SceneObject sky = site.During(
            DisasterType.ThunderStorm,
            Skies.Storm with
            {
                Zenith = Color.Hex(0x171A3F),
                Horizon = Color.Hex(0x545C94),
                Cloud = Color.Hex(0x585F96),
                CloudShade = Color.Hex(0x242852),
                SkyLight = new(0.44f, 0.48f, 0.72f),
                Sunlight = new(0.14f, 0.15f, 0.22f),
            }
        );
        SceneObject bolt = sky.AddChild("Bolt").Off();
        var glow = new Material
        {
            Shading = Shading.Unlit,
            IgnoresFog = true,
            DoubleSided = true,
        };
        for (int i = 0; i <= Forks; i++)
            bolt.AddChild("Branch")
                .Add(
                    new Line
                    {
                        Width = i == 0 ? 0.55f : 0.24f,
                        Color = Color.Hex(0xF4F6FF),
                        Material = glow,
                        CastsShadows = false,
                    }
                );
        sky.Add(
            new Lightning
            {
                _storm = storm,
                _bolt = bolt,
                _branches = bolt.GetAllInChildren<Line>(),
            }
        );
    }
}

/// <summary>Draws a new bolt, a trunk and its forks, at every strike.</summary>
internal sealed class Lightning : Component
{
    private const float Height = 44;
    private const int TrunkPoints = 22;
    private const int ForkPoints = 6;
    private const float Jag = 1.2f;
    private const float ThunderVolume = 0.3f;
    private const float ShownSeconds = 0.22f;

    [Stored]
    internal MapThunderStormView _storm = null!;

    [Stored]
    internal SceneObject _bolt = null!;

    [Stored]
    internal Line[] _branches = [];

    protected override void OnEnable() => _storm.OnStrike += Strike;

    protected override void OnDisable() => _storm.OnStrike -= Strike;

    private void Strike(Vec3 point)
    {
        Line trunk = _branches[0];
        Zigzag(trunk, point, Vec3.Up * (Height / TrunkPoints), TrunkPoints);
        for (int i = 1; i < _branches.Length; i++)
            Zigzag(
                _branches[i],
                trunk.Points[i * 3],
                Rng.Cosmetic.OnUnitSphere.Flat.Normalized + Vec3.Down,
                ForkPoints
            );
        _bolt.SetActive(true);
        AudioManager.Current.PlaySFX(ThunderVolume, name: SoundNames.Lightning);
        StopAllRoutines();
        this.DelayAction(() => _bolt.SetActive(false), ShownSeconds);
    }

    private static void Zigzag(Line line, Vec3 from, Vec3 step, int points)
    {
        line.Points.Clear();
        line.Points.Add(from);
        for (int i = 1; i < points; i++)
            line.Points.Add(from + step * i + Rng.Cosmetic.OnUnitSphere.Flat * Jag);
    }
}
