/*
 * Lists the shots of the home screen and its popups. Most go through AtHome, which brings the game
 * home, runs a short action that opens something, and waits for it to settle. The actions either
 * click as a player would or call the popup manager directly. A shot that needs other steps is
 * written out in full.
 */
namespace Dunegale.Playtest;

/// <summary>The home screen and the popups that are not part of a round's screen.</summary>
public sealed class MenuShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            AtHome("home", _ => { }),
            AtHome("loading", game => game.Click("Battlefield"), settle: 0.33f),
            new(
                "popup-character",
                game =>
                {
                    // This shot goes through the launch step by step instead of calling ReachHome,
                    // and adds no click of its own.
                    game.Launch();
                    game.WaitForHome();
                    game.Wait(0.5f);
                }
            ),
            AtHome("popup-profile", game => game.Click("Profile")),
            new(
                "popup-profile-typing",
                game =>
                {
                    game.ReachHome();
                    game.Click("Profile");
                    // Holding the key empties the field first, so that the typed name does not end
                    // up behind the old one.
                    game.Hold(Key.Backspace, 1.5f);
                    game.Type("Sandy");
                    UiImage caret = Scenes.Find<UiTextInput>()!.Caret!;
                    // A caret blinks, so the picture waits for a moment when it is shown, with a
                    // limit of 2.
                    game.WaitFor("the caret", () => caret.Enabled, 2);
                }
            ),
            AtHome("popup-settings", game => game.Click(game.Open<SettingsPopup>("Settings")._vibrationToggle)),
            AtHome("home-lesson", _ => Lessons.DailyGift.StartPhase(), settle: 1.4f),
            AtHome("popup-welcome", _ => PopupManager.Current.ShowImmediately<WelcomePopup>()),
            AtHome("popup-debug", _ => PopupManager.Current.ShowImmediately<CheatPopup>()),
            AtHome("popup-maps", game => game.Click("Disasters")),
            AtHome(
                "popup-maps-unlocked",
                game =>
                {
                    // The stages are cleared before the popup is opened, so it is filled from the
                    // new state.
                    Array.ForEach(GameTypes.Disasters.Config, stage => stage.ClearStage());
                    game.Click("Disasters");
                }
            ),
            AtHome("popup-minigames", game => game.Click("Playground")),
            AtHome(
                "popup-shop",
                game =>
                {
                    game.Open<ShopPopup>("Shop");
                    game.SelectInShop(Wardrobe.Skins.Characters[5]);
                }
            ),
            AtHome(
                "popup-shop-guns",
                game =>
                {
                    game.Open<ShopPopup>("Shop");
                    game.Click("Guns");
                    // The Guns tab is opened before a weapon is picked, and Buy acts on the one
                    // selected.
                    game.SelectInShop(Arsenal.Manager.Weapons[2]);
                    game.Click("Buy");
                }
            ),
            AtHome(
                "popup-daily",
                game =>
                {
                    // Claims the first day, moves the clock on by a day, then closes and reopens
                    // the popup so that it is drawn for the new date.
                    ClaimLoginDay(game);
                    game.DismissRewardNotice();
                    game.Host.UtcNow += TimeSpan.FromDays(1);
                    game.Close(Scenes.Find<DailyPopup>()!);
                    game.Click("Daily");
                }
            ),
            AtHome(
                "popup-play-time",
                game =>
                {
                    // The wait is read from the reward's own setting, with 5 to spare, so it still
                    // fits when that time is changed.
                    game.Wait(DailyRewards.PlayTime.CurrentTimeReward.RequireTime + 5);
                    game.Click("Daily");
                    game.Click("Play time");
                }
            ),
            AtHome("popup-reward", ClaimLoginDay, settle: 1.2f),
            AtHome(
                "popup-reward-bundle",
                _ => RewardNoticePopup.Show(DailyRewards.Login.DailyLoginSO[^1], UiTone.Yellow.Light),
                settle: 1.2f
            ),
            AtHome("popup-wheel", game => game.Click("Spin")),
            AtHome(
                "popup-wheel-spun",
                game =>
                {
                    // The first click opens the wheel and the second turns it. The reward notice
                    // has to go, or it would cover the wheel.
                    game.Click("Spin");
                    game.Click("Free spin");
                    game.DismissRewardNotice();
                }
            ),
            AtHome(
                "popup-secret-chest",
                _ =>
                    PopupManager.Current.ShowImmediately<SecretChestPopup>(
                        new SecretChestConfig(false, Cast.All[9].Model.Original)
                    )
            ),
        ];

    /// <summary>
    /// Leaves the reward notice open: one shot pictures it, and the daily shot dismisses it before
    /// going on.
    /// </summary>
    private static void ClaimLoginDay(Playthrough game)
    {
        game.Click("Daily");
        game.Click("Day 1");
    }

    /// <summary>
    /// settle is the wait between the action and the end of the shot. Shorter values catch
    /// something on its way, as 0.33 does for the loading screen; longer ones let an animation
    /// finish.
    /// </summary>
    private static Shot AtHome(string name, Action<Playthrough> stage, float settle = 0.6f) =>
        new(
            name,
            game =>
            {
                game.ReachHome();
                stage(game);
                // Clicks leave the pointer on a button, so it is moved away before the wait to
                // keep hover effects out of the picture.
                game.Devices.MousePosition = Vec2.Zero;
                game.Wait(settle);
            }
        );
}
