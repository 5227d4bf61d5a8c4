/*
 * Has the overlap query write straight into a new result array, whose length, _maxTarget, caps how
 * many colliders are reported; unfilled slots stay null.
 */
namespace Corvane.Raycast;

/// <summary>Detects the colliders within a radius of the object.</summary>
public class SphereCater : ADetectCater
{
    [Stored]
    internal float _radius = 2;

    public override Collider?[] TryDetect()
    {
        _hitColliders = new Collider?[_maxTarget];
        Physics.OverlapSphere(Transform.Position, _radius, _hitColliders, _targetLayerMask);
        return _hitColliders;
    }

    public void DrawGizmos() => DebugDraw.WireSphere(Transform.Position, _radius, Color.Green);
}
