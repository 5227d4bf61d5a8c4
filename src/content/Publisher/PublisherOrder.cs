namespace Dunegale.Content;

/// <summary>The sort orders of the publisher's canvases: the banner under the game's popups, the rest over everything.</summary>
internal static class PublisherOrder
{
    public const int Banner = UiOrder.Popups - 1;
    public const int Rating = UiOrder.Notices;
    public const int Curtain = UiOrder.Notices + 10;
    public const int Advert = UiOrder.Notices + 20;
    public const int NoInternet = UiOrder.Notices + 30;
}
