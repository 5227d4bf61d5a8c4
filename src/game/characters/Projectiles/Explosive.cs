using Corvane.Raycast;

namespace Dunegale.Game;

/// <summary>A pooled charge that hands its effect to every character in its radius, except the one who set it.</summary>
public abstract class Explosive : Component
{
    [Stored]
    internal SphereCater _sphereCater = null!;

    /// <summary>The pool that the charge itself goes back to.</summary>
    [Stored]
    internal string _poolName = Projectile.PoolName;

    /// <summary>The pool and the template of the fireball.</summary>
    [Stored]
    public string PoolName = "MapItem";

    [Stored]
    public string TemplateName = "NukeExplosionFire";

    protected StatusEffectInfo _info = null!;

    protected void Detonate(float fireballScale = 1f)
    {
        var fireball = FactoryObject.Spawn<ParticleEffect>(PoolName, TemplateName);
        fireball.Transform.Position = Transform.Position;
        fireball.Transform.LocalScale = Vec3.One * fireballScale;
        fireball.Play();

        foreach (var collider in _sphereCater.TryDetect())
        {
            if (collider != null && collider.Transform != _info.Owner)
                Character.Of(collider)?.Status.InvokeAddStatusEffect(_info);
        }
        FactoryObject.Despawn(_poolName, Transform, true);
    }
}

/// <summary>A thrown bomb that goes off when its fuse has burnt, wherever it is then.</summary>
public sealed class Boom : Explosive
{
    [Stored]
    internal float speed = 10f;

    [Stored]
    internal Body _rb = null!;

    [Stored]
    internal float _timer = 1f;

    public void Initialize(Vec3 direction, StatusEffectInfo info)
    {
        _info = info;
        _rb.Velocity = direction.Normalized * speed;
        this.DelayAction(TriggerDamage, _timer);
    }

    public void TriggerDamage() => Detonate();
}
