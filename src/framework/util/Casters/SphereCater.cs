namespace Corvane.Raycast;

/// <summary>Detects the colliders within a radius of the object.</summary>
public class SphereCater : ADetectCater
{
    [Stored]
    internal float _radius = 2;

    public override Collider?[] TryDetect()
    {
        var found = new Collider?[_maxTarget];
        Physics.OverlapSphere(Transform.Position, _radius, found, _targetLayerMask);
        return found;
    }

    public void DrawGizmos() => DebugDraw.WireSphere(Transform.Position, _radius, Color.Green);
}
