namespace Dunegale.Content;

/// <summary>The lists of maps and of minigames.</summary>
internal static class ListPopups
{
    private const float CardWidth = 264;

    public static readonly Template<SelectMapPopup> Maps = new("Maps", BuildMaps);
    public static readonly Template<SelectMinigamesPopup> Minigames = new("Minigames", BuildMinigames);

    private static readonly Template<MapItem> MapCard = new("Map card", BuildMapCard);
    private static readonly Template<SelectMinigamesItem> MinigameCard = new(
        "Minigame card",
        root => Wire(new PictureCard(root, CardWidth, UiTone.Purple), new SelectMinigamesItem())
    );

    private static void BuildMaps(SceneObject root)
    {
        var popup = new SelectMapPopup { _mapItemTemplate = MapCard };
        popup._scrollRect = AddList(root, popup, "Choose a map", UiTone.Blue);
    }

    private static void BuildMinigames(SceneObject root) =>
        AddList(root, new SelectMinigamesPopup { _itemTemplate = MinigameCard }, "Playground", UiTone.Purple);

    private static UiScrollView AddList(SceneObject root, SelectionPopup popup, string title, UiTone tone)
    {
        var frame = new PopupFrame(root, title, 920, 590, tone);
        var list = frame.Body.ScrollGrid(PictureCard.SizeOf(CardWidth));
        popup._container = list.Content.Transform;
        frame.ClosesWith(root.Add(popup).HidePopup).Clicking();
        return list;
    }

    private static void BuildMapCard(SceneObject root)
    {
        var card = new PictureCard(root, CardWidth, UiTone.Green);
        var locked = card.Button.Area("Locked");
        locked.Sheet(Palette.Ink.WithAlpha(0.5f)).Stretched(new(9, 9, 9, 55));
        locked.Image(PictureCard.FrameOf(CardWidth, UiTone.Slate));
        locked.Icon(Icons.Lock, 72).At(Anchor.Centre, 0, 38);
        locked.Label("Win the map before", UiKit.SmallestText).Sized(220, 26).At(Anchor.Centre, 0, -20);
        card.Caption.Transform.MoveToLastSibling();
        Wire(card, new MapItem { _lockGO = locked.SceneObject });
    }

    private static void Wire(PictureCard card, SelectionCard item)
    {
        (item._icon, item._nameTxt, item._mapBtn) = (card.Picture, card.Caption, card.Button);
        card.Button.With(item);
    }
}
