namespace Dunegale.Content;

/// <summary>Keeps an object in the middle of what the main camera sees.</summary>
internal sealed class AheadOfCamera : Component
{
    private const float Distance = 17;

    [Stored]
    public Vec3 Offset { get; set; }

    protected override void OnUpdate()
    {
        if (Camera.Main is { Transform: var eye })
            Transform.Position = eye.Position + eye.Forward.Flat.Normalized * Distance + Offset;
    }
}
