/*
 * Gives the tutorial views one path to the round and its lessons. TutorialController holds the
 * round's GamePlayController and creates the move lesson; TutorialMoveControl forwards to it. The
 * manager and the UI are looked up on each access and not stored, so a current universe must exist
 * by the time the manager is read.
 */
namespace Dunegale.Game;

/// <summary>The round's tutorial model.</summary>
public sealed class TutorialController
{
    public TutorialController(GamePlayController gamePlayController)
    {
        GamePlayController = gamePlayController;
        // The lesson only stores this reference while being built, so it doesn't matter that the
        // constructor is still running.
        MoveControl = new TutorialMoveControl(this);
    }

    public GamePlayController GamePlayController { get; }
    public TutorialMoveControl MoveControl { get; }
    public TutorialManagerCSO TutorialManager => UniverseController.Current.Universe.TutorialMananger;
    public UIController UIController => GamePlayController.UIController;
}

/// <summary>The model of the first lesson: moving, looking round and jumping.</summary>
public sealed class TutorialMoveControl(TutorialController tutorialController)
{
    public TutorialController TutorialController { get; } = tutorialController;
    public GamePlayController GamePlayController => TutorialController.GamePlayController;
    public TutorialManagerCSO TutorialManager => TutorialController.TutorialManager;
    public UIController UIController => TutorialController.UIController;
    /// <summary>
    /// The move lesson is the first phase by position, so reordering the list changes the lesson;
    /// an empty list throws.
    /// </summary>
    public TutorialPhaseCSO MoveControlPhase => TutorialManager.Phases[0];
}

/// <summary>Hands each lesson to its view.</summary>
public sealed class TutorialControllerView : View<TutorialController>;
