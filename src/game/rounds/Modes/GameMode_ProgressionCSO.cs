/*
 * Counts progress towards a total and saves both numbers. PassProgression adds one and tells
 * listeners; SetCheckPoint, ResetCheckpoint, WakeUp and loading change the count without raising
 * OnValueChanged, so a display has to read TotalPassed again after them.
 */
namespace Dunegale.Game;

/// <summary>A saved count of checkpoints or stages passed, out of a total.</summary>
public sealed class GameMode_ProgressionCSO : ComposedSO
{
    private const string TotalKey = "TotalCheckpointPassed";
    private const string MaxKey = "MaxCheckpointPassed";

    private int _totalPassed;

    [Stored]
    internal int _maxPassed;

    [Stored]
    internal string _stageTextProgress = "{0}";

    public event Action<double>? OnValueChanged;

    public int TotalPassed => _totalPassed;
    public int MaxPassed => _maxPassed;
    public string StageTextProgress => _stageTextProgress;
    /// <summary>
    /// The cast comes before the division, so 3 of 4 gives 0.75 and not the 0 of integer division.
    /// A total of zero gives 0 instead of dividing by it.
    /// </summary>
    public float Progeression => MaxPassed == 0 ? 0 : (float)_totalPassed / _maxPassed;

    public void PassProgression()
    {
        _totalPassed++;
        OnValueChanged?.Invoke(_totalPassed);
    }

    /// <summary>Moves the count forward to a checkpoint; an earlier one changes nothing.</summary>
    public void SetCheckPoint(int checkPoint)
    {
        // With a count of 2 and a total of 5, checkpoint 4 gives 4, checkpoint 9 is cut to 5, and
        // checkpoint 1 leaves 2.
        if (_totalPassed < checkPoint)
            _totalPassed = Math.Clamp(checkPoint, 0, _maxPassed);
    }

    public void ResetCheckpoint() => _totalPassed = 0;

    public void SetTotalPoint(int checkpointsLength) => _maxPassed = checkpointsLength;

    public override void WakeUp()
    {
        base.WakeUp();
        _totalPassed = 0;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(TotalKey, _totalPassed);
        data.Set(MaxKey, MaxPassed);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _totalPassed = data.Get(TotalKey, 0);
        _maxPassed = data.Get(MaxKey, 0);
    }
}
