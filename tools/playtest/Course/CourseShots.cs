/*
 * Prepares the pictures of the course, each by playing to the place it shows. Stand starts a round
 * at a given stage and checkpoint, Arrive runs one leg on from there, and OpenChest goes on from
 * Arrive to the chest. Stages count from zero here but from one in the numbered names, so
 * course-2-glass is stage 1.
 */
namespace Dunegale.Playtest;

/// <summary>Each stage of the course, its kinds of platform and its chests.</summary>
public sealed class CourseShots : IShotSet
{
    private const float BannerSeconds = 6.5f;

    public IEnumerable<Shot> Shots =>
        [
            new("mode-course", game => Stand(game, stage: 0, checkpoint: 0)),
            new("course-1-slider", game => Stand(game, stage: 0, checkpoint: 4)),
            new("course-1-bend", game => Stand(game, stage: 0, checkpoint: 5)),
            new("course-1-key", game => Stand(game, stage: 0, checkpoint: 8)),
            new("course-1-gate", game => Stand(game, stage: 0, checkpoint: 16)),
            new("course-2-glass", game => Stand(game, stage: 1, checkpoint: 4)),
            new("course-2-faders", game => Stand(game, stage: 1, checkpoint: 6)),
            new("course-3-blinkers", game => Stand(game, stage: 2, checkpoint: 10)),
            new("course-3-exit", game => Stand(game, stage: 2, checkpoint: 18)),
            new("course-checkpoint", game => Arrive(game)),
            new("course-chest-popup", OpenChest),
        ];

    private static CourseRunner Stand(Playthrough game, int stage, int checkpoint)
    {
        game.ReachHome();
        CourseRunner runner = CourseRunner.StartAt(game, stage, checkpoint);
        game.Wait(BannerSeconds);
        return runner;
    }

    private static CourseRunner Arrive(Playthrough game)
    {
        // Starts one checkpoint early, because StartAt merely sets the checkpoint, while the
        // picture needs a real arrival at 5.
        CourseRunner runner = Stand(game, stage: 0, checkpoint: 4);
        runner.RunTo(5);
        game.Wait(0.3f);
        return runner;
    }

    private static void OpenChest(Playthrough game)
    {
        // Checkpoint 5 is also where the course scenario opens its skin chest.
        CourseScenario.OpenChest(Arrive(game), Scenes.Find<SkinSecretChestView>()!);
        game.Wait(1);
    }
}
