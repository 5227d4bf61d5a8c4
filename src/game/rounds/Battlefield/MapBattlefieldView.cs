namespace Dunegale.Game;

/// <summary>Puts arriving fighters on the spawn points, and declares the player the winner over the last bot.</summary>
public sealed class MapBattlefieldView : View<MapBattlefield>
{
    private const float SpawnCircleRadius = 25;

    [Stored]
    internal Transform[] _spawnPoints = [];

    private int count;

    /// <summary>Spreads the spawn points evenly on a circle, for laying out an arena.</summary>
    public void SetSpawnPoints()
    {
        for (int i = 0; i < _spawnPoints.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / _spawnPoints.Length);
            _spawnPoints[i].Position = new Vec3(cos, 0, sin) * SpawnCircleRadius;
        }
    }

    protected override void OnSetup()
    {
        // Every index draws, the last one too, though it can only swap with itself.
        for (int i = 0; i < _spawnPoints.Length; i++)
        {
            int other = Rng.Shared.Range(i, _spawnPoints.Length);
            (_spawnPoints[i], _spawnPoints[other]) = (_spawnPoints[other], _spawnPoints[i]);
        }
        Data.PlayerController.OnPlayerRevived += Data_OnPlayerRevived;
        Data.BotController.OnBotRevived += Data_OnBotRevived;
        Data.BotController.OnBotDied += Data_OnBotDied;
    }

    protected override void OnTeardown()
    {
        Data.PlayerController.OnPlayerRevived -= Data_OnPlayerRevived;
        Data.BotController.OnBotRevived -= Data_OnBotRevived;
        Data.BotController.OnBotDied -= Data_OnBotDied;
    }

    private Transform NextSpawnPoint() => _spawnPoints[count++ % _spawnPoints.Length];

    private void Data_OnBotRevived(Bot bot)
    {
        Transform point = NextSpawnPoint();
        Data.BotController.UpdatePosition(bot.View, point.Position, point.EulerAngles);
    }

    private void Data_OnPlayerRevived(bool isRevived)
    {
        if (!isRevived)
            return;
        Transform point = NextSpawnPoint();
        Data.PlayerController.UpdatePosition(point.Position, point.EulerAngles);
        // The last bot may have fallen while the player was waiting for this.
        WinIfAlone();
    }

    private void Data_OnBotDied(Bot bot) => WinIfAlone();

    private void WinIfAlone()
    {
        bool isAlone = !Data.PlayerController.Player.Died.IsDead && Data.BotController.Bots.All(bot => bot.Died.IsDead);
        if (isAlone && Data.GamePlayController.TryDecide())
            Data.GamePlayController.ShowResult(won: true);
    }
}
