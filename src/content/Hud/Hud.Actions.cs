/*
 * Builds the action buttons in the lower right corner, in one of two sets. WithBoosters stacks
 * booster buttons whose views hang under the bound booster handler, and WithBlindShoot lays out
 * priced offers that call the game's views directly. Both sets start at the same height above the
 * jump button and take digit keys from 1 up, so a HUD has room for one of them. Each also hands
 * its block to the lesson's _hideGO.
 */
using Corvane.DataBinder;

namespace Dunegale.Content;

// The buttons above the jump button: boosters, and blind shoot's paid actions.
public sealed partial class Hud
{
    private const float ActionSize = 92;
    private const float AboveJump = 214;
    /// <summary>
    /// Lower limit for the cooldown shown: a booster with a Duration of 0 still gets 1.
    /// </summary>
    private const float ShortestCooldown = 1;

    /// <summary>The double jump and the shifter and, for the course, the skip.</summary>
    public Hud WithBoosters(bool canSkip = false)
    {
        var column = _controls
            .Column(18, Anchor.Bottom)
            .Called("Boosters")
            .Sized(ActionSize, 0)
            .At(Anchor.BottomRight, -Margin - 6, AboveJump);
        // Each sub-view is filed under the name of the BoosterHandler property it shows, so the
        // view type and the name must belong together.
        var handler = Bound(nameof(UIController.BoosterHandler), new BoosterHandlerView());
        handler.WithSubViews(
            nameof(BoosterHandler.DoubleJumpBooster),
            AddBooster<DoubleJumpBoosterHandlerView>(column, BoosterType.DoubleJump, Icons.DoubleJump, UiTone.Blue)
        );
        handler.WithSubViews(
            nameof(BoosterHandler.ShifterBooster),
            AddBooster<ShifterBoosterHandlerView>(column, BoosterType.Shifter, Icons.Shifter, UiTone.Purple)
        );
        if (canSkip)
            handler.WithSubViews(
                nameof(BoosterHandler.SkipCheckpointBooster),
                AddBooster<SkipBoosterHandlerView>(column, BoosterType.SkipRoad, Icons.Skip, UiTone.Teal)
            );
        _lesson._hideGO.Add(column.SceneObject);
        return this;
    }

    /// <summary>Blind shoot's notice line, coins, shop and the actions that are sold while everyone hides.</summary>
    public Hud WithBlindShoot(MapBlindShootView view)
    {
        // The line itself sits in _notices, outside the offers, so it does not depend on them
        // being shown; only its backing does.
        view._notiTxt = _notices.Label("", 40).Called("Notice").Sized(NoticeWidth, 60).At(Anchor.Top, 0, -Margin);
        var offers = _controls.Area("Offers");
        view._hideObjs = offers.SceneObject;
        offers.Glass().Called("Notice backing").Sized(NoticeWidth - 40, 64).At(Anchor.Top, 0, -Margin);
        // Everyone stands still for the shots, so the jump goes with the offers.
        _jump.Transform.SetParent(offers.Transform, false);

        // Two columns of 108 with a gap of 8 make 224, and two rows of 140 with the same gap make
        // 288. A fifth offer would need a taller grid.
        var grid = offers
            .Grid(new(ActionSize + 16, ActionSize + 48), 8, 2)
            .Sized(224, 288)
            .At(Anchor.BottomRight, -Margin, AboveJump);
        _lesson._hideGO.Add(grid.SceneObject);
        AddOffer(grid, Icons.Reveal, UiTone.Teal, MapBlindShootView.RevealPrice, Key.Digit1, view.InvokeReveal);
        AddOffer(
            grid,
            Icons.ForceField,
            UiTone.Blue,
            PlayerBlindShooterView.ForcefieldPrice,
            Key.Digit2,
            _buttons.InvokeForcefield
        );
        AddOffer(grid, Icons.Bomb, UiTone.Orange, PlayerBlindShooterView.BombPrice, Key.Digit3, _buttons.InvokeBombing);
        AddOffer(grid, Icons.Nuke, UiTone.Purple, PlayerBlindShooterView.NukePrice, Key.Digit4, _buttons.InvokeNuke);
        offers
            .IconButton(Icons.Shop, UiTone.Yellow)
            .At(Anchor.TopRight, -Margin - 82, -Margin)
            .Calls(view.ShowShop)
            .WithKey(Key.B);
        return WithCoins();
    }

    /// <summary>
    /// Later children are drawn over earlier ones, so the tag comes first, then the button that
    /// overlaps its top edge, then the price. Within the tag the name fills 3 to 25 from the bottom
    /// and the price row starts at 25.
    /// </summary>
    private static void AddOffer(UiGrid grid, Sprite icon, UiTone tone, int price, Key key, Action buy)
    {
        var cell = grid.Area("Offer");
        var tag = cell.Image(UiSprites.Chip).Tinted(Palette.SmokedGlass).Sized(110, 52).At(Anchor.Bottom);
        tag.Label(icon.Name, 18).AlongBottom(22, 3);
        var button = cell.RoundButton(icon, tone, ActionSize).At(Anchor.Top).Calls(buy).WithKey(key, showsKey: false);
        button.KeyCap(UiKit.NameOf(key)).CentredAt(Anchor.TopLeft, 8, -10);
        var cost = cell.Row(2).AlongBottom(26, 25);
        cost.Icon(Icons.Coin, 24);
        cost.Label($"{price}", 22).Tinted(Palette.Highlight).Snug();
    }

    /// <summary>
    /// Makes the button first, then the view that drives it, and returns the view so that the
    /// caller can file it under the handler.
    /// </summary>
    private T AddBooster<T>(UiStack column, BoosterType type, Sprite icon, UiTone tone)
        where T : BoosterButtonView, new()
    {
        var button = column.RoundButton(
            icon,
            tone,
            ActionSize,
            new ButtonCooldownImage
            {
                CooldownValue = Math.Max(ShortestCooldown, Boosters.Of(type).Duration),
                DimsWhenDisabled = false,
            }
        );
        // Hidden switches the object off and returns the component, so both cooldown parts can be
        // assigned in the same statement and start unseen.
        button.CooldownImage = button
            .Icon(UiSprites.Disc, ActionSize * 0.9f)
            .Tinted(Palette.Dim)
            .Filling(FillMode.Anticlockwise)
            .Hidden();
        button.CooldownText = button.Label("", 40).Hidden();
        // The key follows the enum's value, 0 giving the 1 key, so reordering BoosterType moves
        // the keys.
        button.WithKey(Key.Digit1 + (int)type);

        // With none in stock the count goes, and uncovers the sign of the advert that buys a use.
        var advert = button.Icon(Icons.Ad, 36).CentredAt(Anchor.TopLeft, 8, -12);
        // At 46 the disc covers the 36 wide advert icon beneath it. Disc and count both follow
        // HasStock, so they leave together.
        var stock = advert.Icon(UiTone.Orange.Disc, 46);
        var count = stock.Label("", 23).Stretched(new(4, 0, 4, 4));
        var view = _canvas.With(new T { _buttonCooldown = button });
        return view.WithBinding(nameof(view.Quantity), count, nameof(count.Text), DataConverter.Type.String)
            .WithBinding(nameof(view.HasStock), stock, nameof(stock.Enabled))
            .WithBinding(nameof(view.HasStock), count, nameof(count.Enabled));
    }
}
