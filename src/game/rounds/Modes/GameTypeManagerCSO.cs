namespace Dunegale.Game;

/// <summary>The game types, in the order of the home screen.</summary>
public sealed class GameTypeManagerCSO : ComposedSO
{
    [Stored]
    internal GameTypeCSO[] gameTypes = [];

    [Stored]
    internal SkinGivingCSO? skinGiving;

    public GameTypeCSO[] GameTypes => gameTypes;
}
