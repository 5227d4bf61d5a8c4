namespace Dunegale.Game;

/// <summary>The names that bots go by.</summary>
public sealed class BotNameConfigSO : Asset
{
    [Stored]
    internal string[] _userNames = [];

    public string GetRandomUserName() => Rng.Shared.Pick(_userNames);
}
