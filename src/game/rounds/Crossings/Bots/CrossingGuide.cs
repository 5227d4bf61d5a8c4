namespace Dunegale.Game;

/// <summary>Keeps the bots crossing: it lines them up, tells each its next move, and sends the fallen back to the start.</summary>
public abstract class CrossingGuide : View<BotController>
{
    private const float ReviveDelay = 1.5f;
    private const float CheerTime = 6;
    private const float Spacing = 1.6f;

    /// <summary>Where along z the far side begins.</summary>
    [Stored]
    internal float _farSide;

    // A bot thinks again only once a command of its own has finished, so one that cannot move on yet is given a rest.
    public void Advance(Bot bot)
    {
        if (bot.Died.IsDead || !bot.Move.CanMove || !bot.Move.IsGrounded)
        {
            bot.Brain.AddCommand(new IdleCommand(bot.Brain, 0));
            return;
        }
        if (bot.Transform.Position.Z < _farSide)
            bot.Brain.AddCommand(NextMove(bot));
        else
        {
            Cheer(bot);
            bot.Brain.AddCommand(new IdleCommand(bot.Brain, 0));
        }
    }

    protected abstract BotCommand NextMove(Bot bot);

    protected override void OnSetup()
    {
        Data.OnBotDied += Data_OnBotDied;
        Data.OnBotRevived += LineUp;
    }

    protected override void OnTeardown()
    {
        Data.OnBotDied -= Data_OnBotDied;
        Data.OnBotRevived -= LineUp;
    }

    protected override void OnDestroy() => Teardown();

    private void Data_OnBotDied(Bot bot) => this.DelayAction(() => Data.InvokeOnBotRevived(bot), ReviveDelay);

    // Left and right of the player by turns, so that nobody stands in its view.
    private void LineUp(Bot bot)
    {
        int index = Data.Bots.IndexOf(bot);
        float across = (index / 2 + 1) * Spacing * (index % 2 == 0 ? -1 : 1);
        Data.UpdatePosition(bot.View, new(across, 0.5f, 2.5f - index / 2 * Spacing), Vec3.Zero);
        bot.SetInControl(true);
    }

    private void Cheer(Bot bot)
    {
        bot.SetInControl(false);
        bot.Transform.EulerAngles = Vec3.Up * 180;
        bot.Animation.ChangeAnimationState(AnimationState.Win);
        this.DelayAction(GoAgain, CheerTime);

        void GoAgain()
        {
            if (!bot.Died.IsDead && bot.Transform.Position.Z >= _farSide)
                LineUp(bot);
        }
    }
}

/// <summary>Asks the map's guide for the next move of a crossing.</summary>
public sealed class BotBehaviorView_Cross : BehaviorBase
{
    public override void DoBehavior() => Transform.Root.GetInChildren<CrossingGuide>()!.Advance(Bot);
}

/// <summary>A command that works a bot's stick and jump button.</summary>
public abstract class SteeringCommand(BotBrain brain) : BotCommand(brain)
{
    protected Vec3 Position => Bot.Transform.Position;
    protected bool IsOnFoot => Bot.Move.IsGrounded && !Bot.Jump.IsJumping;

    public override void Undo() => Stop();

    protected void Steer(Vec3 direction, bool jump = false) =>
        Bot.Move.InvokeOnKeyPressed(
            new KeyEvent(0, jump, direction == Vec3.Zero ? Vec2.Zero : Vec2.Up, direction.Flat.Normalized)
        );

    protected void Stop()
    {
        Steer(Vec3.Zero);
        Finish();
    }
}
