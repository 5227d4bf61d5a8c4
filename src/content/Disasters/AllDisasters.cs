/*
 * Gathers what the separate disaster classes provide into the three things a game needs from them:
 * one config, the list of templates to pool, and the objects on a site. The tuning, templates and
 * scene parts stay in the classes themselves, so a new disaster must be entered here by hand
 * wherever it has something to offer.
 */
namespace Dunegale.Content;

/// <summary>The fourteen disasters: their tuning, their pooled items, and their place in a round.</summary>
public static class AllDisasters
{
    /// <summary>
    /// Icons and ambience are filled in by disaster type, and the sound's name is made from the
    /// enum member's name, so renaming a member also changes which sound is asked for.
    /// </summary>
    public static GameConfigSO Config => Assets.Once(BuildConfig);

    /// <summary>
    /// Builds a new array at each call. An item that is to come from the pool has to be listed
    /// here.
    /// </summary>
    internal static Template[] PooledItems =>
        [Rocks.Blast, MeteorShower.Meteor, Volcano.Rock, Avalanche.Snowball, DeadlyVirus.Cloud];

    internal static void AddTo(DisasterSite site)
    {
        // One view holds the fair, burning and stormy skies for the whole site, so the disasters
        // need not bring their own.
        site.Add(
            "Sky",
            _ => new MapSkyboxView
            {
                _normal = Skies.Fair,
                _sunsetSkybox = Skies.Burning,
                _rainySkybox = Skies.Storm,
            }
        );
        // Dust from collapses is no disaster and has no tuning in the config, but it is put on the
        // site in the same way.
        CollapseDust.AddTo(site);
        MeteorShower.AddTo(site);
        FlashFlood.AddTo(site);
        Earthquake.AddTo(site);
        Tsunami.AddTo(site);
        Blizzard.AddTo(site);
        Sandstorm.AddTo(site);
        AcidRain.AddTo(site);
        Volcano.AddTo(site);
        DeadlyVirus.AddTo(site);
        Avalanche.AddTo(site);
        Tornado.AddTo(site);
        ThunderStorm.AddTo(site);
        Fire.AddTo(site);
        Lava.AddTo(site);
    }

    // Parts and characters both have 100 health, so every damage figure reads as a percentage.
    private static GameConfigSO BuildConfig() =>
        new()
        {
            ProgressionConfig = new()
            {
                IntroTime = 3,
                PrepareTime = 3,
                WarningTime = 10,
                DisasterTime = 45,
                BlockHP = 100,
                CharacterHP = 100,
            },
            DisasterConfig = new()
            {
                Icons = EnumDictionary<DisasterType, Sprite>.From(Icons.Of),
                Audios = EnumDictionary<DisasterType, string>.From(type => SoundNames.Ambience(type.ToString())),
            },
            BotNameConfig = BotNames.Config,
            MeteorShowerConfig = MeteorShower.Tuning,
            FlashFloodConfig = FlashFlood.Tuning,
            EarthquakeConfig = Earthquake.Tuning,
            TsunamiConfig = Tsunami.Tuning,
            BlizzardConfig = Blizzard.Tuning,
            SandstormConfig = Sandstorm.Tuning,
            AcidRainConfig = AcidRain.Tuning,
            VolcanoticEruptionConfig = Volcano.Tuning,
            DeadlyVirusConfig = DeadlyVirus.Tuning,
            AvalancheConfig = Avalanche.Tuning,
            TornadoConfig = Tornado.Tuning,
            ThunderStormConfig = ThunderStorm.Tuning,
            FireConfig = Fire.Tuning,
        };
}
