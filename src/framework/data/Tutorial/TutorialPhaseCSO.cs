/*
 * Runs its steps as a chain driven by their events. StartPhase clears the steps and starts the
 * first; each finished step then leads through OnStepFinished either to the next unfinished one or
 * to the completion of the phase. Setup must have attached the handlers before that, or the chain
 * stops after the first step. StartPhase does not ask CanStartPhase, so that check is left to the
 * caller.
 */
namespace Corvane;

/// <summary>One lesson of the tutorial: steps that run one after another.</summary>
public class TutorialPhaseCSO : ComposedSO
{
    [Stored]
    internal AConditionCSO? activeCondition;

    /// <summary>These must be the phase's children too, or they won't be saved.</summary>
    [Stored]
    internal List<TutorialStepCSO> _steps = [];

    [Stored]
    internal List<TutorialStepCSO> _completionSteps = [];

    public event Action<TutorialPhaseCSO>? OnTutorialStarted;

    public event Action? OnTutorialCompleted;

    public List<TutorialStepCSO> Steps => _steps;

    /// <summary>
    /// Not cleared on completion, so it tells that the phase has been started, not that it is
    /// running.
    /// </summary>
    public bool IsStarted { get; private set; }

    public int PhaseID { get; set; }

    /// <summary>Whether the steps that matter are done, so that the phase need not be shown again.</summary>
    public bool IsCompleted => _completionSteps.TrueForAll(step => step.IsFinished);

    public bool IsFullyCompleted => _steps.TrueForAll(step => step.IsFinished);

    public override void Setup()
    {
        base.Setup();
        foreach (var step in _steps)
        {
            step.OnTutorialFinished += OnStepFinished;
            step.OnTryInvokeTut += RestartIfUnfinished;
        }
    }

    public override void Teardown()
    {
        base.Teardown();
        foreach (var step in _steps)
        {
            step.OnTutorialFinished -= OnStepFinished;
            step.OnTryInvokeTut -= RestartIfUnfinished;
        }
    }

    public bool CanStartPhase()
    {
        // An empty list of completion steps counts as completed, so such a phase is refused here.
        if (IsFullyCompleted || IsCompleted)
            Log.Info(Name + " is completed ");
        else if (activeCondition != null && !activeCondition.Meets)
            Log.Info(Name + " is not meet condition");
        else
            return true;
        return false;
    }

    /// <summary>Starts from the first step, whatever was finished before.</summary>
    public void StartPhase()
    {
        Log.Info("Starting " + Name);
        // Cleared before the first step starts, because OnStepFinished passes over steps that are
        // already finished.
        _steps.ForEach(step => step.IsFinished = false);
        IsStarted = true;
        OnTutorialStarted?.Invoke(this);
        // The phase needs at least one step, or this index throws after the start has been
        // announced.
        _steps[0].StartStep();
    }

    public void ForceComplete()
    {
        _steps.ForEach(step => (step.IsFinished, step.IsActivated) = (true, false));
        TryCompletePhase();
    }

    public bool TryCompletePhase()
    {
        // Completion is not remembered: each call made while all steps are finished notifies the
        // steps and raises the event again.
        if (!IsFullyCompleted)
            return false;
        Log.Info(Name + " is completed ");
        _steps.ForEach(step => step.AllStepFinished());
        OnTutorialCompleted?.Invoke();
        return true;
    }

    private void OnStepFinished(TutorialStepCSO finished)
    {
        // Looks only behind the finished step: if step 1 of 0 to 3 finishes and 2 is already done,
        // 3 starts. An unfinished step before it is not started.
        if (!TryCompletePhase())
            _steps.Skip(_steps.IndexOf(finished) + 1).FirstOrDefault(step => !step.IsFinished)?.StartStep();
    }

    private void RestartIfUnfinished()
    {
        if (!IsFullyCompleted)
            StartPhase();
    }
}
