/*
 * Checks when adverts may appear, what they do to the game while they are up and how callers hear
 * the outcome. Each test installs or launches the SDK on a simulated host, asks for an advert and
 * moves time forward by hand, then reads the cards on display, the close count and the reward
 * answers. The helpers that measure a wait run the host themselves, so every measurement also uses
 * up time, and later steps in a test start from where it ended.
 */
namespace Dunegale.Publisher.Tests;

public sealed class AdvertTests : PublisherTest
{
    /// <summary>
    /// With both waits at zero a test can ask for an interstitial straight after launch, so a
    /// refusal cannot come from pacing.
    /// </summary>
    private static readonly object NoPacing = Pacing(new { timeStartToShowInter = 0, timeBetweenShowInter = 0 });

    /// <summary>
    /// Rewarded answers in the order they arrive; comparing the whole list also catches a callback
    /// that is called twice.
    /// </summary>
    private readonly List<bool> _rewards = [];
    private int _closes;

    [Fact]
    public void InterstitialsWaitAMinuteAfterInstallAndHalfOneAfterEachAdvertAndLaunch()
    {
        Launch();
        Assert.InRange(SecondsUntilAllowed("Any"), 59, 60);

        Assert.True(ShowInterstitial());
        // Nothing closes the card here: it has to end by itself, within 3.1 seconds. The next wait
        // is measured from that close.
        Assert.True(Host.RunUntil(() => _closes == 1, timeout: 3.1f));
        Assert.InRange(SecondsUntilAllowed("Any"), 29.9, 30.1);

        Host.Restart();
        Launch();
        Assert.InRange(SecondsUntilAllowed("Any"), 29.8, 30);
    }

    [Fact]
    public void APlacementsOwnRulesReplaceTheGeneralOnes()
    {
        object[] entries =
        [
            new
            {
                // This entry drops the first-launch minute but keeps a wait of its own, so it
                // opens after 5 seconds and not at once.
                placement = "Early",
                timeStartShow = 0,
                timeBetween = 5,
            },
            new { placement = "Off", enable = false },
            new { placement = "Later", sessionToShow = 2 },
        ];
        Launch(remote: Pacing(new { listInterConfig = entries }));

        Assert.InRange(SecondsUntilAllowed("Early"), 4.8, 5);
        Host.RunFor(60);
        // Placement names are case-sensitive: "off" matches no entry and falls under the general
        // rules, whose minute has passed by now.
        Assert.True(PallexAdsSdk.CheckShowInterstitialAble("off"));
        Assert.False(ShowInterstitial("Off"));
        Assert.False(ShowInterstitial("Later"));
        // A refused request still calls its close callback, so the two refusals above count as two
        // closes.
        Assert.Equal(2, _closes);

        Host.Restart();
        Launch();
        // The second launch is session 2, which satisfies sessionToShow, so just the usual half
        // minute after a launch is left.
        Assert.InRange(SecondsUntilAllowed("Later"), 29.8, 30);
    }

    /// <summary>
    /// With the break on, the curtain covers the screen at once and the card follows 2 seconds
    /// later; with it off, the card comes without delay. Pacing is zero, so the curtain accounts
    /// for the whole measured delay.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void TheCurtainComesFirstWhenAdsBreakIsOn(bool adsBreakEnable, float delay)
    {
        Launch(
            remote: Pacing(
                new
                {
                    timeStartToShowInter = 0,
                    timeBetweenShowInter = 0,
                    adsBreakEnable,
                }
            )
        );
        var holder = new SceneObject();
        AdsLoading curtain = holder.Add(new AdsLoading { fullRect = Hidden(holder), smallRect = Hidden(holder) });

        ShowInterstitial();

        Assert.Equal(adsBreakEnable, curtain.fullRect.ActiveSelf);
        Assert.Equal(delay, SecondsUntil(() => Cards.Shown.Count == 1), 0.05);
        Assert.False(curtain.fullRect.ActiveSelf);
        // The card is still up, so its caller has not been answered yet.
        Assert.Equal(0, _closes);
    }

    /// <summary>
    /// The two cases sit on either side of the 5 seconds a rewarded card has to be watched.
    /// </summary>
    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5.1f, true)]
    public void ARewardedCardHoldsTheGameAndPaysOnlyWhenWatchedToTheEnd(float watched, bool paid)
    {
        Launch();
        float gameTime = Clock.Time;
        PallexAdsSdk.ShowRewarded(_rewards.Add, "Revive");
        AdShowing card = Adverts.FullScreen!;

        Host.RunFor(watched);
        card.Close();

        Assert.Equal([paid], _rewards);
        // Game time stands still under the card: after about 5 seconds of watching it may have
        // moved by 0.2 at most.
        Assert.Equal(gameTime, Clock.Time, 0.2);
        Assert.False(Clock.IsHeld);
        Assert.True(Host.RunUntil(PallexAdsSdk.IsRewardedReady, timeout: 0.1f));
    }

    [Fact]
    public void AnAdvertThatFailsToDisplayAnswersItsCallerOnce()
    {
        Launch(remote: NoPacing);
        Cards.FailsToShow = true;

        ShowInterstitial();
        PallexAdsSdk.ShowRewarded(_rewards.Add, "Revive");
        // The extra 10 seconds would expose a late second answer to either caller.
        Host.RunFor(10);

        Assert.Equal(1, _closes);
        Assert.Equal([false], _rewards);
        Assert.False(Clock.IsHeld);
    }

    /// <summary>
    /// One case has no app open advert to load, the other has one that cannot be displayed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAppOpenAdvertThatFailsToLoadOrToDisplayAnswersItsCallerOnce(bool loads)
    {
        Cards.FailsToShow = true;
        Install();
        if (!loads)
            Cards.Missing.Add(AdFormat.AppOpen);
        PallexSdk.InitOnStartup();
        Host.Step(5);

        PallexAdsSdk.ShowAppOpen(() => _closes++);
        Assert.Equal(1, _closes);

        Cards.FailsToShow = false;
        // This request has no callback. If the first caller's callback were kept after its
        // failure, a later advert would raise the count to 2.
        PallexAdsSdk.ShowAppOpen();
        Host.RunFor(5);
        Assert.Equal(1, _closes);
    }

    [Fact]
    public void FreeAdsGrantsAtOnceAndLeavesOnlyTheBanner()
    {
        Install(new { freeAds = true }, NoPacing);
        PallexSdk.InitOnStartup();
        Host.RunFor(1);

        // With free adverts the callers are answered as if the advert had run, yet no card appears
        // for the interstitial or the reward.
        Assert.True(ShowInterstitial());
        PallexAdsSdk.ShowRewarded(_rewards.Add, "Revive");
        Assert.False(PallexAdsSdk.ShowMREC("Any", AdsViewPosition.Centered));
        PallexAdsSdk.ShowBanner();

        Assert.Equal(1, _closes);
        Assert.Equal([true], _rewards);
        Assert.Equal([AdFormat.Banner], Cards.Shown);
    }

    [Fact]
    public void TheVersionSwitchLeavesOnlyRewardedAdvertsAndTheRectangle()
    {
        Install(remote: new { upAppVersion = 5 });
        PallexSdk.InitOnStartup();
        // 61 seconds outlast the minute after install, so pacing cannot be what keeps the
        // interstitial away.
        Host.RunFor(61);

        ShowInterstitial();
        PallexAdsSdk.ShowBanner();
        PallexAdsSdk.ShowAppOpen();
        PallexAdsSdk.ShowMREC("Any", AdsViewPosition.Centered);
        PallexAdsSdk.ShowRewarded(null, "Revive");

        Assert.Equal([AdFormat.Rectangle, AdFormat.Rewarded], Cards.Shown);
    }

    [Fact]
    public void AnAppOpenAdvertShowsOverTheSplashAndOnReturnButNotSoonAfterAnother()
    {
        Install();
        PallexSdk.InitOnStartup();
        Host.RunFor(0.5f);
        Assert.Equal([AdFormat.AppOpen], Cards.Shown);

        // The waits add up, so the returns come 23.5, 55.5 and 57.5 seconds into the run. 32
        // seconds after the first return's advert is too soon, 34 is enough.
        Assert.Equal([true, false, true], new float[] { 23, 32, 2 }.Select(ShowsOnReturnAfter));

        bool ShowsOnReturnAfter(float seconds)
        {
            Host.RunFor(seconds);
            Host.Engine.SetPaused(true);
            Host.Engine.SetPaused(false);
            return Cards.Shown.Count == 1;
        }
    }

    [Fact]
    public void ACloseCallbackThatThrowsStillLetsTheNextAdvertLoad()
    {
        Launch(remote: NoPacing);
        Host.RunFor(1);

        Assert.True(PallexAdsSdk.ShowInterstitial(() => throw new InvalidOperationException("game fault"), "Any"));
        Assert.True(Host.RunUntil(PallexAdsSdk.IsInterstitialReady, timeout: 10));
        // The exception is logged once and does not escape through the SDK. TakeErrors also hands
        // the error over to the test.
        Assert.Contains("game fault", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void FailedLoadsBackOffInRealTimeUntilOneSucceeds()
    {
        Cards.Missing.Add(AdFormat.Rewarded);
        Launch();
        // Stopped game time shows that the retry timer does not depend on it.
        Clock.Scale = 0;
        PallexAdsSdk.ShowRewarded(_rewards.Add, "Revive");
        Assert.Equal([false], _rewards);
        // The waits double from 2 up to 64 seconds, which puts the retries at 2, 6, 14, 30, 62 and
        // 126 seconds. At 130 the next one is due at 190, inside the 70 seconds allowed below.
        Host.RunFor(130);

        Cards.Missing.Clear();
        Assert.True(Host.RunUntil(PallexAdsSdk.IsRewardedReady, timeout: 70));
        Cards.Missing.Add(AdFormat.Rewarded);
        PallexAdsSdk.ShowRewarded(null, "Revive");
        // Covers the 5 seconds of watching, the load that follows the close and fails, and its
        // retry 2 seconds later.
        Host.RunFor(8);

        float[] loads = [.. Cards.Loads.Where(load => load.Format == AdFormat.Rewarded).Select(load => load.Time)];
        const int watching = 5;
        // Ten loads give nine gaps. The last one is 2 again because the successful load reset the
        // back-off.
        Assert.Equal(
            [2, 4, 8, 16, 32, 64, 64, watching, 2],
            loads.Zip(loads[1..], (before, after) => Maths.RoundToInt(after - before))
        );
    }

    private static object Pacing(object rules) => new { adsConfigStr = rules };

    private bool ShowInterstitial(string placement = "Any") =>
        PallexAdsSdk.ShowInterstitial(() => _closes++, placement);

    private float SecondsUntilAllowed(string placement) =>
        SecondsUntil(() => PallexAdsSdk.CheckShowInterstitialAble(placement));

    /// <summary>
    /// Runs the host until the condition holds and fails after 100 seconds. It uses unscaled time,
    /// since an advert or a zero scale stops the game clock.
    /// </summary>
    private float SecondsUntil(Func<bool> condition)
    {
        float start = Clock.UnscaledTime;
        Assert.True(Host.RunUntil(condition, timeout: 100));
        return Clock.UnscaledTime - start;
    }
}
