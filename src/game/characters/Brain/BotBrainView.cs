namespace Dunegale.Game;

/// <summary>A bot's cycle of thought: pause, pick a behaviour, execute the command it queues, and start again.</summary>
public class BotBrainView : View<BotBrain>, IUpdatable
{
    private const float ShortestPause = 1f;
    private const float LongestPause = 3f;

    [Stored]
    internal EnumDictionary<BehaviorType, BehaviorBase?> _behaviors = null!;

    [Stored]
    internal BehaviorStrategy _normalStrategy = null!;

    private readonly Queue<CommandBase<BotBrain>> _commandHistory = [];
    private CommandBase<BotBrain>? _currentCommand;
    private float _nextThought;

    protected Bot Bot => Data.Bot;

    /// <summary>The strategy of the next pick.</summary>
    protected virtual BehaviorStrategy CurrentStrategy => _normalStrategy;

    protected override void OnSetup()
    {
        Data.OnAddCommand += _commandHistory.Enqueue;
        Data.OnCommandFinish += Data_OnCommandFinish;
        Data.OnCancelCommand += Data_OnCancelCommand;
        Bot.Died.OnDied += Data_OnEndGame;
        foreach (var type in Enum.GetValues<BehaviorType>())
            _behaviors[type]?.Setup(Data);
    }

    protected override void OnAfterSetup() => StartThinking();

    protected override void OnTeardown()
    {
        Data.OnAddCommand -= _commandHistory.Enqueue;
        Data.OnCommandFinish -= Data_OnCommandFinish;
        Data.OnCancelCommand -= Data_OnCancelCommand;
        Bot.Died.OnDied -= Data_OnEndGame;
    }

    public virtual void UpdateScript()
    {
        if (_commandHistory.Count == 0 && Clock.Time >= _nextThought)
        {
            // The behaviour may find nothing to do, so the next thought is booked first.
            StartThinking();
            RandomBehavior();
        }
        if (CanExecute() && _commandHistory.TryPeek(out _currentCommand))
            _currentCommand.Execute();
    }

    protected virtual void RandomBehavior()
    {
        var type = CurrentStrategy.GetRandomBehavior();
        Log.Info($"RandomBehavior {type}");
        if (_behaviors[type] is { } behavior)
            behavior.DoBehavior();
        else
            Log.Error($"{Name} picked the behaviour {type}, which it does not have");
    }

    protected virtual bool CanExecute() =>
        Bot.Move.CanMove && Bot.Jump.CanJump && !Bot.Died.IsDead && !Bot.Status.IsKnockbacked;

    private void StartThinking() => _nextThought = Clock.Time + Rng.Range(ShortestPause, LongestPause);

    private void Data_OnCommandFinish()
    {
        _currentCommand = null;
        if (_commandHistory.TryDequeue(out _))
            StartThinking();
    }

    private void Data_OnCancelCommand()
    {
        if (_commandHistory.TryPeek(out var command))
            command.Undo();
    }

    private void Data_OnEndGame()
    {
        _currentCommand?.Undo();
        _commandHistory.Clear();
    }
}
