/*
 * Tracks one tutorial step through two flags, active and finished, and raises events by which
 * listeners follow it. StartStep marks the step active and FinishStep swaps active for finished;
 * neither checks the current state first. Waking clears both flags, while saving and loading carry
 * only IsFinished, so a load has to come after WakeUp for its result to last.
 */
namespace Corvane;

/// <summary>How a step's hint is presented.</summary>
[Serializable]
public class TutorialStepConfig
{
    public string localizeTextKey = "";
    public bool isShowHand;
}

/// <summary>One thing the tutorial asks the player to do; whether it was done is saved.</summary>
public class TutorialStepCSO : ComposedSO
{
    private const string SaveKey = "IsFinished";

    public TutorialStepConfig config = new();

    [Stored]
    internal string tutorialKey = "";

    public event Action? OnTutorialStarted;

    public event Action<TutorialStepCSO>? OnTutorialFinished;

    public event Action? OnPhaseFinished;

    public event Action? OnTryInvokeTut;

    public string TutorialKey => tutorialKey;

    public bool IsFinished { get; set; }

    public bool IsActivated { get; set; }

    public void StartStep()
    {
        Log.Info("Start tutorial step " + Name);
        IsActivated = true;
        OnTutorialStarted?.Invoke();
    }

    public void FinishStep()
    {
        Log.Info("Finish tutorial step " + Name);
        (IsFinished, IsActivated) = (true, false);
        // Both flags are already switched here, so a handler that reads them sees a finished,
        // inactive step.
        OnTutorialFinished?.Invoke(this);
    }

    public void AllStepFinished() => OnPhaseFinished?.Invoke();

    /// <summary>Asks the phase to start again.</summary>
    public void InvokeOnTryInvokeTut() => OnTryInvokeTut?.Invoke();

    public override void WakeUp()
    {
        base.WakeUp();
        (IsFinished, IsActivated) = (false, false);
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(SaveKey, Core.Data.DataConverter.Serialize(IsFinished));
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        // Only the finished flag is restored; IsActivated keeps whatever it held before the load.
        IsFinished = Core.Data.DataConverter.Deserialize(data.Get(SaveKey, 0));
    }
}
