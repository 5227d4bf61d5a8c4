/*
 * Slides the wave along z for the length of the disaster, then hides it. Damage runs beside that
 * movement, through the detector's callback, which is attached in OnSetup and detached in
 * OnTeardown.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>A wave that crosses the map once.</summary>
public sealed class MapTsunamiView() : DisasterView(DisasterType.Tsunami)
{
    [Stored]
    internal Transform _tsunami = null!;

    [Stored]
    internal CollisionDetector _detector = null!;

    /// <summary>The world z at which the wave ends.</summary>
    [Stored]
    internal float _offset;

    protected override void OnSetup()
    {
        base.OnSetup();
        _detector.TriggerEnterCallback += Data_TriggerEnterCallback;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        _detector.TriggerEnterCallback -= Data_TriggerEnterCallback;
    }

    protected override IEnumerator Run()
    {
        _tsunami.SceneObject.SetActive(true);
        yield return _tsunami.TweenPositionZ(_offset, Data.TimeDuration);
        _tsunami.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Listens to entry, not to staying, so no cooldown is needed: a collider that remains in the
    /// wave brings no further hits.
    /// </summary>
    private void Data_TriggerEnterCallback(Collider other, Transform detector) =>
        Hazard.Hit(other, GameConfig.TsunamiConfig.BlockDmg, GameConfig.TsunamiConfig.CharacterDmg);
}
