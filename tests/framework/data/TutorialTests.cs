/*
 * Checks in what order a tutorial's steps and phase start and finish, using one phase with steps
 * a, b and c under one manager. The constructor links them, adds listeners that write to _heard,
 * and calls Setup last; the tests then start or finish things and compare _heard.
 */
namespace Corvane.Tests;

public class TutorialTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly TutorialStepCSO[] _steps = [.. "abc".Select(id => new TutorialStepCSO { _id = $"{id}" })];
    private readonly TutorialPhaseCSO _phase;
    private readonly TutorialManagerCSO _manager;

    public TutorialTests()
    {
        _phase = new()
        {
            _id = "p",
            Name = "Moving",
            _children = [.. _steps],
            _steps = [.. _steps],
            _completionSteps = [_steps[1]],
        };
        _manager = new() { _id = "m", _children = [_phase] };
        foreach (var step in _steps)
            step.OnTutorialStarted += () => _heard.Add(step.ID);
        _phase.OnTutorialCompleted += () => _heard.Add("done");
        _manager.Setup();
    }

    [Fact]
    public void StepsRunInTurnOnceEachEvenAfterASecondSetup()
    {
        // If Teardown left the first Setup's subscriptions behind, steps or the completion could
        // be heard twice.
        _manager.Teardown();
        _manager.Setup();

        _phase.StartPhase();
        Assert.True(_manager.IsTutoring);
        _steps.ForEach(step => step.FinishStep());

        Assert.Equal(["a", "b", "c", "done"], _heard);
        Assert.False(_manager.IsTutoring);
    }

    [Fact]
    public void FinishingTheLastStepEarlyStartsNothingAndAStepCanRestartItsPhase()
    {
        _steps[2].FinishStep();
        Assert.Empty(_heard);

        // Invoking the last step starts the phase from a and clears the finished mark that c has
        // just received.
        _steps[2].InvokeOnTryInvokeTut();
        Assert.Equal(["a"], _heard);
        Assert.False(_steps[2].IsFinished);
    }

    [Fact]
    public void APhaseStartsOnlyWhileItsConditionHoldsAndTheSaveDoesNotHaveItCompleted()
    {
        var save = new PersistentData();
        _phase.ForceComplete();
        save.Store(_manager);
        // WakeUp clears the completed state in memory, so the phase can start again until the save
        // is loaded back.
        _manager.WakeUp();
        Assert.True(_phase.CanStartPhase());

        _phase.activeCondition = new();
        Assert.False(_phase.CanStartPhase());
        AssertLogged("Moving is not meet condition");

        _phase.activeCondition = null;
        save.Load(_manager);
        Assert.False(_phase.CanStartPhase());
    }
}
