namespace Dunegale.Game;

/// <summary>The course's checkpoints, and how far along them the player has come.</summary>
public sealed class MapCheckpoint(MapController mapController) : MapModel(mapController)
{
    /// <summary>The running course's checkpoint count, which is its mode's progression.</summary>
    public static GameMode_ProgressionCSO Progression =>
        GameManager.Current.CurrentGameProgression
        ?? throw new InvalidOperationException("A course needs a mode with a progression.");

    public Checkpoint[] Checkpoints { get; private set; } = [];
    public GameMode_ProgressionCSO CurrentGameProgression => Progression;
    public BoosterHandler BoosterHandler => UIController.BoosterHandler;
    public int CheckpointIdx => Progression.TotalPassed;
    public int MaxCheckpoint => Progression.MaxPassed;

    /// <summary>The last checkpoint when the saved count runs past the end of the course.</summary>
    public Checkpoint CurrentCheckpoint => Checkpoints[Math.Clamp(CheckpointIdx, 0, Checkpoints.Length - 1)];

    public void SetCheckpoints(Checkpoint[] checkpoints)
    {
        Checkpoints = checkpoints;
        Progression.SetTotalPoint(checkpoints.Length);
        foreach (Checkpoint checkpoint in checkpoints)
            checkpoint.EnableCheckPoint();
    }

    public Vec3 SpawnPoint() => CurrentCheckpoint.Transform.Position;

    public Vec3 SpawnRotation() => CheckpointIdx == 0 ? Vec3.Zero : CurrentCheckpoint.Transform.EulerAngles;
}
