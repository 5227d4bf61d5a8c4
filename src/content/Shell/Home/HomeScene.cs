/*
 * Builds the home scene: popups, island, and a screen with the profile plate, menu buttons and
 * game type cards. Build creates the navigator and notification views first, because the helpers
 * bind buttons and marks to them. It then joins the views under one root view, which it gives to
 * the UIInjecter. The character links both halves: its stand comes from the island and its avatar
 * from the profile plate.
 */
using Corvane.DataBinder;

namespace Dunegale.Content;

/// <summary>The home screen: the player's character on its island, the game types and the menu buttons.</summary>
public static class HomeScene
{
    private const float CardWidth = 291;
    private const float CardGap = 14;

    private static readonly Template<GameItem> _gameCard = new("Game card", BuildGameCard);

    public static void Build(SceneObject scene)
    {
        PopupLayer.AddTo(scene);
        // Needed further down, where the character view takes the stand.
        var stand = HomeIsland.AddTo(scene);
        var screen = scene.Canvas("Home");
        screen.With(new UiGroup());
        screen.With(new AdsBreak());
        screen.With(new Music());

        var navigator = screen.With(new NavigatorView());
        var notification = screen.With(new NotificationView());
        // AddProfile runs inside this initializer: it builds the plate, sets the navigator's name
        // label and returns the avatar image.
        var character = screen.With(new HomeCharacterView { _stand = stand, _avatar = AddProfile(screen, navigator) });
        AddMenu(screen, navigator, notification);
        screen.Icon(Icons.Logo, 0).Sized(330, 108).At(Anchor.Top, 0, -4);

        var cardSize = PictureCard.SizeOf(CardWidth);
        // Sized for exactly two columns and two rows with one gap each way, so it has room for
        // four cards.
        var cards = screen
            .Grid(cardSize, CardGap, columns: 2)
            .Sized(2 * cardSize.X + CardGap, 2 * cardSize.Y + CardGap)
            .At(Anchor.Centre, 316, -14);
        var gameTypes = screen.With(
            new MapPreparationView { _gameItemTemplate = _gameCard, _container = cards.Transform }
        );

        // Views left out of this list are not bound to the root, so a new view of the home screen
        // has to be added here.
        var root = screen
            .With(new MainUIDetailView())
            .WithSubViews(nameof(MainUIDetail.Self), navigator, notification, character, gameTypes);
        screen.With(new UIInjecter { _mainUIDetailView = root });
    }

    /// <summary>The name plate, whose avatar is returned.</summary>
    private static UiImage AddProfile(UiCanvas screen, NavigatorView navigator)
    {
        var plate = screen
            .Glass()
            .Called("Profile")
            .Sized(290, 56)
            .At(Anchor.TopLeft, UiKit.Margin + 20, -UiKit.Margin - 10)
            .AsButton()
            .Calls(navigator.OpenUserInfo);
        // Filled through the navigator, so the label starts empty. Literal marks it as a player's
        // own text, and the side insets keep it clear of the avatar and the pencil.
        navigator._usernameText = plate.Label("", 26).Literal().Aligned(Anchor.Left).Stretched(new(70, 0, 46, 2));
        plate.Icon(Icons.Pencil, 32).At(Anchor.Right, -10);
        var window = plate
            .Card(UiTone.Yellow)
            .Sized(78, 80)
            .CentredAt(Anchor.Left, 20)
            .Area("Window")
            .Stretched(new(3, 3, 3, 9));
        // The picture is 124 wide and the window only 72 by 68, so the mask crops it. Moving it
        // down by 22 leaves its upper part in view. It has no sprite yet; the character view holds
        // it as _avatar.
        return window.With(new UiMask()).Icon(null, 124).At(Anchor.Centre, 0, -22);
    }

    private static void AddMenu(UiCanvas screen, NavigatorView navigator, NotificationView notification)
    {
        screen
            .IconButton(Icons.Gear, UiTone.Blue)
            .Called("Settings")
            .At(Anchor.TopRight, -UiKit.Margin, -UiKit.Margin)
            .Calls(navigator.OpenSettings);
        screen.Coins().At(Anchor.TopRight, -UiKit.Margin - 84, -UiKit.Margin - 10);

        // Has to exist before the first MenuButton call, since that local function adds its
        // buttons to this column.
        var menu = screen.Column(26).Sized(104, 400).At(Anchor.Left, UiKit.Margin, -14);
        MenuButton("Shop", Icons.Shop, UiTone.Yellow).Calls(navigator.OpenShop);
        var daily = MenuButton("Daily", Icons.Calendar, UiTone.Teal).Calls(navigator.OpenDaily);
        var mark = daily.NoticeMark();
        // Goes to the canvas's parent, not the canvas, because the lesson adds a canvas of its
        // own, with its own order.
        GiftLesson.AddTo(screen.Transform.Parent!.SceneObject, daily);
        MenuButton("Spin", Icons.Wheel, UiTone.Purple).Calls(navigator.OpenSpin);
        // Ties the mark's visibility to NotiDaily, so nothing here has to switch it on or off.
        notification.WithBinding(nameof(notification.NotiDaily), mark.SceneObject, nameof(SceneObject.SetActive));

        // Returns the button without an action; each caller adds its own.
        UiButton MenuButton(string caption, Sprite icon, UiTone tone)
        {
            var button = menu.Image(tone.Button).Called(caption).Sized(100, 100).AsButton();
            button.Icon(icon, 70).At(Anchor.Centre, 0, 10);
            button.Label(caption, 27).AlongBottom(34, -8);
            return button;
        }
    }

    /// <summary>
    /// Lays out one card and hands its parts to GameItem, which fills in the texts and pictures
    /// left empty here.
    /// </summary>
    private static void BuildGameCard(SceneObject root)
    {
        // The order carries over to the highlight frames below, and the card is first drawn in the
        // first tone, orange.
        UiTone[] tones = [UiTone.Orange, UiTone.Blue, UiTone.Red, UiTone.Purple];
        var card = new PictureCard(root, CardWidth, tones[0]);
        var online = card
            .Picture.Image(UiSprites.Chip)
            .Tinted(Palette.SmokedGlass)
            .Sized(142, 28)
            .At(Anchor.TopLeft, 8, -8);
        online.Icon(UiSprites.Disc, 12).Tinted(UiTone.Green.Light).At(Anchor.Left, 8);

        // Only a card for a single mode has progress to show, and the home screen lists whole types.
        var progress = card.Picture.Area("Progress").AlongBottom(24, 8, 10).Hidden();
        root.Add(
            new GameItem
            {
                _icon = card.Picture,
                _nameTxt = card.Caption,
                _gameBtn = card.Button,
                _hightlight = card.Frame,
                _arrSpriteHightlight = [.. tones.Select(tone => PictureCard.FrameOf(CardWidth, tone))],
                _onlineTxt = online.Label("", UiKit.SmallestText).Stretched(new(22, 0, 4, 1)),
                _progressBar = progress.Bar(UiTone.Green, 0),
                _progressTxt = progress.Label("", UiKit.SmallestText),
            }
        );
    }

    // A round's music would otherwise play on after it.
    private sealed class Music : Component
    {
        protected override void OnStart() => AudioManager.Current.PlayHomeMusic();
    }
}
