/*
 * Fills one card with an advert and, where the card has a countdown and a bar, keeps them in step
 * with the `AdShowing` that it was given. `Show` must come first; until then `Close` and the
 * update do nothing.
 */
namespace Dunegale.Content;

/// <summary>Shows a house advert in one shape; the shapes that fill the screen also count down and can be closed.</summary>
public sealed class HouseAdView : Component
{
    [Stored]
    internal UiImage _backdrop = null!;

    [Stored]
    internal UiLabel _headline = null!;

    [Stored]
    internal UiLabel _pitch = null!;

    [Stored]
    internal UiImage[] _pictures = [];

    [Stored]
    internal UiLabel? _countdown;

    [Stored]
    internal UiImage? _progress;

    private AdShowing? _showing;
    private int _secondsShown;

    /// <summary>
    /// Only passes the wish on to the showing; the card itself is switched off through
    /// `HouseAdPresenter.Hide`.
    /// </summary>
    public void Close() => _showing?.Close();

    internal void Show(AdShowing showing, HouseAd ad)
    {
        (_showing, _secondsShown) = (showing, 0);
        (_headline.Text, _pitch.Text, _backdrop.Color) = (ad.Headline, ad.Pitch, ad.Tone.Face);
        // `Zip` stops at the shorter list, so a card with one picture takes only the first.
        foreach (var (image, picture) in _pictures.Zip([ad.Picture, ad.Left, ad.Right]))
            image.Sprite = picture;
        SceneObject.SetActive(true);
        // Sets bar and countdown at once, so the last advert's values are not seen.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (_showing is null || _countdown == null || _progress == null)
            return;
        _progress.FillAmount = 1 - _showing.Remaining / _showing.Duration;
        // Rounds up, so 4.2 seconds left reads 5. The text is rewritten only when this number
        // changes.
        int seconds = (int)MathF.Ceiling(_showing.Remaining);
        if (seconds == _secondsShown)
            return;
        _secondsShown = seconds;
        _countdown.Text = _showing.Format == AdFormat.Rewarded ? $"Reward in {seconds}" : $"Closes in {seconds}";
    }
}
