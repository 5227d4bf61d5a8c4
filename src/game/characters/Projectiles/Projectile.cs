namespace Dunegale.Game;

/// <summary>A pooled flying object that hands its effect to every character it touches, except the one who fired it.</summary>
public class Projectile : Component, ITriggerListener
{
    public const string PoolName = "Projectile";

    [Stored]
    internal float speed = 10f;

    [Stored]
    internal Body _rb = null!;

    [Stored]
    internal string _poolName = PoolName;

    /// <summary>Seconds after which it goes back to its pool, whether it has hit anything or not.</summary>
    [Stored]
    internal float _lifetime = 3f;

    private StatusEffectInfo _info = null!;

    /// <summary>Whether it goes back to its pool after its lifetime even when it has hit nothing.</summary>
    protected virtual bool Expires => true;

    public void Initialize(Vec3 direction, StatusEffectInfo info)
    {
        _info = info;
        _rb.Velocity = direction.Normalized * speed;
        if (Expires)
            this.DelayAction(Despawn, _lifetime);
    }

    public void OnTriggerEnter(Collider other)
    {
        // A shot back in its pool hits nothing more.
        if (!IsActiveAndEnabled || other.Transform == _info.Owner)
            return;
        if (other.TryGet(out BotView? bot))
            OnTriggerBot(bot);
        if (other.TryGet(out PlayerView? player))
            OnTriggerPlayer(player);
    }

    protected virtual void OnTriggerBot(BotView view) => Hit(view.Data);

    protected virtual void OnTriggerPlayer(PlayerView view) => Hit(view.Data);

    protected virtual void Hit(Character victim) => victim.Status.InvokeAddStatusEffect(_info);

    protected void Despawn() => FactoryObject.Despawn(_poolName, Transform, true);
}

/// <summary>A projectile that sparks on every hit and flies on.</summary>
public class Bullet : Projectile
{
    [Stored]
    internal ParticleEffect? _effect;

    protected override void Hit(Character victim)
    {
        base.Hit(victim);
        if (_effect != null)
            _effect.Play();
    }
}

/// <summary>A bullet that is spent on its first hit.</summary>
public sealed class OneShotBullet : Bullet
{
    protected override void Hit(Character victim)
    {
        base.Hit(victim);
        Despawn();
    }
}

/// <summary>Lies where it lands until someone steps on it, however long that takes.</summary>
public sealed class Trap : Projectile
{
    protected override bool Expires => false;

    protected override void Hit(Character victim)
    {
        base.Hit(victim);
        Despawn();
    }
}
