namespace Dunegale.Platform.Services;

/// <summary>The shapes an advert comes in; the first three fill the screen.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    Rectangle,
}

/// <summary>One showing of an advert and what it earned, in US dollars.</summary>
public sealed record AdImpression(string UnitId, AdFormat Format, string Network, string Placement, double Revenue);

/// <summary>Supplies and draws the cards that the advert service shows.</summary>
public interface IAdPresenter
{
    bool HasCard(AdFormat format);

    /// <summary>Puts a card on the screen; false when it cannot.</summary>
    bool TryShow(AdShowing showing);

    void Hide(AdShowing showing);
}
