namespace Corvane;

/// <summary>Raises an event when another object, within a radius, turns from approaching to leaving or back.</summary>
public class PositionPassingTrigger : Component, IUpdatee
{
    public float radius = 1;
    public BoundEvent onPassing = new();

    /// <summary>The object watched; a different one starts without a history.</summary>
    [Stored]
    public Transform? Reference
    {
        get;
        set
        {
            if (field != value)
                (field, PrevDistSqr1, PrevDistSqr2) = (value, null, null);
        }
    }

    /// <summary>The squared distance at the last update.</summary>
    public float? PrevDistSqr1 { get; set; }

    /// <summary>The squared distance at the update before that.</summary>
    public float? PrevDistSqr2 { get; set; }

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        if (Reference == null)
            return;
        var now = (Reference.Position - Transform.Position).LengthSquared;
        var turned = PrevDistSqr1 is { } last && PrevDistSqr2 is { } before && (now >= last) != (last >= before);
        if (turned && now <= radius * radius)
            onPassing.Invoke();
        (PrevDistSqr2, PrevDistSqr1) = (PrevDistSqr1, now);
    }

    public void DrawGizmos() => DebugDraw.WireSphere(Transform.Position, radius);

    protected override void OnEnable() => Updater.Register(this);

    protected override void OnDisable() => Updater.Unregister(this);
}
