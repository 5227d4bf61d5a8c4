/*
 * Kills two bots and checks that a forced stop and a knockback each free the kinematic body of a
 * dead bot, and that the agent is on again a step after death.
 */
namespace Dunegale.Game.Tests;

public sealed class BotMovementTests : YardTest
{
    [Fact]
    public void StopsAndKnockbacksLoosenTheBodyOfADeadBotTooAndItsAgentComesBackOn()
    {
        Enter();
        var (stopped, knocked) = (Bots[0], Bots[1]);
        foreach (var bot in new[] { stopped, knocked })
        {
            bot.Health.TakeDamage(100);
            // Proves the body was held first, so the later change comes from the stop or
            // knockback.
            Assert.True(BodyOf(bot).IsKinematic);
        }
        Host.Step();
        Assert.True(stopped.View.GetInChildren<NavAgent>()!.Enabled);

        stopped.Move.InvokeOnForceStop();
        Assert.Equal((false, AnimationState.Idle), (BodyOf(stopped).IsKinematic, stopped.Animation.State));

        Afflict(knocked, StatusEffect.KnockBack, 1);
        Assert.False(BodyOf(knocked).IsKinematic);
    }

    private static Body BodyOf(Bot bot) => bot.View.GetInChildren<Body>()!;
}
