namespace Dunegale.Content;

/// <summary>Keeps an object in the middle of what the main camera sees.</summary>
internal sealed class AheadOfCamera : Component
{
    private const float Distance = 17;

    [Stored]
    public Vec3 Offset { get; set; }

    /// <summary>Whether it stays at ground level however high the camera goes.</summary>
    [Stored]
    public bool KeepsToGround { get; set; }

    protected override void OnUpdate()
    {
        if (Camera.Main is { Transform: var eye })
            Transform.Position =
                (KeepsToGround ? eye.Position.Flat : eye.Position) + eye.Forward.Flat.Normalized * Distance + Offset;
    }
}
