namespace Dunegale.Game;

/// <summary>A pooled heap of a character's blocks that flies apart when it is taken from its pool.</summary>
public sealed class ExplosionPart : Component
{
    private const float MaxSpin = 2f;

    [Stored]
    internal Body[] _rigidbody = [];

    [Stored]
    internal float _radius;

    [Stored]
    internal float _force;

    /// <summary>How much the blast lifts.</summary>
    [Stored]
    internal float _forwardForce;

    [Stored]
    internal Transform _point = null!;

    [Stored]
    internal Vec3[] _originPositions = [];

    protected override void OnBake() => GetRef();

    protected override void OnEnable() => Explose();

    protected override void OnDisable() => ResetFunc();

    public void Explose()
    {
        foreach (var piece in _rigidbody)
        {
            piece.IsKinematic = false;
            piece.FreezeRotation = false;
            piece.AddExplosion(_force, _point.Position, _radius, _forwardForce, ForceKind.Impulse);
            piece.AddTorque(Vec3.One * Rng.Range(-MaxSpin, MaxSpin), ForceKind.Impulse);
        }
    }

    public void ResetFunc()
    {
        foreach (var (piece, position) in _rigidbody.Zip(_originPositions))
        {
            piece.IsKinematic = true;
            piece.Transform.LocalPosition = position;
            piece.Transform.LocalEulerAngles = Vec3.Zero;
        }
    }

    /// <summary>Records the pieces and where they belong; without any, each child becomes one.</summary>
    public void GetRef()
    {
        _rigidbody = GetAllInChildren<Body>();
        if (_rigidbody.Length == 0)
            _rigidbody = [.. Transform.Children.Select(child => child.SceneObject.Add<Body>())];
        _point = Transform.GetChild(0);
        _originPositions = [.. _rigidbody.Select(piece => piece.Transform.LocalPosition)];
    }
}
