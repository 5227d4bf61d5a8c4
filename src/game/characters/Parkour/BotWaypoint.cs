namespace Dunegale.Game;

/// <summary>Which checkpoint of the course a bot has reached.</summary>
public sealed class BotWaypoint(Bot bot)
{
    public Bot Bot { get; } = bot;
    public int CurrentIdx { get; set; }
    public MapController MapController => Bot.Controller.MapController;
    public MapCheckpoint MapCheckpoint => MapController.MapCheckpoint;

    /// <summary>An index past the end of the course stands for its last checkpoint.</summary>
    public Transform CurrentCheckpoint => MapCheckpoint.Checkpoints.GetClamped(CurrentIdx).Transform;
    public Waypoint? CurrentWaypoint => MapController.Waypoints.ElementAtOrDefault(CurrentIdx);

    public Vec3 SpawnPoint() => CurrentCheckpoint.Position;

    public Vec3 SpawnRotation() => CurrentIdx == 0 ? Vec3.Zero : CurrentCheckpoint.EulerAngles;
}
