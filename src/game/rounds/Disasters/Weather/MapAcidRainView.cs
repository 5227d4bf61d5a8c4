/*
 * Plays rain and, at each interval, hurts the characters outside buildings and wears down the
 * three height bands of the buildings. Run starts the effect and hands over to AcidRainRoutine,
 * which repeats Tick and then stops the rain.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Rain that burns everyone in the open, and eats the roofs away.</summary>
public sealed class MapAcidRainView() : WeatherView(DisasterType.AcidRain)
{
    private const int CharacterDamage = 5;

    [Stored]
    internal SceneObject _uiEffect = null!;

    [Stored]
    internal ParticleEffect _rainEffect = null!;

    [Stored]
    internal float _damageCooldown;

    protected override IEnumerator Run()
    {
        _rainEffect.Play();
        return AcidRainRoutine();
    }

    private IEnumerator AcidRainRoutine()
    {
        yield return Every(GameConfig.AcidRainConfig.DmgInterval, Tick);
        _rainEffect.Stop();
        Log.Info("AcidRain finished.");
    }

    private void Tick()
    {
        // Refreshed only here, so the overlay follows the player through a doorway at the next
        // tick.
        _uiEffect.SetActive(!Player.Status.IsInsideBuilding);
        foreach (Character character in Characters.Where(character => !character.Status.IsInsideBuilding))
            character.Health.TakeDamage(CharacterDamage);
        DamageBands(GameConfig.AcidRainConfig, dissolvesTop: true);
    }
}
