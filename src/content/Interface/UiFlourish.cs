namespace Dunegale.Content;

/// <summary>Keeps a decoration gently moving, in real time, so that it also does while the game stands still.</summary>
public sealed class UiFlourish : Component
{
    private const float BeatsPerSecond = 1.1f;

    /// <summary>Degrees a second, anticlockwise.</summary>
    [Stored]
    public float Spin { get; set; }

    /// <summary>How much it swells at each beat, as a share of its size.</summary>
    [Stored]
    public float Pulse { get; set; }

    protected override void OnUpdate()
    {
        if (Spin != 0)
            Transform.Rotate(new Vec3(0, 0, Spin * Clock.UnscaledDelta));
        if (Pulse != 0)
            Transform.LocalScale = Vec3.One * (1 + Pulse * MathF.Sin(Clock.UnscaledTime * BeatsPerSecond * MathF.Tau));
    }
}
