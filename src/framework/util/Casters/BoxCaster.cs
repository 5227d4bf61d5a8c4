namespace Corvane.Raycast;

/// <summary>Detects colliders with a box swept forward, starting half the sweep ahead of the object.</summary>
public class BoxCaster : ADetectCater
{
    public Vec3 castOffset;

    [Stored]
    internal Vec3 _boxSize = Vec3.One;

    [Stored]
    internal float _castDistance = 5;

    private RayHit[] _results = [];

    public override Collider?[] TryDetect()
    {
        Array.Resize(ref _results, _maxTarget);
        var direction = Transform.Forward;
        var boxCenter = Transform.Position + Transform.TransformDirection(castOffset) + direction * (_castDistance / 2);
        var hits = Physics.BoxCast(
            boxCenter,
            _boxSize / 2,
            Transform.Rotation,
            direction,
            _results,
            _castDistance,
            _targetLayerMask
        );

        var found = new Collider?[_maxTarget];
        for (var i = 0; i < hits; i++)
            found[i] = _results[i].Collider;
        return found;
    }
}
