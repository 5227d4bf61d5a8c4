namespace Dunegale.Game;

/// <summary>Keeps a bot's navigation agent off while its body flies.</summary>
public sealed class BotAgentView : View<BotAgent>, IFixedUpdatable
{
    [Stored]
    internal NavAgent _agent = null!;

    public bool EnableAgent() => !Data.Bot.Status.IsKnockbacked && !Data.Bot.Jump.IsJumping;

    public void FixedUpdateScript() => _agent.Enabled = EnableAgent();
}
