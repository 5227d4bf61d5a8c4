namespace Dunegale.Game;

/// <summary>A charge that waits for its moment in a blind-shoot turn. Back in its pool it waits no more.</summary>
public abstract class PlantedExplosive : Explosive
{
    private MapBlindShoot? _blindShoot;

    public virtual void Initialize(MapBlindShoot blindShoot, StatusEffectInfo info)
    {
        (_blindShoot, _info) = (blindShoot, info);
        Arm(blindShoot);
    }

    protected override void OnDisable()
    {
        if (_blindShoot is not null)
            Disarm(_blindShoot);
    }

    protected abstract void Arm(MapBlindShoot blindShoot);

    protected abstract void Disarm(MapBlindShoot blindShoot);
}

/// <summary>A bomb that goes off after the turn's last shot.</summary>
public sealed class Boom_BlindShoot : PlantedExplosive
{
    public void TriggerDamage() => Detonate();

    protected override void Arm(MapBlindShoot blindShoot) => blindShoot.OnStartBomb += TriggerDamage;

    protected override void Disarm(MapBlindShoot blindShoot) => blindShoot.OnStartBomb -= TriggerDamage;
}

/// <summary>A missile that hovers over its mark and comes down before the turn's first shot.</summary>
public sealed class Nuke_BlindShoot : PlantedExplosive
{
    private const float HoverHeight = 2f;
    private const float DropHeight = 40f;
    private const float ImpactHeight = -1f;
    private const float FallTime = 1.75f;
    private const float FireballScale = 3f;

    [Stored]
    internal Transform _visual = null!;

    public override void Initialize(MapBlindShoot blindShoot, StatusEffectInfo info)
    {
        base.Initialize(blindShoot, info);
        _visual.LocalEulerAngles = Vec3.Zero;
        _visual.LocalPosition = Vec3.Up * HoverHeight;
    }

    public void TriggerDamage()
    {
        _visual.EulerAngles = new Vec3(180, 0, 0);
        _visual
            .TweenPositionY(ImpactHeight, FallTime)
            .From(DropHeight)
            .WithEase(Ease.Flash)
            .OnComplete(() => Detonate(FireballScale));
    }

    protected override void Arm(MapBlindShoot blindShoot) => blindShoot.OnStartNuke += TriggerDamage;

    protected override void Disarm(MapBlindShoot blindShoot) => blindShoot.OnStartNuke -= TriggerDamage;
}
