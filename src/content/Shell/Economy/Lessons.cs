namespace Dunegale.Content;

/// <summary>The tutorial, whose one lesson is moving about.</summary>
public static class Lessons
{
    public static TutorialManagerCSO Manager =>
        Assets.Once(static () =>
            new TutorialManagerCSO
            {
                Name = "Tutorial",
                _id = SaveIds.Tutorial,
                _children = [Movement],
            }
        );
    public static TutorialPhaseCSO Movement => Assets.Once(BuildMovement);

    private static TutorialPhaseCSO BuildMovement()
    {
        var step = new TutorialStepCSO { Name = "Move, look and jump", _id = SaveIds.MovementStep };
        return new()
        {
            Name = "Movement",
            _id = SaveIds.MovementLesson,
            _children = [step],
            _steps = [step],
            _completionSteps = [step],
        };
    }
}
