/*
 * Checks rewards that depend on time or chance: the login track, play-time steps, the lucky wheel,
 * the surprise skin and the notice shown on a claim. Time passes in two ways: Host.RunFor and
 * RunUntil play through frames, while hoursLater and Host.UtcNow move the calendar that the daily
 * limits follow.
 */
namespace Dunegale.Game.Tests;

public sealed class DailyRewardTests : ShellTest
{
    private static bool MarkIsLit => Scenes.Find<NotificationView>()!.NotiDaily;

    [Fact]
    public void TheLoginTrackGivesOneDayPer24HoursAndForgivesDaysMissed()
    {
        Saved.DailyLoginManager.ClaimCurrentDaily();
        // The second claim on the same day must do nothing, which is why CurrentDay is still 1
        // after the restart.
        Saved.DailyLoginManager.ClaimCurrentDaily();
        Assert.Equal(2, BoosterType.DoubleJump.GetBooster().Quantity);

        Restart(hoursLater: 23.9);
        Assert.True(Saved.DailyLoginManager is { IsFreeDaily: false, IsTodayClaimed: true, CurrentDay: 1 });
        // Five days later the track still stands at day 1 and is free again: missed days neither
        // reset nor skip it, and they do not add up to several claims.
        Restart(hoursLater: 5 * 24);
        Assert.True(Saved.DailyLoginManager is { IsFreeDaily: true, IsTodayClaimed: false, CurrentDay: 1 });
    }

    [Fact]
    public void AFinishedLoginTrackShowsEveryDayCollectedWhileItsMarkStillComesRoundDaily()
    {
        for (int day = 0; day < 7; day++)
        {
            Assert.True(MarkIsLit);
            Saved.DailyLoginManager.ClaimCurrentDaily();
            Assert.False(MarkIsLit);
            // Moving the calendar after each claim frees the next day, and after the seventh it
            // leaves the clock a day past the end of the track.
            Host.UtcNow += TimeSpan.FromDays(1);
        }
        Restart();

        // IsFreeDaily turns true again even with the last day claimed, so the mark is lit although
        // no card can be claimed.
        Assert.True(Saved.DailyLoginManager is { IsLastDayClaimed: true, IsFreeDaily: true });
        Assert.True(MarkIsLit);
        var track = Show<DailyPopup>().GetInChildren<LoginDaily>()!;
        Assert.True(track._noticeGO.ActiveSelf);
        Assert.All(
            track._items,
            day => Assert.Equal(("Collected", false), (day._titleTxt.Text, day._claimBtn.Interactable))
        );
    }

    [Fact]
    public void ADayCardShowsWhetherItIsCollectedDueOrLocked()
    {
        var days = Show<DailyPopup>().GetInChildren<LoginDaily>(true)!._items;
        (int Day, bool ClaimedToday, string Title, bool Shadow, bool Mark, bool Button, int Picture)[] cases =
        [
            (1, false, "Collected", false, true, false, 0),
            (3, false, "Day 4", true, false, false, 1),
            (2, false, "Day 3", false, false, true, 2),
            (2, true, "Day 3", true, false, false, 1),
        ];
        foreach (var (day, claimedToday, title, shadow, mark, button, picture) in cases)
        {
            var card = days[day];
            card.Populate(2, claimedToday);
            Assert.Equal(
                (title, shadow, mark, button, card._backgroundColor[picture]),
                (
                    card._titleTxt.Text,
                    card._lockedShadowGO.ActiveSelf,
                    card._claimedGO.ActiveSelf,
                    card._claimBtn.Interactable,
                    card._background.Sprite
                )
            );
        }
    }

    [Fact]
    public void PlayTimeStepsAreClaimedInOrderAndStartAgainTheNextDay()
    {
        var steps = Saved.TimeRewardManager;
        Assert.True(Host.RunUntil(() => steps.CanClaimReward, timeout: 61));
        Assert.Equal((60, 0f), (steps.PlayTime, steps.Progress));
        Host.RunFor(1.1f);
        Assert.Equal(0.2f, steps.Progress);
        steps.ClaimCurrentReward();
        // About 61 seconds of play are enough for the first step only, so the second claim is
        // refused and CurrentReward is 1 after the restart.
        steps.ClaimCurrentReward();

        Restart(hoursLater: 1);
        Assert.True(Saved.TimeRewardManager is { CurrentReward: 1, PlayTime: > 60 });
        // The second restart comes 25 hours after the claim, on another day. Play time is checked
        // as under 5 and not as 0 because the reopened game may already have run some frames.
        Restart(hoursLater: 24);
        Assert.True(Saved.TimeRewardManager is { CurrentReward: 0, PlayTime: < 5 });
    }

    [Fact]
    public void TheFreeSpinReturnsAfterADayAndNeverPilesUp()
    {
        Saved.LuckySpinManager.UpdateSpinQuantity();
        Restart(hoursLater: 20);
        Assert.False(Saved.LuckySpinManager.CanSpin);

        // A spin bought with an advert must not put off the free one.
        Saved.LuckySpinManager.UpdateSpinQuantity();
        // By now 25 hours have passed since the free spin but only 5 since the bought one, so a
        // spin is due only if the wait runs from the free one.
        Restart(hoursLater: 5);
        Assert.Equal(1, Saved.LuckySpinManager.TotalSpin);
        // Three more days without spinning must leave one spin, not four.
        Restart(hoursLater: 72);
        Assert.Equal(1, Saved.LuckySpinManager.TotalSpin);
    }

    [Fact]
    public void TheWheelStopsWithItsPointerOnThePieceThatItGrants()
    {
        var pieces = Saved.LuckySpinManager.SpinPieceSO;
        Assert.Equal(1, pieces.Sum(piece => piece.Ratio), 1e-5f);
        var wheel = Show<LuckySpinPopup>();
        foreach (var (index, winner) in pieces.Index())
        {
            // A ratio of 1 for the winner and 0 for the rest makes the draw certain, so each piece
            // can be tested in turn.
            foreach (var piece in pieces)
                piece._ratio = piece == winner ? 1 : 0;
            wheel.Spin();
            Assert.True(Host.RunUntil(() => !wheel.IsSpinning));

            Vec3 pointer = wheel._wheelHandle.Position;
            Vec3 nearest = wheel
                ._items.Select(item => item._icon.Transform.Position)
                .MinBy(icon => Vec3.Distance(icon, pointer));
            Assert.Equal(wheel._items[index]._icon.Transform.Position, nearest);
            // A float as third argument is a tolerance: the icon may lie up to 4 units to either
            // side of the pointer.
            Assert.Equal(pointer.X, nearest.X, 4f);
            Assert.Same(winner.Rewards, ((RewardNoticeDetail)Scenes.Find<RewardNoticePopup>()!.Data!).Rewards);
        }
    }

    [Fact]
    public void ASurpriseSkinIsAlwaysANewOneUntilNoneIsLeft()
    {
        // The count is read once at the start and falls by one per claim, so a skin given twice
        // would leave too many locked and fail inside the loop.
        for (int locked = Saved.SkinManager.GetLockedCharacters().Length; locked > 0; locked--)
        {
            Wardrobe.RandomSkin.ClaimReward();
            Assert.True(Wardrobe.RandomSkin.Character!.IsUnlock);
            Assert.Equal(locked - 1, Saved.SkinManager.GetLockedCharacters().Length);
        }
        Assert.False(Wardrobe.RandomSkin.CanObtain());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimShowsTheNoticeOfTheStepsOwnRewardsBeforeGrantingThem(bool playTime)
    {
        var daily = Show<DailyPopup>();
        RewardTrack track = playTime
            ? daily.GetInChildren<TimeRewardDaily>(true)!
            : daily.GetInChildren<LoginDaily>(true)!;
        if (playTime)
            Assert.True(Host.RunUntil(() => Saved.TimeRewardManager.CanClaimReward, timeout: 61));
        // This is the live list that the track grants from, not a copy, so rewards added to it
        // below take part in the claim.
        List<RewardSO> rewards = playTime
            ? Saved.TimeRewardManager.CurrentTimeReward._rewards
            : Saved.DailyLoginManager.CurrentReward.rewards;
        var probe = new NoticeProbe
        {
            _name = "Probe",
            _value = 4,
            _icon = Wardrobe.RandomSkin.Icon,
        };
        List<RewardSO> shipped = [.. rewards];
        rewards.Insert(0, probe);
        rewards.Add(Wardrobe.RandomSkin);
        try
        {
            track.OnItemClicked();
        }
        finally
        {
            // The same list object is refilled, even if the claim throws, because other holders of
            // the list would not see a replacement.
            rewards.Clear();
            rewards.AddRange(shipped);
        }

        Assert.True(probe.NoticeWasUp);
        var lines = Scenes.Find<RewardNoticePopup>()!._items;
        Assert.Equal(("Probe x4", probe.Icon), (lines[0]._text.Text, lines[0]._icon.Sprite));
        var surprise = lines[shipped.Count + 1];
        Assert.Equal(("Surprise skin x1", Wardrobe.RandomSkin.Icon), (surprise._text.Text, surprise._icon.Sprite));
    }

    /// <summary>
    /// Records, at the moment it is granted, whether the notice was already visible with the
    /// probe's own line. Checking after the click could not show which came first.
    /// </summary>
    private sealed class NoticeProbe : RewardSO
    {
        public bool NoticeWasUp { get; private set; }

        public override bool CanObtain() => true;

        public override void ClaimReward() =>
            NoticeWasUp =
                Scenes.Find<RewardNoticePopup>() is { SceneObject.ActiveInHierarchy: true } notice
                && notice._items[0]._text.Text == "Probe x4";
    }
}
