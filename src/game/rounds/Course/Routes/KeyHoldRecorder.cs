/*
 * Collects timed samples of the player's movement between StartRecording and StopRecording. Times
 * count from the start of the recording.
 */
namespace Dunegale.Game;

/// <summary>Samples the player's input into a route for the bots.</summary>
public sealed class KeyHoldRecorder : Component
{
    private const float SampleInterval = 0.2f;

    private readonly List<KeyEvent> recorded = [];
    private bool isRecording;
    private float startTime;
    private PlayerMoveView? move;
    private float interval;

    public void StartRecording()
    {
        recorded.Clear();
        startTime = Clock.Time;
        isRecording = true;
        Log.Info("=== Start Recording ===");
    }

    public void StopRecording()
    {
        isRecording = false;
        Log.Info("=== Stop Recording ===");
        for (int i = 0; i < recorded.Count; i++)
            Log.Info(FormattableString.Invariant($"record[{i}] {recorded[i]}"));
        Log.Info(FormattableString.Invariant($"Total Time Recorded: {Clock.Time - startTime:F2}s"));
    }

    /// <summary>
    /// The live list, which the next StartRecording empties, so a caller who wants to keep a route
    /// must copy it.
    /// </summary>
    public List<KeyEvent> GetRecords() => recorded;

    protected override void OnUpdate()
    {
        if (!isRecording)
            return;
        if (move == null)
            move = Scenes.Find<PlayerMoveView>();
        // The countdown runs only once the player is found. Samples fall on whole frames: at 0.03
        // seconds a frame, one is taken every seventh frame, 0.21 seconds apart, and carries its
        // actual time.
        if (move == null || (interval -= Clock.Delta) > 0)
            return;
        recorded.Add(
            new(Clock.Time - startTime, move.Data.Player.Jump.IsJumping, move._joystickInput, move._desiredDirection)
        );
        interval = SampleInterval;
    }
}
