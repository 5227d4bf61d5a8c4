/*
 * A routine chooses the mode and speed while OnUpdate turns the object; the two meet only in
 * currentSpeed and isPaused. The routine starts with the component and loops without end.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Spins an object about its z axis, changing pace at random every few seconds.</summary>
public sealed class RotationManager : Component
{
    /// <summary>
    /// The quick and slow paces are fixed and ignore baseSpeed, unlike the constant and reverse
    /// modes.
    /// </summary>
    private const float QuickSpeed = 200;
    private const float SlowSpeed = 50;
    private const float ModeTime = 10;
    private const float ShortestPause = 1;
    private const float LongestPause = 3;

    /// <summary>In degrees per second.</summary>
    [Stored]
    internal float baseSpeed = 100;

    public enum RotationMode
    {
        Constant,
        QuickSpeed,
        SlowSpeed,
        Pause,
        Reverse,
    }

    internal RotationMode currentMode;
    /// <summary>
    /// Starts as Constant, the enum's first value, so the first draw is one of the other four.
    /// </summary>
    private RotationMode lastMode;

    /// <summary>In degrees per second; below zero the other way round.</summary>
    internal float currentSpeed;
    private bool isPaused;

    protected override void OnStart()
    {
        currentSpeed = baseSpeed;
        StartRoutine(ChangeModeRoutine());
    }

    protected override void OnUpdate()
    {
        // Scaled by frame time: at 100 degrees per second, a frame of 0.02 seconds turns 2
        // degrees.
        if (!isPaused)
            Transform.Rotate(new(0, 0, currentSpeed * Clock.Delta));
    }

    private IEnumerator ChangeModeRoutine()
    {
        while (true)
        {
            // Any mode but the last, each as likely.
            var mode = Enum.GetValues<RotationMode>().Where(other => other != lastMode).GetRandom();
            Log.Info($"ChangeModeRoutine: {mode}");
            currentMode = lastMode = mode;
            if (mode == RotationMode.Pause)
            {
                isPaused = true;
                yield return Wait.Seconds(Rng.Range(ShortestPause, LongestPause));
            }
            // A pause falls through to here, so its 1 to 3 seconds are followed by 10 at baseSpeed
            // before the next draw, with currentMode still Pause.
            isPaused = false;
            currentSpeed = currentMode switch
            {
                RotationMode.QuickSpeed => QuickSpeed,
                RotationMode.SlowSpeed => SlowSpeed,
                RotationMode.Reverse => -baseSpeed,
                _ => baseSpeed,
            };
            yield return Wait.Seconds(ModeTime);
        }
    }
}
