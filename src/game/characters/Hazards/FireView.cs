using System.Collections;

namespace Dunegale.Game;

/// <summary>Burns a character that touches a burning building part. Further touches do not prolong a burn.</summary>
public abstract class FireView<T> : View<T>
    where T : BaseHealth
{
    private bool _takeFire;

    protected override void OnSetup() => Data.Owner.Collision.OnEnterCollision += Data_OnEnterCollision;

    protected override void OnTeardown() => Data.Owner.Collision.OnEnterCollision -= Data_OnEnterCollision;

    // A respawn stops the routine, and puts the fire out.
    protected override void OnDisable() => _takeFire = false;

    private void Data_OnEnterCollision(Collision contact, Transform source)
    {
        if (!_takeFire && contact.Collider.Get<MapPartConfig>() is { } part && part.IsOnFire())
            StartRoutine(Burn());
    }

    private IEnumerator Burn()
    {
        _takeFire = true;
        var config = Data.Owner.Round.MapController.GameConfig.FireConfig;
        for (float timer = config.BurnDuration; timer > 0 && Data.Health >= 0; timer -= config.BurnInterval)
        {
            yield return Wait.Seconds(config.BurnInterval);
            Data.TakeDamage(config.CharacterDmg);
        }
        _takeFire = false;
    }
}

/// <summary>The player's burn.</summary>
public sealed class PlayerFireView : FireView<PlayerHealth>;

/// <summary>A bot's burn.</summary>
public sealed class BotFireView : FireView<BotHealth>;
