namespace Dunegale.Game;

/// <summary>A piece of work that is executed frame by frame until it reports its end.</summary>
public abstract class CommandBase<T>(T data)
{
    public T Data { get; } = data;

    public abstract void Execute();

    /// <summary>The command is abandoned; it must still report its end.</summary>
    public abstract void Undo();
}

/// <summary>A command of a bot's brain.</summary>
public abstract class BotCommand(BotBrain brain) : CommandBase<BotBrain>(brain)
{
    protected Bot Bot => Data.Bot;

    public override void Undo() => Finish();

    protected void Finish() => Data.InvokeCommandFinish();
}
