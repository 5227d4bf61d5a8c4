namespace Dunegale.Playtest;

/// <summary>Works the home screen and its popups as a player does.</summary>
public static class Menus
{
    private const float PopupSeconds = 0.5f;

    /// <summary>Takes the character that is selected in the first launch's choice.</summary>
    public static void AcceptCharacter(this Playthrough game)
    {
        game.Click("Let's go!");
        game.WaitUntilGone<ChooseCharacterPopup>();
    }

    /// <summary>Clicks the card of a game type, a map or a minigame, and waits for its round.</summary>
    public static void StartRound(this Playthrough game, string card)
    {
        game.Click(card);
        game.WaitForRound();
    }

    public static void LeaveWithResult(this Playthrough game, string title)
    {
        game.Step($"read \"{title}\" and go home");
        game.WaitFor<EndgamePopup>();
        game.Expect(game.Shows(title), $"the result \"{title}\"");
        game.Click("Continue");
        game.WaitForHome();
    }

    public static T Open<T>(this Playthrough game, string button)
        where T : Popup
    {
        game.Click(button);
        var popup = game.WaitFor<T>();
        game.Wait(PopupSeconds);
        return popup;
    }

    /// <summary>Closes the top popup with Escape, and sits through any advert that this brings on.</summary>
    public static void Close(this Playthrough game, Popup popup)
    {
        game.Press(Key.Escape);
        game.WaitFor($"{popup.Name} to close", () => !popup.SceneObject.ActiveSelf);
        game.WaitFor("the home screen to be free", () => game.FindButton("Shop") is not null);
    }

    /// <summary>Clicks a button that offers a rewarded advert, and watches it to the end or closes it early.</summary>
    public static void WatchAdvert(this Playthrough game, string button, bool toTheEnd = true)
    {
        game.WaitFor("a rewarded advert to be loaded", PallexAdsSdk.IsRewardedReady);
        game.Click(button);
        game.WaitFor("an advert", () => Adverts.FullScreen);
        if (!toTheEnd)
            game.Click("Close advert");
        game.WaitFor("the advert to end", () => Adverts.FullScreen is null);
        game.Frames(2);
    }

    public static void DismissRewardNotice(this Playthrough game)
    {
        game.WaitFor<RewardNoticePopup>();
        game.Wait(1.1f);
        game.ClickAt(new Vec2(Screen.Width, Screen.Height) / 2);
        game.WaitUntilGone<RewardNoticePopup>();
    }

    /// <summary>Scrolls a shop's list to an item and clicks its card.</summary>
    public static void SelectInShop(this Playthrough game, NonConsumableItemCSO item)
    {
        var card = game.WaitFor(
            $"the card of {item.Name}",
            () => Array.Find(Scenes.FindAll<ShopItem>(), card => card.Item == item)
        );
        game.Devices.MousePosition = card.GetInParent<UiScrollView>()!.Rect.ToScreen(new(0.5f, 0.5f));
        for (int notch = 0; notch < 30 && Ui.FindClickPoint(card) is null; notch++)
        {
            game.Devices.Wheel = -1;
            game.Wait(0.2f);
        }
        game.Click(card);
    }
}
