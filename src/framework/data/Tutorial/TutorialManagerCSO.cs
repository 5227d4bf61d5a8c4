/*
 * Listens to its phases to keep one flag that tells whether a lesson is running. Setup builds the
 * phase list from the children and subscribes to them, and Teardown undoes the subscriptions. The
 * two must alternate, since a second Setup in a row would attach the handlers twice.
 */
namespace Corvane;

/// <summary>The tutorial, whose children are its phases.</summary>
public class TutorialManagerCSO : ComposedSO
{
    public List<TutorialPhaseCSO> Phases { get; private set; } = [];

    /// <summary>True from the start of any phase until any phase completes.</summary>
    public bool IsTutoring { get; private set; }

    public override void Setup()
    {
        base.Setup();
        // A child that is not a phase makes the cast throw.
        Phases = [.. Children.Cast<TutorialPhaseCSO>()];
        foreach (var (index, phase) in Phases.Index())
        {
            // Subscribed before the phase's own Setup, so that an event raised there is heard.
            phase.OnTutorialStarted += OnPhaseStarted;
            phase.OnTutorialCompleted += OnPhaseCompleted;
            phase.Setup();
            phase.PhaseID = index;
        }
        IsTutoring = false;
    }

    public override void Teardown()
    {
        base.Teardown();
        foreach (var phase in Phases)
        {
            phase.OnTutorialStarted -= OnPhaseStarted;
            phase.OnTutorialCompleted -= OnPhaseCompleted;
            phase.Teardown();
        }
    }

    private void OnPhaseStarted(TutorialPhaseCSO _) => IsTutoring = true;

    private void OnPhaseCompleted() => IsTutoring = false;
}
