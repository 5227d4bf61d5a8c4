/*
 * Raises the flood to the height that Buildings gives while rain plays, and damages what stands in
 * the water. Run drives the rise and ends the rain; the detector's callbacks, attached in OnSetup
 * and detached in OnTeardown, deal the hits and switch the player's overlay.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Water that rises to the flood line, drowning what stands in it.</summary>
public sealed class MapFlashFloodView() : DisasterView(DisasterType.FlashFlood)
{
    [Stored]
    internal CollisionDetector _floodDetector = null!;

    [Stored]
    internal Transform _flood = null!;

    [Stored]
    internal SceneObject _uiEffect = null!;

    [Stored]
    internal ParticleEffect _rainEffect = null!;

    /// <summary>
    /// Must stay writable: Drain changes the struct in place, and through a readonly field it would
    /// only change a copy.
    /// </summary>
    private SharedCooldown _damageCooldown;

    private FlashFloodConfigSO Config => GameConfig.FlashFloodConfig;

    protected override void OnSetup()
    {
        base.OnSetup();
        _damageCooldown = new(Config.DmgInterval);
        _floodDetector.TriggerStayCallback += Data_TriggerStayCallback;
        _floodDetector.TriggerExitCallback += Data_TriggerExitCallback;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        _floodDetector.TriggerStayCallback -= Data_TriggerStayCallback;
        _floodDetector.TriggerExitCallback -= Data_TriggerExitCallback;
    }

    protected override IEnumerator Run()
    {
        Show(_rainEffect);
        _flood.SceneObject.SetActive(true);
        yield return _flood.TweenPositionY(Buildings.FloodHeight(), Data.TimeDuration);
        _rainEffect.Stop();
    }

    private void Data_TriggerStayCallback(Collider other, Transform detector)
    {
        // With an interval of 0.5 and a delta of 0.02, a lone collider is hit after about 25
        // reports; ten colliders use those up in three rounds.
        if (!_damageCooldown.Drain(Config.DmgInterval))
            return;
        if (Character.Of(other) == Player)
            _uiEffect.SetActive(true);
        Hazard.Hit(other, Config.BlockDmg, Config.CharacterDmg);
    }

    private void Data_TriggerExitCallback(Collider other, Transform detector)
    {
        if (Character.Of(other) == Player)
            _uiEffect.SetActive(false);
    }
}
