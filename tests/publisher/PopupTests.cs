/*
 * Checks the popups on a simulated host: the offline notice, the rating prompt and the shared show
 * and hide animation. Game time is stopped for every test, so the popups have to work on unscaled
 * time.
 */
namespace Dunegale.Publisher.Tests;

public sealed class PopupTests : PublisherTest
{
    private readonly SceneObject _holder;

    public PopupTests()
    {
        _holder = new();
        Clock.Scale = 0;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOfflineNoticeFollowsTheNetworkWhenItIsSwitchedOn(bool checkNoInternetEnable)
    {
        Launch(remote: new { checkNoInternetEnable });
        PopupNoInternet notice = Add(new PopupNoInternet { loading = Hidden(_holder).Transform });

        // The notice checks the network at intervals, so each change gets over a second to show.
        Internet.IsReachable = false;
        Host.RunFor(1.1f);
        Assert.Equal(checkNoInternetEnable, notice.root.ActiveSelf);

        Internet.IsReachable = true;
        Host.RunFor(1.4f);
        Assert.False(notice.root.ActiveSelf);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void TheRatingPromptReturnsAfterFiveMinutesUnlessEveryStarWasGiven(int stars, bool opensStore)
    {
        App.Identifier = "game";
        PopupRating rating = Add(
            new PopupRating
            {
                listBtnStar = [.. Enumerable.Range(0, 5).Select(_ => Button(_holder))],
                listImgStar = [.. Enumerable.Range(0, 5).Select(_ => Image(_holder))],
                starOn = Picture(),
                starOff = Picture(),
                urlGameBase = "https://store.example/",
            }
        );
        Assert.True(PromptsAfter(0));

        // Star buttons count from zero, so three stars press index 2 and must light the first
        // three images.
        rating.listBtnStar[stars - 1].OnClick.Invoke();
        Assert.Equal(stars, rating.listImgStar.Count(image => image.Sprite == rating.starOn));
        Host.RunFor(1);

        Assert.Equal(opensStore, Host.Log.Any(entry => entry.Text == "Opening https://store.example/game"));
        // 290 and 10 seconds add up to the five minutes; full marks have opened the store and end
        // the prompts.
        Assert.False(PromptsAfter(290));
        Assert.Equal(!opensStore, PromptsAfter(10));

        bool PromptsAfter(int seconds)
        {
            // Moves only the calendar clock, which the prompt's waiting time is measured by.
            Host.UtcNow += TimeSpan.FromSeconds(seconds);
            PallexSdk.ShowRating();
            Host.RunFor(0.5f);
            return rating.root.ActiveSelf;
        }
    }

    [Fact]
    public void APopupShownAgainWhileItIsHidingStaysUp()
    {
        PopupBase popup = Add(new PopupBase());
        popup.Show();
        popup.Hide();
        Host.RunFor(0.1f);

        // Interrupts the hide after 0.1 seconds. Its unfinished end must neither switch the root
        // off nor leave the panel shrunk.
        popup.Show();
        Host.RunFor(1);

        Assert.Equal((true, Vec3.One), (popup.root.ActiveSelf, popup.popup.LocalScale));
    }

    /// <summary>
    /// The root and panel are assigned before the popup joins the scene object, so they are there
    /// when it starts.
    /// </summary>
    private T Add<T>(T popup)
        where T : PopupBase
    {
        popup.root = Hidden(_holder);
        popup.popup = popup.root.AddChild("Panel").Transform;
        return _holder.Add(popup);
    }
}
