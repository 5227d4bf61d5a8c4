using System.Collections;

namespace Dunegale.Game;

/// <summary>One disaster: idle until the round starts with its type, then a routine whose end is the round's end.</summary>
public abstract class DisasterView(DisasterType type) : View<MapController>
{
    public DisasterType Type { get; } = type;

    protected GameConfigSO GameConfig => Data.GameConfig;
    protected MapBuildingConfig Buildings => Data.CurrentMapBuildingConfig;
    protected Player Player => Data.PlayerController.Player;
    protected IEnumerable<Character> Characters => Data.BotController.Bots.Prepend<Character>(Player);

    protected abstract IEnumerator Run();

    protected override void OnSetup() => Data.OnStartGame += Data_OnStartGame;

    protected override void OnTeardown() => Data.OnStartGame -= Data_OnStartGame;

    /// <summary>Ticks after each interval until the disaster's time is spent; the last tick may overrun it.</summary>
    protected IEnumerator Every(float interval, Action tick)
    {
        Wait pause = Wait.Seconds(interval);
        for (float remaining = Data.TimeDuration; remaining > 0; remaining -= interval)
        {
            yield return pause;
            tick();
        }
    }

    protected static void Show(ParticleEffect effect)
    {
        effect.SceneObject.SetActive(true);
        effect.Play();
    }

    private void Data_OnStartGame(DisasterType started)
    {
        if (started != Type)
            return;
        StopAllRoutines();
        StartRoutine(RunToEnd());
    }

    /// <summary>Runs once the round has heard of the disaster's end.</summary>
    protected virtual void AfterEnd() { }

    private IEnumerator RunToEnd()
    {
        yield return Run();
        Data.InvokeOnEndGame();
        AfterEnd();
    }
}
