namespace Dunegale.Content;

/// <summary>The sort orders of the game's canvases, from back to front.</summary>
public static class UiOrder
{
    public const int Screen = 0;
    public const int Tutorial = 50;
    public const int Popups = 100;
    public const int Messages = 200;
    public const int Loading = 300;
    public const int SaveTrouble = 350;
    public const int Notices = 400;
}
