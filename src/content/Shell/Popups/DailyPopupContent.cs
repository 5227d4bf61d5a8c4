/*
 * Builds the daily popup out of two pages that lie in the same well, each with its own tab. Build
 * lays out the frame, the tab row and the page, then hands the page and a tab to AddLogin and
 * AddPlayTime, which make a card for each reward in DailyRewards and attach the component that
 * runs the track. Both kinds of card get their prize, claim button and collected cover from the
 * shared helpers at the end. Widgets made later in a card lie over earlier ones, so the order of
 * creation is part of the look.
 */
namespace Dunegale.Content;

/// <summary>The daily popup: the login track on one tab and the play-time steps on the other.</summary>
internal static class DailyPopupContent
{
    public static readonly Template<DailyPopup> Popup = new("Daily rewards", Build);

    private static void Build(SceneObject root)
    {
        // The title is left blank here, because the popup gets the label as _titleTxt along with
        // one name for each tab. Those names stand in the order in which the tabs are added below,
        // so a new tab needs a name in the same place.
        var frame = new PopupFrame(root, "", 1060, 590, UiTone.Teal);
        var tabs = frame.Body.Row(14).AlongTop(60, 4);
        var page = frame.Body.Well().AlongBottom(422, 4);
        AddLogin(page, tabs.Tab("Login", Icons.Calendar).Sized(250, 60));
        AddPlayTime(page, tabs.Tab("Play time", Icons.Clock).Sized(250, 60));
        var popup = root.Add(
            new DailyPopup { _titleTxt = frame.Title, _categoriesNames = ["Daily rewards", "Time rewards"] }
        );
        frame.ClosesWith(popup.HidePopup).Calls(popup.PlaySFXClick);
    }

    private static void AddLogin(UiImage page, TabButton tab)
    {
        var track = page.Area("Login");
        var days = DailyRewards.Login.DailyLoginSO;
        // Three columns of 212 take 636 of the 660 and two rows of 191 take 382 of the 394, which
        // leaves 12 for each gap. The grid is thus full at six days, and the last day has the
        // large card beside it: seven in all. An empty list would fail at days[^1].
        var week = track.Grid(new(212, 191), columns: 3).Sized(660, 394).At(Anchor.Left, 14);
        foreach (var day in days.SkipLast(1))
            AddDay(week.Card(UiTone.Blue), day, iconSize: 98);
        AddDay(track.Card(UiTone.Blue).Sized(296, 394).At(Anchor.Right, -14), days[^1], iconSize: 240);
        track.With(
            new LoginDaily
            {
                _manager = DailyRewards.Login,
                _noticeGO = tab.NoticeMark().SceneObject,
                _background = page,
                _bgColor = Color.Hex(0xFFD98A),
            }
        );
    }

    private static void AddDay(UiImage card, DailyRewardSO day, float iconSize)
    {
        // The prize is made first, so that the shade and the collected cover lie over it. The
        // initialiser below runs in the order written, which puts the title under the shade as
        // well.
        var icon = AddPrize(card, day, iconSize);
        card.Called("Day")
            .With(
                new LoginDailyItem
                {
                    _background = card,
                    _backgroundColor = [UiTone.Green.Card, UiTone.Blue.Card, UiTone.Yellow.Card],
                    _claimBtn = ClaimButton(card),
                    _icon = icon,
                    _titleTxt = card.Label("", 26).AlongTop(36, 8),
                    _lockedShadowGO = card.Shade(0.14f).SceneObject,
                    _claimedGO = Collected(card),
                }
            );
    }

    private static void AddPlayTime(UiImage page, TabButton tab)
    {
        var track = page.Area("Play time");
        // Cards keep a fixed width of 182, so five steps take 910 of the frame's 1060 before gaps,
        // while a sixth would bring them to 1092.
        var steps = track.Row(12).AlongTop(290, 20);
        foreach (var step in DailyRewards.PlayTime.DailyLoginSO)
            AddStep(steps.Card(UiTone.Cream).Called("Step").Sized(182, 286), step);
        track.Note("Keep playing to unlock them all. They come back every day!", 24).AlongBottom(40, 12);
        track.With(
            new TimeRewardDaily
            {
                _manager = DailyRewards.PlayTime,
                _fillBar = track.Area("Progress").AlongBottom(32, 60, 20).Bar(UiTone.Green),
                _noticeGO = tab.NoticeMark().SceneObject,
                _background = page,
                _bgColor = Color.Hex(0xB5E3FF),
            }
        );
    }

    private static void AddStep(UiImage card, TimeRewardSO step)
    {
        // Made before the prize so that the rays shine from behind it. Unlike on a login day, the
        // title comes after the shade here and so stays bright while the step is locked.
        var effect = card.Rays(176, Color.White);
        card.With(
            new TimeRewardItem
            {
                _background = card,
                _backgroundColor = [UiTone.Green.Light, UiTone.Blue.Light, UiTone.Yellow.Light],
                _claimBtn = ClaimButton(card),
                _effectGO = effect.SceneObject,
                _icon = AddPrize(card, step, 124),
                _lockedShadowGO = card.Shade(0.14f).SceneObject,
                _titleTxt = card.Label("", 28).AlongTop(44, 14, 8),
                _lockedIconGO = card.Icon(Icons.Lock, 44).At(Anchor.Centre, 54, -44).SceneObject,
                _claimedGO = Collected(card),
            }
        );
    }

    /// <summary>The main prize, whose picture is returned, and a row of any others below it.</summary>
    private static UiImage AddPrize(UiImage card, RewardBundleSO bundle, float iconSize)
    {
        // The first reward is the main one, so a bundle must hold at least one; an empty list
        // throws here.
        var (main, extras) = (bundle.Rewards[0], bundle.Rewards.Skip(1).ToArray());
        // Extras claim a strip 64 high: the picture then moves up by half of that, from 2 to 34,
        // and the name's offset from the bottom grows from 12 to 76. Without extras the row is
        // still made, with no height.
        float extrasHeight = extras.Length > 0 ? 64 : 0;
        // A character's portrait has air round it that an icon hasn't.
        var icon = card.Icon(null, main is SkinRewardSO { Character: not null } ? iconSize + 24 : iconSize)
            .At(Anchor.Centre, 0, 2 + extrasHeight / 2);
        // A skin is a single thing, so its name stands alone; other rewards add their amount, as
        // in "Coins x50".
        card.Label(main is SkinRewardSO ? main.RewardName : $"{main.RewardName} x{main.Value}", 22)
            .AlongBottom(32, 12 + extrasHeight, 8);
        var row = card.Row(24).AlongBottom(extrasHeight, 14);
        foreach (var extra in extras)
            row.Icon(extra.Icon, 56).Label($"x{extra.Value}", 22).Sized(40, 26).CentredAt(Anchor.BottomRight, -2, 10);
        return icon;
    }

    private static UiButton ClaimButton(UiImage card)
    {
        // The whole card is the button. Dimming is off because shade and cover already show the
        // card's state, and a disabled button would darken it a second time.
        var button = card.AsButton();
        button.DimsWhenDisabled = false;
        return button;
    }

    private static SceneObject Collected(UiImage card)
    {
        // The tick is a child of the cover, so switching the one returned object shows or hides
        // both.
        var cover = card.Shade(0.2f).Called("Collected");
        cover.Icon(Icons.Done, 58).At(Anchor.Centre, 46, -22);
        return cover.SceneObject;
    }
}
