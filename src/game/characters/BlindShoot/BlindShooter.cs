namespace Dunegale.Game;

/// <summary>A character's part in the blind shoot: its number in the turn and its one shot.</summary>
public abstract class BlindShooter(Character owner) : IBlindShooter
{
    public int Number { get; private set; }
    public bool IsDead => owner.Died.IsDead;
    public MapBlindShoot MapBlindShoot => owner.Round.MapController.MapBlindShoot;

    public void InvokeTryShoot()
    {
        if (!IsDead)
            owner.Attack.InvokePreAttack();
    }

    public void SetNumber(int index) => Number = index;
}

/// <summary>The player as a blind shooter.</summary>
public sealed class PlayerBlindShooter(Player player) : BlindShooter(player)
{
    public Player Player { get; } = player;
}

/// <summary>A bot as a blind shooter.</summary>
public sealed class BotBlindShooter(Bot bot) : BlindShooter(bot)
{
    public Bot Bot { get; } = bot;
}
