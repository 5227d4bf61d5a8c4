/*
 * Plays one long game in which each part builds on what the earlier ones earned: login days, play
 * time, wheel, skin, gift, gun, and last a round that uses it all. Most claims are checked by
 * counting possessions before and after. Days pass only through ComeBackTomorrow, which restarts
 * the game and also checks that nothing was lost, so saving is tested over and over along the way.
 */
namespace Dunegale.Playtest;

/// <summary>A week of collecting everything that the home screen gives and sells.</summary>
public sealed class Rewards()
    : Scenario("rewards", "Login days, play time, the wheel, both shops and the skin gift; all is kept and usable.")
{
    private const int WinsPerGift = 5;
    private const int MostRounds = 25;

    private static int BoostersOwned => Boosters.Manager.BoosterItems.Values.Sum(booster => booster.Quantity);
    private static int SkinsOwned => Wardrobe.Skins.Characters.Count(character => character.IsUnlock);
    /// <summary>
    /// Boosters and skins are added up so that a reward can be checked without asking its kind:
    /// three boosters and a skin of value 1 must raise this by 4.
    /// </summary>
    private static int Possessions => BoostersOwned + SkinsOwned;

    public override void Play(Playthrough game)
    {
        game.ReachHome();
        ClaimLoginWeek(game);
        ClaimPlayTime(game);
        SpinWheel(game);
        UnlockSkin(game);
        WinGift(game);
        BuyGun(game);
        UseEverything(game);
    }

    /// <summary>
    /// Each turn claims one day, sees that the next is not yet offered, and restarts a day later.
    /// The last turn moves on a day as well, so the checks after the loop see the day after the
    /// whole week is claimed.
    /// </summary>
    private static void ClaimLoginWeek(Playthrough game)
    {
        for (int day = 1; day <= DailyRewards.Login.DailyLoginSO.Count; day++)
        {
            game.Step($"login day {day}");
            var popup = game.Open<DailyPopup>("Daily");
            Claim(game, $"Day {day}", DailyRewards.Login.CurrentReward);
            game.Expect(game.FindButton($"Day {day + 1}") is null, "the next day to have to wait");
            game.Close(popup);
            ComeBackTomorrow(game);
        }
        game.Expect(Scenes.Find<NotificationView>()!.NotiDaily, "the mark to come round a day after the last day");
        var finished = game.Open<DailyPopup>("Daily");
        game.Expect(game.FindButton("Collected") is null && !game.Shows("Day "), "every day collected, none to claim");
        game.Close(finished);
    }

    /// <summary>
    /// The popup stays open through all the steps, because each one begins to count only when the
    /// one before is dealt with in the same sitting. Afterwards a new day must put the first step
    /// back.
    /// </summary>
    private static void ClaimPlayTime(Playthrough game)
    {
        var popup = game.Open<DailyPopup>("Daily");
        game.Click("Play time");
        foreach (var step in DailyRewards.PlayTime.DailyLoginSO)
        {
            game.Step($"play for {step.Name}");
            game.Expect(game.FindButton("Claim Now !") is null, "nothing to claim before its time");
            // The step's own required time is the limit, so a countdown that runs longer than it
            // promises fails here.
            game.WaitFor("the step's time", () => DailyRewards.PlayTime.CanClaimReward, timeout: step.RequireTime);
            Claim(game, "Claim Now !", step);
        }
        game.Close(popup);

        game.Step("find the play-time steps reset");
        ComeBackTomorrow(game);
        popup = game.Open<DailyPopup>("Daily");
        game.Click("Play time");
        // The text is only the start of a time, so anything from 00:50 to 00:59 will do; the
        // countdown has already run a little by now.
        game.Expect(game.Shows("00:5") && !game.Shows("Collected"), "the first step to count down again");
        game.Close(popup);
    }

    private static void SpinWheel(Playthrough game)
    {
        game.Step("spin for free");
        var wheel = game.Open<LuckySpinPopup>("Spin");
        Spin(() => game.Click("Free spin"));

        game.Step("spin for an advert");
        game.Expect(game.FindButton("Free spin") is null, "one free spin only");
        Spin(() => game.WatchAdvert("Spin again"));
        game.Close(wheel);

        // Starts a spin by either button and checks its prize. The closing check on the wheel
        // belongs to the Escape press: had that closed the popup, the wheel would no longer be
        // active.
        void Spin(Action start)
        {
            // Must be read before the spin starts, or the prize could already be in the count.
            int before = Possessions;
            start();
            game.Press(Key.Escape);
            var prize = (RewardNoticeDetail)game.WaitFor<RewardNoticePopup>().Data!;
            game.ExpectEqual(before + prize.Rewards.Sum(reward => reward.Value), Possessions, "what the player owns");
            game.DismissRewardNotice();
            game.Expect(wheel.SceneObject.ActiveSelf, "the wheel not to close while it turns");
        }
    }

    private static void UnlockSkin(Playthrough game)
    {
        game.Step("close a skin's advert early");
        var shop = game.Open<ShopPopup>("Shop");
        // The last locked skin is kept for both adverts: the first, cut short, must leave it
        // locked for the second to unlock.
        var skin = Wardrobe.Skins.GetLockedCharacters()[^1];
        game.SelectInShop(skin);
        game.WatchAdvert("Unlock", toTheEnd: false);
        game.Expect(!skin.IsUnlock, "no skin");

        game.Step("watch it to the end");
        game.WatchAdvert("Unlock");
        game.Expect(skin.IsUnlock && Wardrobe.Skins.CurrentCharacter == skin, "the skin to be owned and worn");
        game.Close(shop);
    }

    /// <summary>
    /// Rounds and wins are counted apart: a lost round uses up one of the 25 allowed but brings the
    /// gift no nearer. The gift must stay locked until the fifth win.
    /// </summary>
    private static void WinGift(Playthrough game)
    {
        var gift = Wardrobe.Gifts.GetCharacter()!;
        for (int round = 1, wins = 0; wins < WinsPerGift; round++)
        {
            game.Step($"fight for win {wins + 1}");
            game.Expect(round <= MostRounds && !gift.IsUnlock, "the gift to be still to win");
            game.StartRound("Battlefield");
            game.PickCard();
            game.FightUntil(() => game.Player.Died.IsDead, timeout: 240);
            var result = game.WaitFor<EndgamePopup>();
            wins += result.IsWin ? 1 : 0;
            // The win is added first, so the fifth winning result is already answered with
            // "Claim", while the four before it and every loss get "Continue".
            game.Click(wins == WinsPerGift ? "Claim" : "Continue");
            game.WaitForHome();
        }
        game.Expect(gift.IsUnlock, "the gift");
    }

    /// <summary>
    /// Relies on the player having fewer coins than the gun's price when it begins, so the earlier
    /// parts must not pay out that much. Blind shoot then earns the rest, with a limit on the
    /// rounds so that a game that pays nothing cannot loop for ever.
    /// </summary>
    private static void BuyGun(Playthrough game)
    {
        var gun = Arsenal.Manager.Weapons[1];
        game.Step("try to buy a gun without coins");
        TryToBuy();
        game.Expect(!gun.IsUnlock && game.Shows("Not enough money!"), "to be refused");
        game.Close(game.WaitFor<ShopPopup>());

        for (int round = 1; !CurrencyType.Coin.HasEnough(gun.Price); round++)
        {
            game.Expect(round <= MostRounds, "blind shoot to pay for a gun");
            PlayBlindShoot(game);
        }

        game.Step("buy it");
        // Worked out before buying, as the purchase changes the balance: 120 coins and a price of
        // 100 must leave 20.
        double change = CurrencyType.Coin.GetValue() - gun.Price;
        TryToBuy();
        game.ExpectEqual(change, CurrencyType.Coin.GetValue(), "the coins left");
        game.Close(game.WaitFor<ShopPopup>());

        ComeBackTomorrow(game);
        // The gun is seen in a real round after a restart, which shows that it was both saved and
        // equipped, not just marked as owned.
        game.ExpectEqual(gun.Template.Name, PlayBlindShoot(game), "the gun in hand after a restart");

        void TryToBuy()
        {
            game.Open<ShopPopup>("Shop");
            game.Click("Guns");
            game.SelectInShop(gun);
            game.Click("Buy");
        }
    }

    /// <summary>Plays one game to whatever end, and returns the name of the gun that the player held.</summary>
    private static string PlayBlindShoot(Playthrough game)
    {
        game.ChooseMinigame(PlaygroundModes.BlindShoot);
        // Read before the turns are played and the round is left, while the player still holds the
        // weapon.
        string gun = game.Player.Weapon.CurrentWeaponView!.Name;
        game.PlayTurns(game.AimFromCorner);
        game.LeaveWithResult(game.WaitFor<EndgamePopup>().IsWin ? "Win!" : "Lose!");
        return gun;
    }

    /// <summary>
    /// Comes last because it spends boosters. Each of the three number keys must use up exactly
    /// one, so the earlier parts must have brought at least one for each key.
    /// </summary>
    private static void UseEverything(Playthrough game)
    {
        game.Step("take it all into a round after a restart");
        // The name is copied out before the restart, to be compared with the character that the
        // new session builds.
        string worn = Wardrobe.Skins.CurrentCharacter.Name;
        ComeBackTomorrow(game);
        game.StartRound("Sky Course");
        game.WaitForControls();
        game.ExpectEqual(worn, game.Player.Transform.GetInChildren<CharacterVisualConfig>()?.Name, "the player's look");
        game.Hold(Key.W, 0.1f);
        game.Drag(new(Screen.Width * 0.6f, Screen.Height / 2f), new(Screen.Width * 0.65f, Screen.Height / 2f));
        game.Press(Key.Space);
        foreach (var key in (Key[])[Key.Digit1, Key.Digit2, Key.Digit3])
        {
            int before = BoostersOwned;
            game.Press(key);
            game.ExpectEqual(before - 1, BoostersOwned, $"the boosters left after {key}");
        }
    }

    /// <summary>
    /// Rewards that cannot be obtained are left out of the expected count. The sum is taken before
    /// the click, since claiming may change what can be obtained.
    /// </summary>
    private static void Claim(Playthrough game, string button, RewardBundleSO bundle)
    {
        int expected = Possessions + bundle.Rewards.Where(reward => reward.CanObtain()).Sum(reward => reward.Value);
        game.Click(button);
        game.DismissRewardNotice();
        game.ExpectEqual(expected, Possessions, "what the player owns");
    }

    /// <summary>
    /// Moves the clock on by a day as part of a restart, then compares boosters, skins and the
    /// equipped weapon with their values from before. Callers must close their popups and open them
    /// again afterwards.
    /// </summary>
    private static void ComeBackTomorrow(Playthrough game)
    {
        var before = (BoostersOwned, SkinsOwned, Arsenal.Manager.CurrentEquippedID);
        game.Restart(() => game.Host.UtcNow += TimeSpan.FromDays(1));
        game.WaitForHome();
        game.ExpectEqual(before, (BoostersOwned, SkinsOwned, Arsenal.Manager.CurrentEquippedID), "what was kept");
    }
}
