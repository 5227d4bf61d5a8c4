namespace Dunegale.Game;

/// <summary>What the disasters do to the things they touch.</summary>
public static class Hazard
{
    public const string Pool = "MapItem";
    public const string BlastEffect = "NukeExplosionFire";

    private const int MostVictims = 10;

    /// <summary>Hurts the part or the character that a collider belongs to, and returns the part if it was one.</summary>
    public static MapPartConfig? Hit(Collider victim, int blockDamage, int characterDamage)
    {
        MapPartConfig? part = victim.Get<MapPartConfig>();
        part?.TakeDamage(blockDamage);
        Character.Of(victim)?.Health.TakeDamage(characterDamage);
        return part;
    }

    /// <summary>The colliders nearest to a blast.</summary>
    public static Span<Collider> Caught(Vec3 center, float radius)
    {
        var caught = new Collider[MostVictims];
        return caught.AsSpan(0, Physics.OverlapSphere(center, radius, caught!, triggers: Triggers.Ignore));
    }

    public static void PlayEffect(string pool, string template, Vec3 position) =>
        FactoryObject.Spawn<ParticleEffect>(pool, template, position, Quat.Identity)?.Play();
}
