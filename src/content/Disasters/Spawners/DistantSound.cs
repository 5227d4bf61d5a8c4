namespace Dunegale.Content;

/// <summary>Plays a sound as its object comes on, the fainter the further that is from the camera.</summary>
internal sealed class DistantSound : Component
{
    [Stored]
    public string Sound { get; set; } = "";

    [Stored]
    public float Reach { get; set; }

    protected override void OnEnable()
    {
        if (
            Camera.Main is { } ear
            && 1 - Vec3.Distance(ear.Transform.Position, Transform.Position) / Reach is var nearness and > 0
        )
            AudioManager.Current.PlaySFX(nearness * nearness, name: Sound);
    }
}
