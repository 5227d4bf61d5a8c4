/*
 * Checks what death, respawn and status effects do to one another: which of them hold a character,
 * which end early and which run their time. Most cases put an effect or an attack on the player,
 * let the host run past one deadline but not the next, and read the flags in between. The last one
 * swaps a bot's death view for a plainer one and follows it through a revival.
 */
namespace Dunegale.Game.Tests;

public sealed class DeathTests : YardTest
{
    [Theory]
    [InlineData(null)]
    [InlineData(StatusEffect.KnockBack)]
    [InlineData(StatusEffect.Stunned)]
    public void ARespawnEndsWhateverHeldThePlayerAndItsProtectionWearsOff(StatusEffect? effect)
    {
        Enter();
        // The attack alone already takes movement away, which is what the case without an effect
        // relies on.
        Press(Key.F);
        if (effect is { } held)
            Afflict(Player, held, 10);
        Assert.False(Player.Move.CanMove);

        Round.PlayerController.InvokePlayerRevived(true);
        Player.Health.TakeDamage(1);
        Assert.Equal(Player.Health.MaxHealth, Player.Health.Health);
        // Half a second at 5 units a second covers about 2.5, so passing 1.5 means the player ran
        // almost from the start.
        Hold(Key.W, 0.5f);
        Assert.True(Feet.Z > 1.5f);
        Press(Key.F);
        Assert.Equal(AnimationState.Attack, Player.Animation.State);

        Host.RunFor(2);
        Assert.False(Player.Status.IsInvincible);
    }

    [Fact]
    public void EffectsReachTheDeadAndRunTheirTime()
    {
        Enter();
        Afflict(Player, StatusEffect.Stunned, 1);
        Player.Health.TakeDamage(Player.Health.MaxHealth);
        Assert.True(Player.Died.IsDead);
        Afflict(Player, StatusEffect.Invinsible, 2);
        Assert.True(Player.Status is { IsStunned: true, IsInvinsible: true });

        Host.RunFor(1.1f);
        // The effects overlap but keep their own clocks: at 1.1 seconds the stun of 1 is over, and
        // the other, of 2, ends by 2.1.
        Assert.True(Player.Status is { IsStunned: false, IsInvinsible: true });
        Host.RunFor(1);
        Assert.Equal((false, 1f), (Player.Status.IsInvinsible, Player.Move.SpeedMultiplier));
    }

    [Fact]
    public void TheEndOfAnAttackGivesControlBackEvenToAStunnedPlayer()
    {
        Enter();
        Press(Key.F);
        Afflict(Player, StatusEffect.Stunned, 3);
        // Long enough for the attack to end, but well within the 3 seconds of the stun.
        Host.RunFor(0.7f);
        Assert.True(Player is { Status.IsStunned: true, Move.CanMove: true, Jump.CanJump: true });
    }

    [Fact]
    public void AStunHoldsARunningPlayerInItsStrideAndASecondStunChangesNothing()
    {
        Enter();
        Input.Devices[Key.W] = true;
        Host.RunFor(0.5f);
        Afflict(Player, StatusEffect.Stunned, 1);
        Host.RunFor(0.5f);
        Assert.True(Player is { Move.CanMove: false, Jump.CanJump: false, Animation.State: AnimationState.Run });

        Afflict(Player, StatusEffect.Stunned, 5);
        // This is 1.1 seconds after the first stun, which lasted 1. Had the second counted, the
        // player would be held for over four seconds more.
        Host.RunFor(0.6f);
        Input.Devices[Key.W] = false;
        Assert.True(Player is { Move.CanMove: true, Status.IsStunned: false });
    }

    [Fact]
    public void ATrapKillsEvenTheInvincibleAndADeathAfterTheResultOpensNothing()
    {
        Enter(yard =>
        {
            var trap = Block(yard, new(0, 1, 3), Vec3.One);
            (trap.Tag, trap.Require<Collider>().IsTrigger) = (TagName.TrapTag, true);
        });
        Player.Status.SetInvincible(true);
        // The result is settled before the player reaches the trap, so the death that follows must
        // not bring up a popup.
        Assert.True(Round.TryDecide());
        Hold(Key.W, 1);
        Assert.True(Player.Died.IsDead);
        Assert.False(Host.RunUntil(() => Scenes.Find<Popup>() != null, timeout: 4));
    }

    [Fact]
    public void ABotRevivedAfterThePlainDeathIsSolidAndStandsOnTheGroundAgain()
    {
        Enter();
        var bot = Bots[0];
        var bursting = bot.View.GetInChildren<BotDiedView_Exploside>()!;
        // The bursting view is taken down first, so that the plain one, which borrows its parts,
        // answers the death alone.
        bursting.Teardown();
        var plain = new BotDiedView
        {
            _agent = bot.View.Require<NavAgent>(),
            _collider = bursting._collider,
            _rigidbody = bursting._rigidbody,
            _fxDeath = bursting._fxDeath,
            characterContainer = bursting.characterContainer,
        };
        bursting.SceneObject.Add(plain).Setup(bot.Died);

        bot.Health.TakeDamage(100);
        Assert.False(plain._collider.Enabled);
        // Lifted 3 units while dead, the bot gets back to the ground only if its body falls and
        // its collider holds it there.
        Put(bot, new(5, 3, 5));
        Round.BotController.InvokeOnBotRevived(bot);
        Host.RunFor(1.6f);
        Assert.False(bot.Died.IsDead);
        Assert.Equal(0, bot.Transform.Position.Y, 0.05f);
    }
}
