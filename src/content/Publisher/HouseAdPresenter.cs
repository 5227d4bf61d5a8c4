/*
 * Registers itself with `Adverts` on waking and then answers its requests to show or hide a house
 * advert. The format picks one of three prepared views, and a single counter picks the advert, so
 * the turn passes on whichever shape is shown.
 */
namespace Dunegale.Content;

/// <summary>Supplies the advert service with the house adverts, each in turn.</summary>
public sealed class HouseAdPresenter : Component, IAdPresenter
{
    private const float EdgeGap = 3;

    [Stored]
    internal HouseAdView _fullScreen = null!;

    [Stored]
    internal HouseAdView _banner = null!;

    [Stored]
    internal HouseAdView _rectangle = null!;

    private int _next;

    public bool HasCard(AdFormat format) => true;

    public bool TryShow(AdShowing showing)
    {
        HouseAdView view = ViewOf(showing);
        if (view != _fullScreen)
        {
            // Moves the card off the edge towards the centre. With anchors from 0 to 1, bottom
            // centre gives (0, 0.5) * 6, which is 3 upwards.
            Vec2 inwards = (Anchor.Centre - showing.Anchor) * (2 * EdgeGap);
            view.At(showing.Anchor, inwards.X, inwards.Y);
        }
        view.Show(showing, HouseAd.All[_next++ % HouseAd.All.Length]);
        return true;
    }

    public void Hide(AdShowing showing) => ViewOf(showing).SceneObject.SetActive(false);

    protected override void OnWake()
    {
        SceneObject.KeepAcrossScenes();
        Adverts.Presenter = this;
        // A random start varies the first advert; from 3, the five adverts follow as 3, 4, 0, 1,
        // 2.
        _next = Rng.Cosmetic.Range(0, HouseAd.All.Length);
    }

    protected override void OnDestroy() => Adverts.Presenter = null;

    private HouseAdView ViewOf(AdShowing showing) =>
        showing.Format switch
        {
            AdFormat.Banner => _banner,
            AdFormat.Rectangle => _rectangle,
            _ => _fullScreen,
        };
}
