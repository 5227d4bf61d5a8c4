using Dunegale.Game;

namespace Dunegale.Content;

/// <summary>The Sky Course's game mode, and the round of each of its stages.</summary>
public static class SkyCourse
{
    public const string TypeSaveId = "b0200000";

    public static GameModeCSO Mode => Assets.Once(BuildMode);

    private static GameModeCSO BuildMode()
    {
        GameMode_VisualSO visual = new() { Name = "Sky Course", Icon = CoursePicture.Of(CourseStages.Meadow) };
        GameMode_ProgressionCSO checkpoints = new()
        {
            Name = "Checkpoints passed",
            _id = "b0200002",
            _maxPassed = CourseStages.Meadow.Islands.Length,
        };
        GameMode_ProgressionCSO stagesPassed = new() { Name = "Stages passed", _id = "b0200003" };
        GameMode_ConfigCSO[] stages = [.. CourseStages.All.Select(Stage)];
        return new()
        {
            Name = visual.Name,
            _id = "b0200001",
            _visual = visual,
            _config = stages,
            _progression = checkpoints,
            _startStage = new SaveStartStage_NormalSO { BGM = SoundNames.CourseMusic, _progression = stagesPassed },
            _children = [checkpoints, stagesPassed, .. stages],
        };
    }

    private static GameMode_ConfigCSO Stage(CoursePlan plan, int index) =>
        new()
        {
            Name = plan.Name,
            _id = $"b021{index:x4}",
            _visual = new() { Name = plan.Name, Icon = CoursePicture.Of(plan) },
            Template = new(plan.Name, root => BuildRound(root, plan, index)),
        };

    private static void BuildRound(SceneObject root, CoursePlan plan, int index)
    {
        GamePlayControllerView round = root.Add<GamePlayControllerView>();
        round.WithSubViews(
            nameof(GamePlayController.MapController),
            CourseMap.Add(root, plan, hasExitChest: plan == CourseStages.All[^1])
        );
        new Hud(round).WithBoosters(canSkip: true).WithCourseProgress().WithGoal($"Stage {index + 1}: {plan.Name}");
        round.AddCharacters(RoundKind.Course);
    }
}
