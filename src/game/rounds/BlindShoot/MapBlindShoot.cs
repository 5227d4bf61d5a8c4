namespace Dunegale.Game;

/// <summary>A character that takes its turn in blind shoot.</summary>
public interface IBlindShooter
{
    bool IsDead { get; }

    void InvokeTryShoot();
    void SetNumber(int index);
}

/// <summary>The turns of blind shoot: who is still in, and in which order they fire.</summary>
public sealed class MapBlindShoot(MapController mapController) : MapModel(mapController)
{
    public event Action? OnSetupRound;
    public event Action? OnStartRound;
    public event Action? OnEndRound;
    public event Action? OnReveal;
    public event Action? OnStartBomb;
    public event Action? OnStartNuke;

    public BlindShootRoundConfig CurrentConfig { get; private set; } = new();

    /// <summary>The survivors at the start of the turn, in shooting order.</summary>
    public List<IBlindShooter> Players { get; private set; } = [];

    public void ShufflePlayers()
    {
        Players = [PlayerController.Player.BlindShooter, .. BotController.Bots.Select(bot => bot.BlindShooter)];
        Players.RemoveAll(shooter => shooter.IsDead);
        Rng.Shared.Shuffle(Players);
        for (int i = 0; i < Players.Count; i++)
            Players[i].SetNumber(i + 1);
    }

    public bool IsPlayerWin() => Players.Count == 1 && !PlayerController.Player.Died.IsDead;

    public void SetConfig(BlindShootRoundConfig config) => CurrentConfig = config;

    public void InvokeSetupRound()
    {
        ShufflePlayers();
        OnSetupRound?.Invoke();
    }

    public void InvokeStartRound() => OnStartRound?.Invoke();

    public void InvokeEndRound() => OnEndRound?.Invoke();

    public void InvokeReveal() => OnReveal?.Invoke();

    public void InvokeStartBomb() => OnStartBomb?.Invoke();

    public void InvokeStartNuke() => OnStartNuke?.Invoke();
}
