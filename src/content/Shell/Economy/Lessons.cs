/*
 * Builds the tutorial manager with its two phases, each of a single step. GiftLesson reads both
 * phases: it starts DailyGift once Movement is completed, and ties that phase's step to the Daily
 * button.
 */
namespace Dunegale.Content;

/// <summary>The tutorial: moving about, and then where the daily gift is.</summary>
public static class Lessons
{
    public static TutorialManagerCSO Manager =>
        Assets.Once(static () =>
            new TutorialManagerCSO
            {
                Name = "Tutorial",
                _id = SaveIds.Tutorial,
                _children = [Movement, DailyGift],
            }
        );
    public static TutorialPhaseCSO Movement =>
        Assets.Once(static () =>
            OneStep("Movement", SaveIds.MovementLesson, "Move, look and jump", SaveIds.MovementStep)
        );

    public static TutorialPhaseCSO DailyGift =>
        Assets.Once(static () => OneStep("Daily gift", SaveIds.GiftLesson, "Open the daily rewards", SaveIds.GiftStep));

    /// <summary>
    /// One step object goes into all three lists, so finishing it is what completes the phase, and
    /// Steps[0] is the only step there is.
    /// </summary>
    private static TutorialPhaseCSO OneStep(string name, string saveId, string stepName, string stepSaveId)
    {
        var step = new TutorialStepCSO { Name = stepName, _id = stepSaveId };
        return new()
        {
            Name = name,
            _id = saveId,
            _children = [step],
            _steps = [step],
            _completionSteps = [step],
        };
    }
}
