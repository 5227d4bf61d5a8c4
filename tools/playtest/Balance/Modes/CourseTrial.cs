namespace Dunegale.Playtest;

/// <summary>One stage of the Sky Course from its first checkpoint.</summary>
/// <remarks>A win is the stage's end within the falls and the time that a person would put up with.</remarks>
public sealed class CourseTrial(int stage) : ModeTrial($"course-{stage + 1}", "falls (counted up to the one too many)")
{
    private const int MostFalls = 5;
    private const float MostSeconds = 600;

    public override TrialOutcome? Play(Playthrough game, Reflexes hands)
    {
        game.ReachHome();
        CourseRunner.StartAt(game, stage, checkpoint: 0);
        var runner = new CourseRunner(game, hands);
        runner.WaitForRespawn();
        bool won = runner.TryFinish(MostFalls, MostSeconds);
        return new(won ? 1 : 0, 1, runner.Falls);
    }
}
