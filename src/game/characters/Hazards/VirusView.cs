/*
 * Runs an infection as one routine per character, started by touching a collider with the virus
 * tag. Each round of the routine waits, deals damage and leaves a pooled cloud at the character's
 * position. The _takeVirus flag marks a running infection, while _virus holds the spawned clouds,
 * which outlast a cure and go back to the pool when the round ends or the view is destroyed.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Infects a character that touches the virus: it sickens and spreads clouds until it dies or the round ends.</summary>
public abstract class VirusView<T> : View<T>
    where T : BaseHealth
{
    private const float CloudHeight = 0.5f;
    private const float GrowTime = 0.5f;

    [Stored]
    public string PoolName = "MapItem";

    [Stored]
    public string TemplateName = "Virus";

    private readonly List<Transform> _virus = [];
    private bool _takeVirus;

    private MapController Map => Data.Owner.Round.MapController;

    protected override void OnSetup()
    {
        Data.Owner.Collision.OnEnterTrigger += Data_OnEnterTrigger;
        Map.OnEndGame += Data_OnEndGame;
    }

    protected override void OnTeardown()
    {
        Data.Owner.Collision.OnEnterTrigger -= Data_OnEnterTrigger;
        Map.OnEndGame -= Data_OnEndGame;
    }

    // A respawn stops the routine, and is a cure.
    protected override void OnDisable() => _takeVirus = false;

    protected override void OnDestroy() => ClearClouds();

    private void Data_OnEnterTrigger(Collider other, Transform source)
    {
        // A touch during a running infection is ignored, so damage never stacks; an invincible
        // character cannot catch it.
        if (_takeVirus || Data.Status.IsInvincible || other.Tag != TagName.VirusTag)
            return;
        _takeVirus = true;
        StartRoutine(Sicken());
    }

    private IEnumerator Sicken()
    {
        var config = Map.GameConfig.DeadlyVirusConfig;
        while (Data.Health > 0)
        {
            // The wait comes first, so the touch itself costs no health.
            yield return Wait.Seconds(config.DmgInterval);
            Data.TakeDamage(config.CharacterDmg);
            SpreadCloud();
        }
        _takeVirus = false;
    }

    private void SpreadCloud()
    {
        var cloud = FactoryObject.Spawn<Transform>(PoolName, TemplateName);
        _virus.Add(cloud);
        cloud.Position = Data.Owner.Transform.Position + Vec3.Up * CloudHeight;
        // Starts at nothing and swells within half a second to between one and three times unit
        // size.
        cloud.LocalScale = Vec3.Zero;
        cloud.TweenScale(Vec3.One * Rng.Range(1f, 3f), GrowTime);
    }

    private void Data_OnEndGame()
    {
        ClearClouds();
        StopAllRoutines();
    }

    private void ClearClouds()
    {
        foreach (var cloud in _virus)
            FactoryObject.Despawn(PoolName, cloud, true);
        // Emptied after the despawns, so a later call cannot return the same cloud twice.
        _virus.Clear();
    }
}

/// <summary>The player's infection.</summary>
public sealed class PlayerVirusView : VirusView<PlayerHealth>;

/// <summary>A bot's infection.</summary>
public sealed class BotVirusView : VirusView<BotHealth>;
