/*
 * Runs a bot's decisions as a loop between a timed pause and a command queue. After the pause a
 * weighted pick calls a behaviour, which queues a command through the brain's events. UpdateScript
 * executes the head of the queue for as long as the bot is able to act, and the command's finish
 * event removes it and starts the next pause. Behaviours and commands never call this view
 * directly; they reach it through BotBrain.
 */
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

    /// <summary>The strategy of the next pick.</summary>
    protected internal BehaviorStrategy _currentStrategy = null!;

    /// <summary>
    /// The head is the command in progress, and it leaves the queue only when it finishes or the
    /// bot dies.
    /// </summary>
    private readonly Queue<CommandBase<BotBrain>> _commandHistory = [];
    private CommandBase<BotBrain>? _currentCommand;
    private CancellationTokenSource _cts = null!;
    private bool _isExecuting;

    /// <summary>Nothing reads it.</summary>
    internal float _timer;

    protected Bot Bot => Data.Bot;

    protected override void OnSetup()
    {
        Data.OnAddCommand += Data_OnAddCommand;
        Data.OnCommandFinish += Data_OnCommandFinish;
        Data.OnCancelCommand += Data_OnCancelCommand;
        Bot.Died.OnDied += Data_OnEndGame;
        // Gives every behaviour the same brain; types without a behaviour hold null and are
        // skipped.
        foreach (var type in Enum.GetValues<BehaviorType>())
            _behaviors[type]?.Setup(Data);
        _currentStrategy = _normalStrategy;
        _cts = new();
    }

    /// <summary>
    /// Starts after OnSetup, which has by then set the strategy and the token source that the first
    /// pause needs.
    /// </summary>
    protected override void OnAfterSetup() => StartThinking(_cts).Forget();

    protected override void OnTeardown()
    {
        Data.OnAddCommand -= Data_OnAddCommand;
        Data.OnCommandFinish -= Data_OnCommandFinish;
        Data.OnCancelCommand -= Data_OnCancelCommand;
        Bot.Died.OnDied -= Data_OnEndGame;
        // Cancels the token that a pending pause waits on, so no behaviour is picked for a view
        // that is torn down.
        _cts.Cancel();
    }

    public virtual void UpdateScript()
    {
        // A bot that is knocked back, dead or unable to move or jump keeps its queue; the command
        // goes on once all the conditions hold again.
        if (!CanExecute())
            return;
        ExecutedCommand();
        _currentCommand?.Execute();
    }

    /// <summary>Takes up the head of the queue, where it stays until it has finished.</summary>
    public void ExecutedCommand()
    {
        // TryPeek yields false and a null command on an empty queue, so the flag stays down and
        // the next update looks again.
        if (!_isExecuting)
            _isExecuting = _commandHistory.TryPeek(out _currentCommand);
    }

    protected virtual void RandomBehavior()
    {
        var type = _currentStrategy.GetRandomBehavior();
        Log.Info($"RandomBehavior {type}");
        if (_behaviors[type] is { } behavior)
            behavior.DoBehavior();
        else
            Log.Error($"{Name} picked the behaviour {type}, which it does not have");
    }

    protected virtual bool CanExecute() =>
        Bot.Move.CanMove && Bot.Jump.CanJump && !Bot.Died.IsDead && !Bot.Status.IsKnockbacked;

    // A behaviour that finds nothing to do queues nothing, and this bot thinks no more until a command finishes.
    private async FrameTask StartThinking(CancellationTokenSource cts)
    {
        // The random length, from 1 to 3 seconds, keeps bots that were set up together from
        // deciding in step.
        await FrameTask.Delay(Rng.Range(ShortestPause, LongestPause), cts.Token);
        RandomBehavior();
    }

    private void Data_OnAddCommand(CommandBase<BotBrain> command) => _commandHistory.Enqueue(command);

    private void Data_OnCommandFinish()
    {
        (_currentCommand, _isExecuting) = (null, false);
        // Only a finish that takes a command off the queue starts a new pause. If two were queued,
        // the second becomes the head and can execute while that pause runs.
        if (_commandHistory.TryDequeue(out _))
            StartThinking(_cts).Forget();
    }

    private void Data_OnCancelCommand()
    {
        // Undoes the head, started or not, and leaves it in the queue.
        if (_commandHistory.TryPeek(out var command))
            command.Undo();
    }

    private void Data_OnEndGame()
    {
        // Undone while the field still refers to it; commands that are only waiting are dropped
        // without an undo.
        _currentCommand?.Undo();
        _currentCommand = null;
        _commandHistory.Clear();
    }
}
