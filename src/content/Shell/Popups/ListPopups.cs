/*
 * Builds the two selection popups and the cards that they fill their lists with. Each popup gets a
 * scrolling list and a card template, and Fill gives it the list's content as the container and
 * wires the close button. Both cards are a PictureCard whose parts Wire passes to the item
 * component; the map card adds a lock overlay.
 */
namespace Dunegale.Content;

/// <summary>The lists of maps and of minigames.</summary>
internal static class ListPopups
{
    /// <summary>
    /// Three of these take 792 of the playground's 920, and a fourth would need 1056.
    /// </summary>
    private const float CardWidth = 264;

    // The fourth card peeps in at the edge, which says that the strip goes on.
    private const float MapCardWidth = 300;

    public static readonly Template<SelectMapPopup> Maps = new("Maps", BuildMaps);
    public static readonly Template<SelectMinigamesPopup> Minigames = new("Minigames", BuildMinigames);

    /// <summary>
    /// Static fields are set in the order written, so this is still null while Maps is being
    /// created. That does no harm as long as BuildMaps runs later, when a popup is built.
    /// </summary>
    private static readonly Template<MapItem> _mapCard = new("Map card", BuildMapCard);
    private static readonly Template<SelectMinigamesItem> _minigameCard = new(
        "Minigame card",
        root => Wire(new PictureCard(root, CardWidth, UiTone.Purple), new SelectMinigamesItem())
    );

    private static void BuildMaps(SceneObject root)
    {
        var frame = new PopupFrame(root, "Choose a map", 1180, 430, UiTone.Blue);
        var strip = frame.Body.ScrollRow();
        Fill(root, frame, strip, new SelectMapPopup { _mapItemTemplate = _mapCard, _scrollRect = strip });
    }

    private static void BuildMinigames(SceneObject root)
    {
        var frame = new PopupFrame(root, "Playground", 920, 590, UiTone.Purple);
        var cards = frame.Body.ScrollGrid(PictureCard.SizeOf(CardWidth));
        cards.Content.Require<UiGrid>().CentresLastRow = true;
        Fill(root, frame, cards, new SelectMinigamesPopup { _itemTemplate = _minigameCard });
    }

    private static void Fill(SceneObject root, PopupFrame frame, UiScrollView list, SelectionPopup popup)
    {
        popup._container = list.Content.Transform;
        frame.ClosesWith(root.Add(popup).HidePopup).Clicking();
    }

    private static void BuildMapCard(SceneObject root)
    {
        var card = new PictureCard(root, MapCardWidth, UiTone.Green);
        var locked = card.Button.Area("Locked");
        // These insets repeat the border of 9 and the caption height of 55 in PictureCard, so that
        // the dark sheet covers just the picture. Change them together.
        locked.Sheet(Palette.Ink.WithAlpha(0.5f)).Stretched(new(9, 9, 9, 55));
        locked.Image(PictureCard.FrameOf(MapCardWidth, UiTone.Slate));
        locked.Icon(Icons.Lock, 72).At(Anchor.Centre, 0, 38);
        locked.Label("Win the map before", UiKit.SmallestText).Sized(220, 26).At(Anchor.Centre, 0, -20);
        // The slate frame above covers the whole card, caption strip included, so the caption has
        // to move in front of it to stay readable.
        card.Caption.Transform.MoveToLastSibling();
        Wire(card, new MapItem { _lockGO = locked.SceneObject });
    }

    private static void Wire(PictureCard card, SelectionCard item)
    {
        (item._icon, item._nameTxt, item._mapBtn) = (card.Picture, card.Caption, card.Button);
        card.Button.With(item);
    }
}
