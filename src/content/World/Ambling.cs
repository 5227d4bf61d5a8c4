namespace Dunegale.Content;

/// <summary>Keeps a piece of scenery alive: sails that turn, boats that bob, surf that swells.</summary>
public sealed class Ambling : Component
{
    private (Vec3 Position, Quat Rotation, Vec3 Scale) _rest;

    /// <summary>Degrees per second about the object's own axes.</summary>
    [Stored]
    public Vec3 Spin { get; set; }

    // How far each of these swings to either side.
    [Stored]
    public Vec3 Bob { get; set; }

    [Stored]
    public Vec3 Rock { get; set; }

    [Stored]
    public Vec3 Swell { get; set; }

    [Stored]
    public float Period { get; set; } = 4;

    protected override void OnWake() =>
        _rest = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);

    protected override void OnUpdate()
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * Clock.Time / Period + _rest.Position.X);
        Transform.LocalPosition = _rest.Position + Bob * sin;
        Transform.LocalRotation = _rest.Rotation * Quat.Euler(Spin * Clock.Time + Rock * cos);
        Transform.LocalScale = _rest.Scale + Swell * sin;
    }
}
