namespace Dunegale.Content;

/// <summary>The modes that are played on the disaster maps.</summary>
public static class DisasterModes
{
    public static GameModeCSO Campaign => Assets.Once(static () => new DisasterModeCSO());
}
