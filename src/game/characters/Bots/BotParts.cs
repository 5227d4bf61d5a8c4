namespace Dunegale.Game;

/// <summary>A bot's conditions.</summary>
public sealed class BotStatus(Bot bot) : BaseStatus(bot)
{
    public Bot Bot { get; } = bot;
    public BotStatus Self => this;
}

/// <summary>A bot's animation state.</summary>
public sealed class BotAnimation(Bot bot) : BaseAnimation(bot)
{
    public Bot Bot { get; } = bot;
}

/// <summary>A bot's jump.</summary>
public sealed class BotJump(Bot bot) : BaseJump(bot)
{
    public Bot Bot { get; } = bot;
}

/// <summary>A bot's contacts.</summary>
public sealed class BotCollision(Bot bot) : BaseCollision
{
    public Bot Bot { get; } = bot;
}

/// <summary>Whether a bot is dead.</summary>
public sealed class BotDied(Bot bot) : BaseDied(bot)
{
    public Bot Bot { get; } = bot;
}

/// <summary>Whether a bot is on a ladder.</summary>
public sealed class BotClimb(Bot bot)
{
    public Bot Bot { get; } = bot;
    public bool IsClimmbing { get; set; }

    public event Action? OnStartClimb;
    public event Action? OnEndClimb;

    public void InvokeOnStartClimb() => OnStartClimb?.Invoke();

    public void InvokeOnEndClimb() => OnEndClimb?.Invoke();
}

/// <summary>A bot's health.</summary>
public sealed class BotHealth(Bot bot) : BaseHealth(bot)
{
    public Bot Bot { get; } = bot;
}

/// <summary>A bot's weapon.</summary>
public sealed class BotWeapon(Bot bot) : BaseWeapon(bot)
{
    public Bot Bot { get; } = bot;
}

/// <summary>A bot's attack.</summary>
public sealed class BotAttack(Bot bot) : BaseAttack(bot)
{
    public Bot Bot { get; } = bot;
}

/// <summary>The part to which a bot's navigation view is bound.</summary>
public sealed class BotAgent(Bot bot)
{
    public Bot Bot { get; } = bot;
}
