/*
 * Builds one shop layout for two popups, which differ in their component and in which category
 * comes first. Build makes the frame and the tab row, then runs the given category methods, each
 * of which adds a tab and a page. AddCategory lays out the part that skins and guns share and
 * fills the fields of the ShopCategory; the caller then sets up the buy button and the place for
 * the model. The cards in the lists come from the single template at the end.
 */
namespace Dunegale.Content;

/// <summary>The shop: a stage on the left, tabs and cards on the right.</summary>
internal static class ShopPopups
{
    private const float StageWidth = 370;
    private const float ListWidth = 670;

    // The blind-shoot game has a use only for guns, so there they come first.
    public static readonly Template<ShopPopup> Home = new(
        "Shop",
        root => Build(root, new ShopPopup(), AddSkins, AddWeapons)
    );
    public static readonly Template<BlindShootShopPopup> BlindShoot = new(
        "Gun shop",
        root => Build(root, new BlindShootShopPopup(), AddWeapons, AddSkins)
    );

    private static readonly Template<ShopItem> _card = new("Shop card", BuildCard);

    /// <summary>
    /// The order of the categories is the order of tabs and pages alike, since each method adds one
    /// of both. A category that added just one of them would put the two out of step.
    /// </summary>
    private static void Build(SceneObject root, ShopPopup popup, params Action<UiRect, UiStack>[] categories)
    {
        var frame = new PopupFrame(root, "Shop", 1120, 590);
        var tabs = frame.Body.Row(10, Anchor.Left).Sized(ListWidth, 60).At(Anchor.TopRight, 0, -4);
        // The coins share the tabs' strip. Two tabs of 210 and their gap take 430 from the left,
        // and the balance takes 160 + 24 = 184 from the right, so 56 of the 670 stay free and a
        // third tab would run into it.
        frame.Body.Coins().At(Anchor.TopRight, -24, -10);
        foreach (var add in categories)
            add(frame.Body, tabs);
        frame.ClosesWith(root.Add(popup).ClosePopup).Calls(popup.PlayButtonClick);
    }

    private static void AddSkins(UiRect body, UiStack tabs)
    {
        tabs.Tab("Skins", Icons.Shirt).Sized(210, 60);
        var shop = new SkinShop { _skinManager = Wardrobe.Skins };
        // AddCategory has to come first, because it creates the _buyBtn whose caption is changed
        // next.
        var stage = AddCategory(body, shop, UiTone.Teal, Icons.Ad);
        shop._buyBtn.Caption().Text = "Unlock";
        shop._previewContainer = stage.CharacterStage().Transform;
    }

    private static void AddWeapons(UiRect body, UiStack tabs)
    {
        tabs.Tab("Guns", Icons.Gun).Sized(210, 60);
        var shop = new WeaponShop { _weaponManager = Arsenal.Manager };
        var stage = AddCategory(body, shop, UiTone.Purple, Icons.Coin);
        // The button's own caption doubles as the price label, so the word "Buy" gives way to
        // whatever the shop writes there.
        shop._priceTxt = shop._buyBtn.Caption();
        // The note hangs on the scroll view and not on its Content, where the cards go.
        shop._scrollRect.Note("Guns are for Blind Shoot, where every hit earns coins.", 22)
            .Tinted(Palette.FadedInk)
            .AlongBottom(56, 22, 20);
        // The turntable scales its first child to a diagonal of 1.05 and turns it, so guns of
        // different sizes look alike in size. It measures the mesh renderers, so a model needs at
        // least one.
        shop._previewContainer = stage
            .Preview(Vec3.Zero, 1)
            .Stage.AddChild("Turntable")
            .Add(new Turntable { Size = 1.05f })
            .Transform;
    }

    /// <summary>Returns the part of the stage that the model is to be shown in.</summary>
    private static UiRect AddCategory(UiRect body, ShopCategory shop, UiTone tone, Sprite currency)
    {
        var page = body.Area(shop.GetType().Name);
        var stage = page.Card(tone).Sized(StageWidth, 488).At(Anchor.Left, 2, -1);
        stage.Rays(350, Color.White.WithAlpha(0.55f)).At(Anchor.Centre, 0, 14);
        var model = stage.Area("Model").Stretched(new(6, 52, 6, 96));
        // The label spans 36 to 86 from the bottom, and both buttons span 22 to 98 in front of it.
        // It therefore shows through only when the equip and buy buttons are both hidden.
        stage.Label("Equipped", 30).Tinted(Palette.Highlight).Sized(220, 50).At(Anchor.Bottom, 0, 36);

        shop.itemTemplate = _card;
        shop._nameTxt = stage.Label("", 38).AlongTop(52, 12, 14);
        shop._equipBtn = stage.Button("Equip", UiTone.Green).Sized(280, 76).At(Anchor.Bottom, 0, 22);
        shop._buyBtn = stage.Button("Buy", UiTone.Yellow, currency).Sized(280, 76).At(Anchor.Bottom, 0, 22);
        shop._scrollRect = page.Well().Sized(ListWidth, 422).At(Anchor.BottomRight, 0, 4).ScrollGrid(new(148, 148));
        shop._container = shop._scrollRect.Content.Transform;
        page.With(shop);
        return model;
    }

    /// <summary>
    /// The layers go from back to front: background, glow, picture, shade, selection frame, then
    /// lock and tick. The last two share a corner, so they are meant to show one at a time.
    /// </summary>
    private static void BuildCard(SceneObject root)
    {
        var card = root.AsWidget().With(new UiImage { Sprite = UiTone.Blue.Card });
        card.Image(UiSprites.Glow).Tinted(Color.White.WithAlpha(0.6f)).Stretched(6);
        root.Add(
            new ShopItem
            {
                _background = card,
                _backgroundImages = [UiTone.Green.Card, UiTone.Slate.Card, UiTone.Blue.Card],
                _selectBtn = card.AsButton(),
                _icon = card.Icon(null, 0).Stretched(new(4, 3, 4, 9)),
                _lockedShadowGO = card.Shade(0.12f).SceneObject,
                _selectedGO = card.Image(UiSprites.Frame).Tinted(UiTone.Orange.Face).Stretched(-1).SceneObject,
                _lockedIconGO = card.Icon(Icons.Lock, 38).At(Anchor.BottomRight, -6, 12).SceneObject,
                _equipedGO = card.Icon(Icons.Done, 42).At(Anchor.BottomRight, -5, 11).SceneObject,
            }
        );
    }
}
