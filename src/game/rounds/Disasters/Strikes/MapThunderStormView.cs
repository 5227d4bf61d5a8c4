using System.Collections;

namespace Dunegale.Game;

/// <summary>Lightning that strikes, by the toss of a coin, the highest part or a random spot.</summary>
public sealed class MapThunderStormView() : DisasterView(DisasterType.ThunderStorm)
{
    private const float StrikeReach = 25;
    private const int HighStrikeDamage = 100;

    [Stored]
    internal ParticleEffect _thunderStormEffect = null!;

    [Stored]
    internal ParticleEffect _rainStormEffect = null!;

    [Stored]
    internal float upwardsModifier = 1;

    [Stored]
    internal string PoolName = Hazard.Pool;

    [Stored]
    internal string TemplateName = Hazard.BlastEffect;

    private List<MapPartConfig> _parts = [];

    /// <summary>Raised with the place of each strike, for its flash and its thunder.</summary>
    public event Action<Vec3>? OnStrike;

    private ThunderStormConfigSO Config => GameConfig.ThunderStormConfig;

    /// <summary>Breaks the highest part, and hurts nobody.</summary>
    public void HitHighPart()
    {
        if (GetHighestPart() is not { } part)
        {
            HitRandomPart();
            return;
        }
        Vec3 point = part.Transform.Position;
        part.TakeDamage(HighStrikeDamage);
        Throw(part, point);
        ShowStrike(point);
    }

    public void HitRandomPart()
    {
        Vec3 point = Scatter.Flat(StrikeReach);
        ShowStrike(point);
        foreach (Collider victim in Hazard.Caught(point, Config.ExplosionRadius))
            Throw(Hazard.Hit(victim, Config.BlockDmg, Config.CharacterDmg), point);
    }

    /// <summary>Also retires every part that led the search on the way, so that strikes move from building to building.</summary>
    public MapPartConfig? GetHighestPart()
    {
        MapPartConfig? highest = null;
        foreach (MapPartConfig part in _parts.ToArray())
        {
            if (part.Transform.Position.Y <= highest?.Transform.Position.Y)
                continue;
            highest = part;
            _parts.Remove(part);
        }
        return highest;
    }

    protected override IEnumerator Run()
    {
        Show(_rainStormEffect);
        _parts = [.. Buildings.MapPart];
        _thunderStormEffect.SceneObject.SetActive(true);
        return ThunderStormRoutine();
    }

    private IEnumerator ThunderStormRoutine()
    {
        yield return Every(Config.DmgInterval, Strike);
        Log.Info("ThunderStorm finished.");
        _rainStormEffect.Stop();
    }

    private void Strike()
    {
        if (Rng.Range(0, 2) == 0)
            HitHighPart();
        else
            HitRandomPart();
    }

    private void Throw(MapPartConfig? part, Vec3 from) =>
        part?.AddExplosionPart(Config.ExplosionForce, from, Config.ExplosionRadius, upwardsModifier);

    private void ShowStrike(Vec3 point)
    {
        _thunderStormEffect.Transform.Position = point;
        _thunderStormEffect.Play();
        Hazard.PlayEffect(PoolName, TemplateName, point);
        OnStrike?.Invoke(point);
    }
}
