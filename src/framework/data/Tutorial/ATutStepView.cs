namespace Corvane;

/// <summary>Presents one tutorial step, which it follows while it is active.</summary>
public abstract class ATutStepView : View<TutorialStepCSO>
{
    public TutorialStepCSO TutorialStep = null!;
    public string IdKey = "";

    protected override void OnEnable()
    {
        TutorialStep.OnTutorialStarted += Step_OnTutorialStarted;
        TutorialStep.OnPhaseFinished += Step_OnOnPhaseFinished;
    }

    protected override void OnDisable()
    {
        TutorialStep.OnTutorialStarted -= Step_OnTutorialStarted;
        TutorialStep.OnPhaseFinished -= Step_OnOnPhaseFinished;
    }

    /// <summary>The place to show the hint.</summary>
    protected abstract void Step_OnTutorialStarted();

    /// <summary>The place to clean up.</summary>
    protected abstract void Step_OnOnPhaseFinished();
}
