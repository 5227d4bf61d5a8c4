/*
 * Ties the Universe to the life of this component: enabling sets it up and starts the timed
 * routines, disabling stops them and tears it down. In between, saves come from the autosave loop
 * and from the game being paused.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Runs the <see cref="Game.Universe"/>: sets it up, counts play time and saves at intervals, on pause and on exit.</summary>
public sealed class UniverseController : SingletonMono<UniverseController>
{
    private const int FrameRate = 60;
    private const float AutosaveInterval = 10;

    [Stored]
    public Universe Universe { get; set; } = null!;

    protected override void OnEnable()
    {
        App.TargetFrameRate = FrameRate;
        Universe.Setup();
        StartRoutine(Autosave());
        // Needs Setup to have run, since TimeRewardManager is null until then.
        StartRoutine(Universe.TimeRewardManager.UpdateCurrentTime());
    }

    protected override void OnDisable()
    {
        // Stopped before the teardown, so that no autosave runs on managers already taken down.
        StopAllRoutines();
        Universe.Teardown();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            return;
        Log.Info("UniverseController OnApplicationPause");
        Universe.SaveAllData();
    }

    private IEnumerator Autosave()
    {
        while (true)
        {
            // Waits first, as the data has only just been loaded.
            yield return Wait.Seconds(AutosaveInterval);
            Universe.SaveAllData();
        }
    }
}
