/*
 * Repeats Tick at the configured interval while the blizzard effect shows, then stops the effect.
 * Each tick sets the player's overlays, hurts the characters away from a camp fire and wears down
 * the buildings.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Cold that hurts everyone away from a camp fire, and less so indoors.</summary>
public sealed class MapBlizzardView() : WeatherView(DisasterType.Blizzard)
{
    [Stored]
    internal ParticleEffect _blizzarEffect = null!;

    [Stored]
    internal SceneObject _uiEffect = null!;

    [Stored]
    internal SceneObject _insideEffect = null!;

    [Stored]
    internal SceneObject _outsideEffect = null!;

    [Stored]
    internal float _damageCooldown;

    private BlizzardConfigSO Config => GameConfig.BlizzardConfig;

    protected override IEnumerator Run()
    {
        Show(_blizzarEffect);
        return BlizzardRoutine();
    }

    private IEnumerator BlizzardRoutine()
    {
        yield return Every(Config.DmgInterval, Tick);
        _blizzarEffect.Stop();
        Log.Info("Blizzard finished.");
    }

    private void Tick()
    {
        // Nearness to a fire outranks shelter: beside one, all three overlays are off, even
        // outdoors. Away from it the general overlay joins exactly one of the other two, so a cold
        // player indoors sees _uiEffect and _insideEffect.
        bool isCold = !Player.Status.IsNearCampFire;
        _uiEffect.SetActive(isCold);
        _insideEffect.SetActive(isCold && Player.Status.IsInsideBuilding);
        _outsideEffect.SetActive(isCold && !Player.Status.IsInsideBuilding);
        foreach (Character character in Characters.Where(character => !character.Status.IsNearCampFire))
            character.Health.TakeDamage(character.Status.IsInsideBuilding ? Config.InsideDmg : Config.OutsideDmg);
        DamageBands(Config, dissolvesTop: true);
    }
}
