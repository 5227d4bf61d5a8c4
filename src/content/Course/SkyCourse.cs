/*
 * Assembles the Sky Course mode from the list of stage plans: its picture, its two saved counts
 * and one config for each stage. Each config carries a callback that builds the round from its
 * plan, with the map, the display and the characters on one controller.
 */
namespace Dunegale.Content;

/// <summary>The Sky Course's game mode, and the round of each of its stages.</summary>
public static class SkyCourse
{
    public static GameModeCSO Mode => Assets.Once(BuildMode);

    private static GameModeCSO BuildMode()
    {
        GameMode_VisualSO visual = new() { Name = "Sky Course", Icon = CoursePicture.Of(CourseStages.Meadow) };
        // The upper limit is the number of islands in the Meadow plan, so it changes when islands
        // are added there.
        GameMode_ProgressionCSO checkpoints = new()
        {
            Name = "Checkpoints passed",
            _id = SaveIds.CourseCheckpoints,
            _maxPassed = CourseStages.Meadow.Islands.Length,
        };
        GameMode_ProgressionCSO stagesPassed = new() { Name = "Stages passed", _id = SaveIds.CourseStagesPassed };
        // A plan's position in All gives its save id and its number on screen, so reordering the
        // list ties saved progress to other stages.
        GameMode_ConfigCSO[] stages = [.. CourseStages.All.Select(Stage)];
        return new()
        {
            Name = visual.Name,
            _id = SaveIds.Course,
            _visual = visual,
            _config = stages,
            _progression = checkpoints,
            _startStage = new SaveStartStage_NormalSO { BGM = SoundNames.CourseMusic, _progression = stagesPassed },
            _children = [checkpoints, stagesPassed, .. stages],
        };
    }

    private static GameMode_ConfigCSO Stage(CoursePlan plan, int index) =>
        RoundKit.Stage(
            SaveIds.CourseStage(index),
            plan.Name,
            CoursePicture.Of(plan),
            root => BuildRound(root, plan, index)
        );

    private static void BuildRound(SceneObject root, CoursePlan plan, int index)
    {
        GamePlayControllerView round = root.Add<GamePlayControllerView>();
        // Only the round of the last plan in the list gets an exit chest.
        CourseMap.Add(round, plan, hasExitChest: plan == CourseStages.All[^1]);
        new Hud(round)
            .WithAttack()
            .WithBoosters(canSkip: true)
            .WithCourseProgress()
            .WithGoal($"Stage {index + 1}: {plan.Name}");
        round.AddCharacters(RoundKind.Course);
    }
}
