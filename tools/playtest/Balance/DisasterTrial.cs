namespace Dunegale.Playtest;

/// <summary>How one disaster round went.</summary>
public readonly record struct TrialResult(bool Survived, int BotsAlive, int PartsBroken);

/// <summary>Plays one disaster round, through real input, as a player who heeds its warning or defies it.</summary>
public sealed class DisasterTrial
{
    private const float LongestRound = 90;
    private const int FramesPerDecision = 15;

    private readonly Playthrough _game;
    private readonly Func<Vec3> _goal;
    private Vec3 _target;
    private bool _isOver;

    /// <summary>Takes over a round whose intro has begun.</summary>
    public DisasterTrial(Playthrough game, bool heeds)
    {
        _game = game;
        MapController map = game.Round.MapController;
        map.OnStartGame += _ => StartedAt = Clock.Time;
        map.OnEndGame += () => _isOver = true;
        game.WaitForControls();
        _goal = Conduct.For(map.GameConfig.CurrentDisasterType, heeds, game, new(game.Host.Engine.Host.Seed));
        _target = _goal();
    }

    public float? StartedAt { get; private set; }

    /// <summary>Plays until the condition holds, the player is dead or the disaster is over.</summary>
    public void PlayUntil(Func<bool> done)
    {
        float deadline = Clock.Time + LongestRound;
        while (!done() && !_isOver && !_game.Player.Died.IsDead)
        {
            _game.Expect(Clock.Time < deadline, "the disaster to end");
            if (Clock.Frame % FramesPerDecision == 0)
                _target = _goal();
            if (_game.Pilot.IsAt(_target, within: 0.6f))
                _game.Pilot.Release();
            else
                _game.Pilot.Head(_target);
        }
        _game.Pilot.Release();
    }

    public TrialResult PlayOut()
    {
        PlayUntil(() => false);
        return new(
            !_game.Player.Died.IsDead,
            _game.Round.BotController.Bots.Count(bot => !bot.Died.IsDead),
            _game.Round.MapController.CurrentMapBuildingConfig.MapPart.Count(part => part.HasRigidbody())
        );
    }
}
