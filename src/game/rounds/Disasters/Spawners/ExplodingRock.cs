namespace Dunegale.Game;

/// <summary>A pooled rock that blows up once, at the first thing it touches.</summary>
public abstract class ExplodingRock : Component, ITriggerListener
{
    private const int BlastDamage = 100;
    private const int NeighbourDamage = 50;

    [Stored]
    internal float explosionForce = 500;

    [Stored]
    internal float explosionRadius = 5;

    [Stored]
    internal float upwardsModifier = 1;

    [Stored]
    internal string PoolName = Hazard.Pool;

    [Stored]
    internal string TemplateName = Hazard.BlastEffect;

    private bool hasExploded;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (hasExploded || other.Tag == TagName.MissileTag)
            return;
        hasExploded = true;
        Explode(Transform.Position);
    }

    protected override void OnEnable() => hasExploded = false;

    protected virtual void Explode(Vec3 center)
    {
        // A bigger rock reaches further, but pushes only as far as a small one.
        foreach (Collider victim in Hazard.Caught(center, explosionRadius * Transform.LocalScale.X))
        {
            if (Hazard.Hit(victim, BlastDamage, BlastDamage) is not { } part)
                continue;
            part.AddExplosionPart(explosionForce, center, explosionRadius, upwardsModifier);
            foreach (MapPartConfig neighbour in part.Neighbors)
                neighbour.TakeDamage(NeighbourDamage);
        }
        Hazard.PlayEffect(PoolName, TemplateName, center);
    }
}

/// <summary>A rock of the meteor shower.</summary>
public sealed class MeteorItem : ExplodingRock;

/// <summary>A rock of the volcano.</summary>
public sealed class VolcanicItem : ExplodingRock
{
    protected override void Explode(Vec3 center)
    {
        base.Explode(center);
        Log.Info("explode !");
    }
}
