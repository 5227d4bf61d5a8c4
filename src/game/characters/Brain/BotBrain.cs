namespace Dunegale.Game;

/// <summary>What a bot has in mind; behaviours queue commands on it and commands report their end to it.</summary>
public sealed class BotBrain(Bot bot)
{
    private const float NearDistance = 0.3f;

    public Bot Bot { get; } = bot;
    public Transform? CurrentTarget { get; private set; }
    public Vec3 TargetPosition { get; private set; }

    /// <summary>The bot has set out for a camp fire.</summary>
    public bool FindShelter { get; private set; }
    public bool StayShelter { get; private set; }

    /// <summary>The bot has set out for high ground.</summary>
    public bool FindHighPlace { get; private set; }
    public BotBrain Self => this;

    /// <summary>Made with the brain; the brain view's think tasks use a source of their own.</summary>
    public CancellationTokenSource CTS { get; } = new();

    public event Action<CommandBase<BotBrain>>? OnAddCommand;
    public event Action? OnCancelCommand;
    public event Action? OnCommandFinish;

    public void SetCurrentTarget(Transform target) => (CurrentTarget, TargetPosition) = (target, target.Position);

    public void SetCurrentTarget(Vec3 position) => (CurrentTarget, TargetPosition) = (null, position);

    public void AddCommand(CommandBase<BotBrain> command) => OnAddCommand?.Invoke(command);

    public void InvokeCancelCommand() => OnCancelCommand?.Invoke();

    public void InvokeCommandFinish() => OnCommandFinish?.Invoke();

    public void SetFindShelter(bool value) => FindShelter = value;

    public void SetFindHighPlace(bool value) => FindHighPlace = value;

    public void SetStayShelter(bool value) => StayShelter = value;

    public bool IsNearTarget() => Vec3.Distance(TargetPosition, Bot.Transform.Position) < NearDistance;
}
