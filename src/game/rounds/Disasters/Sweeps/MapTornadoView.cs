/*
 * Shows the tornado for the length of the disaster, then shrinks it away, while contacts reported
 * by the detector deal damage. The motion of the funnel and of the bodies in it belongs to
 * TornadoPhysics.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Lets the tornado loose, and hurts what its funnel touches.</summary>
public sealed class MapTornadoView() : DisasterView(DisasterType.Tornado)
{
    private const float ShrinkSeconds = 1;

    [Stored]
    internal TornadoPhysics _tornado = null!;

    [Stored]
    internal CollisionDetector _detector = null!;

    /// <summary>
    /// Starts at zero, as OnSetup gives it no interval, so the first contact hits at once.
    /// </summary>
    private SharedCooldown _damageCooldown;

    protected override void OnSetup()
    {
        base.OnSetup();
        _detector.TriggerStayCallback += Data_TriggerStayCallback;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        _detector.TriggerStayCallback -= Data_TriggerStayCallback;
    }

    protected override IEnumerator Run() => TornadoRoutine();

    private IEnumerator TornadoRoutine()
    {
        _tornado.SceneObject.SetActive(true);
        yield return Wait.Seconds(Data.TimeDuration);
        // The routine does not wait for this tween; the object is switched off by the callback,
        // once the scale has reached zero.
        _tornado.Transform.TweenScale(Vec3.Zero, ShrinkSeconds).OnComplete(() => _tornado.SceneObject.SetActive(false));
        Log.Info("Tornado finished.");
    }

    private void Data_TriggerStayCallback(Collider other, Transform detector)
    {
        TornadoConfigSO config = GameConfig.TornadoConfig;
        if (_damageCooldown.Drain(config.DmgInterval))
            Hazard.Hit(other, config.BlockDmg, config.CharacterDmg);
    }
}
