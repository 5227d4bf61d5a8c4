/*
 * Builds the column down the left edge: the player's panel, the coin counter and the list of
 * rivals. Each With method adds its part to the shared Status column, so the order of the calls is
 * the order of the parts. It then binds a view to a member of the screen's model, and that view
 * fills in the widgets it was given.
 */
namespace Dunegale.Content;

// How the player and the others are doing, down the left edge.
public sealed partial class Hud
{
    private const float StatusWidth = 310;

    /// <summary>
    /// Cuts the avatar to x 0.2 to 0.8 and y 0.36 to 0.96 of its picture, with y counted from the
    /// bottom, which leaves out the sides and the lower third.
    /// </summary>
    private static readonly Rect _headAndShoulders = new(0.2f, 0.36f, 0.6f, 0.6f);
    private static readonly Template<LeaderboardItem> _rival = new(
        "Rival",
        root =>
        {
            var row = root.AsWidget().Sized(176, 28);
            row.Image(UiSprites.Chip).Tinted(Palette.SmokedGlass);
            row.Icon(Icons.Person, 24).At(Anchor.Left, 7);
            row.With(
                new LeaderboardItem
                {
                    _nameTxt = row.Label("", 19).Literal().Aligned(Anchor.Left).Stretched(new(38, 0, 6, 1)),
                }
            );
        }
    );

    /// <summary>
    /// Made on first use and then kept, so a round that asks for none of these parts gets no empty
    /// column.
    /// </summary>
    private UiStack Status =>
        field ??= _notices
            .Column(8, Anchor.TopLeft)
            .Called("Status")
            .Sized(StatusWidth, 0)
            .At(Anchor.TopLeft, Margin, -Margin);

    /// <summary>The player's picture, name and health, and the red flash of a hit.</summary>
    public Hud WithPlayerPanel()
    {
        var panel = Status.Area("Player").Sized(StatusWidth, 84);
        panel.With(new TagKeepOut());
        // The backing starts at 40, under the right half of the 84 wide portrait, which is added
        // later and so covers its end. The name begins at 310 - 10 - 206 = 94, clear of the
        // portrait.
        var backing = panel.Glass().Stretched(new(40, 5, 0, 5));
        var health = backing.Area("Health").Sized(186, 28).At(Anchor.BottomRight, -10, 8);
        var bar = health.Bar(UiTone.Green);
        health.Icon(Icons.Heart, 38).CentredAt(Anchor.Left, -4);
        var portrait = panel.Card(UiTone.Blue).Called("Portrait").Sized(84, 84).At(Anchor.Left);
        var avatar = portrait.Icon(null, 74).At(Anchor.Centre, 0, 3);
        avatar.UvRect = _headAndShoulders;
        Bound(
            nameof(UIController.PlayerInfo),
            new PlayerInfoView
            {
                _avatar = avatar,
                _name = backing
                    .Label("", 23)
                    .Literal()
                    .Aligned(Anchor.Left)
                    .Sized(206, 30)
                    .At(Anchor.TopRight, -10, -4),
                _hpBar = bar,
                _hitEffect = _flashes.Image(UiSprites.Vignette).Tinted(Palette.Danger.WithAlpha(0)),
            }
        );
        return this;
    }

    public Hud WithCoins()
    {
        var counter = Status.Area("Coins").Sized(190, 54);
        counter.With(new TagKeepOut());
        var coins = counter.Area("Counter").Stretched(new(13, 5, 0, 5)).Counter(Icons.Coin);
        Bound(nameof(UIController.Self), new CurrencyView { _moneyText = coins });
        return this;
    }

    /// <summary>The bots that are still in the round.</summary>
    public Hud WithLeaderboard()
    {
        var rows = Status.Column(4, Anchor.TopLeft).Called("Rivals").Sized(176, 0);
        // The column is created with no height and takes it from the rows that the leaderboard
        // view puts in.
        rows.With(new UiSizeFitter { FitsHeight = true });
        rows.With(new TagKeepOut());
        Bound(
            nameof(UIController.Leaderboard),
            new LeaderboardView { _itemTemplate = _rival, _container = rows.Transform }
        );
        return this;
    }
}
