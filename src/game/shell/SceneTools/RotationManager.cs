using System.Collections;

namespace Dunegale.Game;

/// <summary>Spins an object about its z axis, changing pace at random every few seconds.</summary>
public sealed class RotationManager : Component
{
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

    public RotationMode CurrentMode { get; private set; }
    public float CurrentSpeed { get; private set; }

    protected override void OnStart() => StartRoutine(ChangeModeRoutine());

    protected override void OnUpdate() => Transform.Rotate(new(0, 0, CurrentSpeed * Clock.Delta));

    private IEnumerator ChangeModeRoutine()
    {
        while (true)
        {
            CurrentMode = Enum.GetValues<RotationMode>().Where(mode => mode != CurrentMode).GetRandom();
            Log.Info($"ChangeModeRoutine: {CurrentMode}");
            if (CurrentMode == RotationMode.Pause)
            {
                CurrentSpeed = 0;
                yield return Wait.Seconds(Rng.Range(ShortestPause, LongestPause));
            }
            CurrentSpeed = CurrentMode switch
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
