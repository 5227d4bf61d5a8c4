namespace Dunegale.Content;

/// <summary>Lets a piece of scenery float gently to and fro, and turn.</summary>
public sealed class Drifter : Component
{
    private Vec3 _home;

    [Stored]
    public Vec3 Reach { get; set; }

    /// <summary>The time of one swing there and back.</summary>
    [Stored]
    public float Seconds { get; set; } = 6;

    /// <summary>In degrees a second.</summary>
    [Stored]
    public float Spin { get; set; }

    protected override void OnStart() => _home = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        Transform.LocalPosition = _home + Reach * MathF.Sin(Clock.Time * MathF.Tau / Seconds + _home.X);
        Transform.Rotate(Vec3.Up * (Spin * Clock.Delta));
    }
}
