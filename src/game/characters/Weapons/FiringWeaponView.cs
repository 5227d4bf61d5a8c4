/*
 * Marks the weapon as an attacking one that shoots, and gives subclasses a posed shot from the
 * projectile pool. On a trigger the subclass spawns its shot and passes Initialize a direction and
 * an effect; from there the shot handles its own hits and its return to the pool.
 */
namespace Dunegale.Game;

/// <summary>Sends a pooled object flying the way the holder faces.</summary>
public abstract class FiringWeaponView : WeaponPartView
{
    [Stored]
    internal Transform _spawnPoint = null!;

    [Stored]
    internal string _projectileName = "";

    /// <summary>
    /// Taken from the holder's collider, so turning _spawnPoint changes how the shot is posed but
    /// not where it flies.
    /// </summary>
    protected Vec3 Aim => Data.Collider.Transform.Forward;

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.SetAttackWeapon();
        Data.SetProjectile();
    }

    protected T Spawn<T>()
        where T : Component
    {
        var shot = FactoryObject.Spawn<T>(Projectile.PoolName, _projectileName);
        shot.Transform.SetPose(_spawnPoint.Position, _spawnPoint.Rotation);
        return shot;
    }
}

/// <summary>Fires a projectile that carries a status effect.</summary>
public sealed class ProjectileWeaponView : FiringWeaponView
{
    [Stored]
    internal float _force = 2f;

    [Stored]
    internal float _duration = 2f;

    [Stored]
    internal StatusEffect _statusEffect;

    protected override void OnTriggerWeapon()
    {
        CharacterSounds.Play(CharacterSounds.Gun, CharacterSounds.CombatVolume);
        // A reused shot still holds the effect of its last use until Initialize replaces it.
        Spawn<Projectile>().Initialize(Aim, Effect(_statusEffect, _force, _duration));
    }
}

/// <summary>Throws a bomb whose blast knocks back.</summary>
public sealed class BoomWeaponView : FiringWeaponView
{
    protected override void OnTriggerWeapon() =>
        Spawn<Boom>().Initialize(Aim, Effect(StatusEffect.KnockBack, force: 2, duration: 2));
}
