/*
 * Carries out a bot's move and stop requests by switching its body between two modes. A move
 * request makes the body kinematic so that the agent leads it; a stop, a knockback or a missing
 * navigation mesh makes it dynamic so that physics does. Ground reports switch the agent on again
 * and bring back the run or idle animation.
 */
namespace Dunegale.Game;

/// <summary>Steers a bot with its navigation agent. The body is kinematic while it walks and dynamic otherwise.</summary>
public sealed class BotMoveView_Agent : View<BotMove>
{
    [Stored]
    internal Body _rigidbody = null!;

    [Stored]
    internal NavAgent _agent = null!;

    private Bot Bot => Data.Bot;

    protected override void OnSetup()
    {
        Data.OnBotMove += Data_OnBotMove;
        Data.OnForceStop += Data_OnBotStop;
        Data.OnBotMoveComplete += Data_OnBotStop;
        Data.OnGrounded += Data_OnGrounded;
        Bot.Status.OnAddStatusEffect += Data_OnAddStatusEffect;
    }

    protected override void OnTeardown()
    {
        Data.OnBotMove -= Data_OnBotMove;
        Data.OnForceStop -= Data_OnBotStop;
        Data.OnBotMoveComplete -= Data_OnBotStop;
        Data.OnGrounded -= Data_OnGrounded;
        Bot.Status.OnAddStatusEffect -= Data_OnAddStatusEffect;
    }

    private void Data_OnBotMove(Vec3 target)
    {
        if (!_agent.IsOnMesh)
        {
            // A bot whose floor has broken away would otherwise hang in the air where it walked.
            _rigidbody.IsKinematic = false;
            return;
        }
        _rigidbody.IsKinematic = true;
        _agent.IsStopped = false;
        _agent.SetDestination(target);
        Bot.Animation.Keep(AnimationState.Run);
    }

    /// <summary>
    /// Serves both a forced stop and a completed move. The agent is touched only while on the mesh,
    /// but the body turns dynamic and the bot idles in either case.
    /// </summary>
    private void Data_OnBotStop()
    {
        if (_agent.IsOnMesh)
        {
            _agent.Enabled = true;
            _agent.ClearPath();
            _agent.IsStopped = true;
            _agent.Velocity = Vec3.Zero;
        }
        _rigidbody.IsKinematic = false;
        Bot.Animation.ChangeAnimationState(AnimationState.Idle);
    }

    private void Data_OnGrounded()
    {
        if (!_agent.Enabled)
            _agent.Enabled = true;
        // A bot without control keeps the animation of whatever took it, such as an attack.
        if (Bot.Died.IsDead || !Data.CanMove || !Bot.Jump.CanJump)
            return;
        Bot.Animation.KeepRunOrIdle();
    }

    private void Data_OnAddStatusEffect(StatusEffectInfo info)
    {
        // A kinematic body would not react to the push.
        if (info.Status == StatusEffect.KnockBack)
            _rigidbody.IsKinematic = false;
    }
}
