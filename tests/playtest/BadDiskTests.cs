/*
 * Plays from the start into a tornado level while one kind of file step fails, and checks that the
 * game gets there and that every logged error names the cause.
 */
namespace Dunegale.Playtest.Tests;

public sealed class BadDiskTests : EngineTest
{
    [Theory]
    [InlineData(FileStep.CreateFolder, "Read-only file system")]
    [InlineData(FileStep.Flush, "No space left on device")]
    public void TheGamePlaysOnAndLogsWhyItCannotSave(FileStep failing, string reason)
    {
        // Set before the game is installed, so that its very first file steps can fail too.
        DataFiles.BeforeStep = (step, _) =>
        {
            if (step == failing)
                throw new IOException(reason);
        };
        GameContent.Install();
        Assert.True(
            Host.RunUntil(() => Scenes.Find<GameItem>() is not null && !GameSceneManager.Current.IsChanging, 30)
        );
        GameManager.Current.SetCurrentGameMode(GameTypes.Disasters);
        GameSceneManager.Current.LoadScene(SceneName.GAMEPLAY_SCENE);
        Assert.True(Host.RunUntil(() => Scenes.Find<TornadoPhysics>() is not null, 30));
        // The engine is shut down before the errors are read, so failures on the way out count as
        // well.
        Host.Engine.Dispose();

        string[] errors = Host.TakeErrors();
        // The check of each error below would pass on an empty list.
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains(reason, error));
    }
}
