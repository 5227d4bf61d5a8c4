/*
 * Moves the tornado between random points and drives the bodies inside its trigger sphere. Trigger
 * events fill and empty the list of caught bodies, OnUpdate moves the funnel, and OnFixedUpdate
 * applies the forces and drops the bodies that were flung.
 */
namespace Dunegale.Game;

/// <summary>Wanders over the map, whirling loose bodies upwards and flinging them out at the top.</summary>
public sealed class TornadoPhysics : Component, ITriggerListener
{
    private const float OnAxisSquared = 0.001f;

    // These three are multiplied by the step length before they act as accelerations, so useful values are large.
    [Stored]
    internal float pullForce = 50;

    [Stored]
    internal float spinForce = 80;

    [Stored]
    internal float liftForce = 30;

    [Stored]
    internal float maxHeight = 20;

    [Stored]
    internal float throwForce = 15;

    [Stored]
    internal float radius = 5;

    [Stored]
    internal float moveRange = 20;

    [Stored]
    internal float moveSpeed = 5;

    [Stored]
    internal float stopDistance = 1;

    /// <summary>
    /// The list gives OnFixedUpdate its index order, the set keeps a body with several colliders
    /// from being listed twice. Both must hold the same bodies, so change them together.
    /// </summary>
    private readonly List<Body> _caughtBodies = [];
    private readonly HashSet<Body> _caughtSet = [];
    private Vec3 _targetPos;

    public void PickNewTargetPosition()
    {
        // Targets lie around the world origin, not around the tornado, which keeps the wandering
        // within moveRange of the centre.
        Vec2 point = Rng.InsideUnitCircle * moveRange;
        _targetPos = new(point.X, 0, point.Y);
    }

    public void RemoveBodyAt(int index)
    {
        // The set goes first, because the body is looked up through the list entry that the next
        // line removes.
        _caughtSet.Remove(_caughtBodies[index]);
        _caughtBodies.RemoveAt(index);
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Body is { } body && _caughtSet.Add(body))
            _caughtBodies.Add(body);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.Body is { } body && _caughtSet.Remove(body))
            _caughtBodies.Remove(body);
    }

    protected override void OnWake()
    {
        var catcher = Require<SphereCollider>();
        catcher.IsTrigger = true;
        catcher.Radius = radius;
        PickNewTargetPosition();
    }

    protected override void OnUpdate()
    {
        Transform.Position = Vec3.MoveTowards(Transform.Position, _targetPos, moveSpeed * Clock.Delta);
        if (Vec3.Distance(Transform.Position, _targetPos) <= stopDistance)
            PickNewTargetPosition();
    }

    protected override void OnFixedUpdate()
    {
        // Runs backwards so that a removal shifts only entries already handled.
        for (int i = _caughtBodies.Count - 1; i >= 0; i--)
            if (_caughtBodies[i] == null || !Whirl(_caughtBodies[i]))
                RemoveBodyAt(i);
    }

    /// <summary>False once the body has been flung.</summary>
    private bool Whirl(Body body)
    {
        Vec3 toAxis = (Transform.Position - body.Position).Flat;
        // This close to the axis there is no usable direction to normalise, so the body stays
        // caught and gets no force in this step.
        if (toAxis.LengthSquared < OnAxisSquared)
            return true;
        Vec3 inward = toAxis.Normalized;
        Vec3 vortex = inward * pullForce + Vec3.Cross(Vec3.Up, inward) * spinForce + Vec3.Up * liftForce;
        // With a step of 0.02, the default pull, spin and lift of 50, 80 and 30 act as 1, 1.6 and
        // 0.6.
        body.AddForce(vortex * Clock.FixedDelta, ForceKind.Acceleration);
        if (body.Position.Y < maxHeight)
            return true;
        body.AddForce(Vec3.Up * throwForce, ForceKind.Impulse);
        return false;
    }
}
