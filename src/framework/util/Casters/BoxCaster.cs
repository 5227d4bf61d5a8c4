/*
 * Sweeps one box and copies the colliders it hits into a new result array. Both arrays have
 * _maxTarget slots, so an index valid in one is valid in the other. The geometry and hit count
 * stay in fields until the next detection.
 */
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
    internal int _hitCount;
    internal Vec3 _direction;
    internal Vec3 origin;
    internal Vec3 boxCenter;

    public override Collider?[] TryDetect()
    {
        _direction = Transform.Forward;
        _hitColliders = new Collider?[_maxTarget];
        _results = new RayHit[_maxTarget];
        origin = Transform.Position + Transform.Rotation * castOffset;
        // With a distance of 5 the box starts 2.5 ahead of the offset origin and ends 7.5 ahead.
        boxCenter = origin + _direction * (_castDistance / 2);
        _hitCount = Physics.BoxCast(
            boxCenter,
            _boxSize / 2,
            Transform.Rotation,
            _direction,
            _results,
            _castDistance,
            _targetLayerMask
        );

        for (var i = 0; i < _hitCount; i++)
            _hitColliders[i] = _results[i].Collider;
        return _hitColliders;
    }
}
