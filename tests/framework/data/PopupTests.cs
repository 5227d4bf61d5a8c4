/*
 * Exercises showing, hiding, queueing and destroying popups through a PopupManager that the
 * constructor sets up afresh for each test. The manager builds popups from the controller's
 * templates, and a build adds its name to _built. Tests show or queue a popup, let simulated time
 * pass with Settle, then compare Showing, the names of the popups found in the scene. Hiding takes
 * time, so what Showing should hold after a hide is checked only once time has run.
 */
namespace Corvane.Tests;

public class PopupTests : EngineTest
{
    private const float Dim = 0.6f;

    private readonly List<string> _built = [];
    private readonly PopupManager _manager;

    public PopupTests()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<UiRect>();
        canvas.Add<UiCanvas>();
        var holder = canvas.Add(
            new PopupController { _popupList = [Template<Shop>(), Template<Gift>(), Template<Pause>()] }
        );
        _manager = canvas.Add(new PopupManager { PopupContainer = canvas, _popupHolder = holder });
    }

    public static TheoryData<PopupShowMode> Modes => [.. Enum.GetValues<PopupShowMode>()];

    private string Showing => string.Join(" ", Scenes.FindAll<Popup>().Select(popup => popup.Name));

    [Theory]
    [MemberData(nameof(Modes))]
    public void APopupComesAndGoesWhileTheClockIsStoppedAndComesBackWhole(PopupShowMode mode)
    {
        // A stopped clock must not freeze the popups: Settle still has to carry the show and hide
        // to their ends.
        Clock.Scale = 0;
        var shop = _manager.InstantiatePopup<Shop>()!;
        shop.ShowMode = mode;
        var (group, panel) = (shop.Require<UiGroup>(), shop.Transform.GetChild(0));

        // The second round catches state left over from the first hide: the same instance must
        // take the new data and regain its alpha, position and scale.
        foreach (var data in new[] { "first", "second" })
        {
            Assert.Same(shop, _manager.ShowImmediately<Shop>(data));
            Assert.Equal((data, false), (shop.Loaded, group.Interactable));
            Settle();
            Assert.Equal((true, 1, Dim), (group.Interactable, group.Alpha, shop.Require<UiImage>().Alpha));
            Assert.Equal((Vec3.Zero, Vec3.One), (panel.LocalPosition, panel.LocalScale));

            shop.HidePopup();
            Assert.False(group.Interactable);
            Settle();
            Assert.Equal("", Showing);
        }
        Assert.Equal(["Shop"], _built);
    }

    [Fact]
    public void AnOldHideDoesNotSwitchOffAPopupThatIsShownAgain()
    {
        _manager.ShowImmediately<Shop>()!.HidePopup();
        Host.RunFor(0.2f);
        _manager.ShowImmediately<Shop>();
        Settle();

        Assert.Equal("Shop", Showing);
    }

    [Fact]
    public void TheQueueShowsOneAtATimeAndWaitsForAPopupShownAtOnce()
    {
        var shop = _manager.ShowPopupInQueue<Shop>()!;
        _manager.ShowPopupInQueuePriority<Shop>(5, "later");
        _manager.ShowPopupInQueuePriority<Gift>(1);
        var pause = _manager.ShowImmediately<Pause>()!;
        // Pause joins Shop without waiting, while the two other queued requests stay back.
        Assert.Equal("Shop Pause", Showing);

        Close(shop);
        // Closing the queued Shop is not enough to move the queue on, because Pause is still open;
        // Gift appears only after Pause closes.
        Assert.Equal("Pause", Showing);
        Close(pause);
        Assert.Equal("Gift", Showing);
        // InstantiatePopup has to return the Gift already on screen here; closing a second copy
        // would leave the shown one blocking Shop. Gift (1) came before Shop (5), so the lower
        // number goes first.
        Close(_manager.InstantiatePopup<Gift>()!);
        Assert.Equal(("Shop", "later"), (Showing, shop.Loaded));
    }

    [Fact]
    public void DestroyingAPopupFreesTheQueueAndItsTypeIsMadeAnew()
    {
        var pause = _manager.ShowImmediately<Pause>()!;
        _manager.ShowPopupInQueue<Gift>();

        pause.HideDestroyPopup<Pause>();
        Settle();

        Assert.Equal("Gift", Showing);
        Assert.NotSame(pause, _manager.ShowImmediately<Pause>());
    }

    [Fact]
    public void ATypeWithoutATemplateIsReportedAndHoldsNothingUp()
    {
        // Unlisted is missing from _popupList, so the result is null; the Gift queued next proves
        // that the failed show left nothing blocking.
        Assert.Null(_manager.ShowImmediately<Unlisted>());
        _manager.ShowPopupInQueue<Gift>();

        Assert.Equal(["Popup is not existed"], Host.TakeErrors());
        Assert.Equal("Gift", Showing);
    }

    [Fact]
    public void APopupDestroyedWhileItWaitsInTheQueueIsMadeAnewForItsTurn()
    {
        var gift = _manager.ShowPopupInQueue<Gift>()!;
        _manager.ShowPopupInQueue<Gift>("second");

        gift.HideDestroyPopup<Gift>();
        Settle();

        Assert.Equal("second", Scenes.Find<Gift>()?.Loaded);
    }

    private void Settle() => Host.RunFor(2 * Popup.ANIM_TIME);

    private void Close(Popup popup)
    {
        popup.HidePopup();
        Settle();
    }

    private Template<T> Template<T>()
        where T : Popup, new() =>
        new(
            typeof(T).Name,
            root =>
            {
                _built.Add(root.Name);
                root.Add<UiRect>();
                root.Add(new UiImage { Alpha = Dim });
                root.Add<UiGroup>();
                // Panel has to be the first child, since the first test reads it with GetChild(0).
                root.AddChild("Panel").Add<UiRect>();
                root.Add<T>();
            }
        );

    private abstract class Recording : Popup
    {
        public string? Loaded { get; private set; }

        /// <summary>
        /// The cast throws for data that is neither null nor a string, so tests may pass only
        /// those.
        /// </summary>
        public override void LoadData() => Loaded = (string?)Data;
    }

    private sealed class Shop : Recording;

    private sealed class Gift : Recording;

    private sealed class Pause : Recording;

    private sealed class Unlisted : Recording;
}
