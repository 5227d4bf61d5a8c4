namespace Dunegale.Game.Tests;

/// <summary>Runs the game from its boot scene to the home screen, with the shipped content and free adverts.</summary>
public abstract class ShellTest : EngineTest
{
    protected ShellTest() => Boot();

    protected static Universe Saved => UniverseController.Current.Universe;

    protected void Restart(double hoursLater = 0, Action? whileClosed = null)
    {
        Host.Restart(whileClosed);
        Host.UtcNow += TimeSpan.FromHours(hoursLater);
        Boot();
    }

    protected T Show<T>(object? data = null)
        where T : Popup
    {
        var popup = PopupManager.Current.ShowImmediately<T>(data)!;
        Host.RunFor(0.6f);
        return popup;
    }

    private void Boot()
    {
        GameContent.Register();
        Scenes.Load(BootScene.Name);
        Assert.True(
            Host.RunUntil(() => Scenes.Active.Name == SceneName.HOME_SCENE && !GameSceneManager.Current.IsChanging)
        );
    }
}
