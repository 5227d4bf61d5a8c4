/*
 * Decides when to ask for a rating and handles the answer. ShowRate checks the stored rating and
 * the time since the last prompt, then sets _isPrompting and shows the popup. A click on a star
 * may open the store page and then hides the popup after a delay. OnHidden clears _isPrompting
 * when the closing animation ends, so ShowRate starts no second prompt before that.
 */
using Corvane;

namespace Dunegale.Publisher;

/// <summary>Asks for a rating in stars, and sends a player who gives them all to the store page.</summary>
public sealed class PopupRating : PopupBase
{
    public const string PrefLastShowKey = "pref_rating_last_show";

    private const string RatedKey = "hasRated5Star";

    public List<UiButton> listBtnStar = [];
    public List<UiImage> listImgStar = [];
    public Sprite starOn = null!;
    public Sprite starOff = null!;
    public float hideDelayAfterClick = 0.6f;
    public int minShowIntervalSeconds = 300;
    public string urlGameBase = "";

    private bool _isPrompting;
    private Routine? _hideRoutine;

    public static PopupRating? INSTANCE => Registered<PopupRating>.Instance;
    public static bool isShowRating => INSTANCE is { _isPrompting: true };

    public static void ShowRate()
    {
        if (INSTANCE is not { } prompt || Settings.GetInt(RatedKey) != 0 || isShowRating)
            return;
        int now = (int)AppUtils.CurrentTimeSeconds();
        int last = Settings.GetInt(PrefLastShowKey);
        // With 300 seconds and a last prompt at 1000, a call at 1200 is refused and one at 1300
        // passes. A stored 0 means no earlier prompt, and a negative interval counts as 0.
        if (last > 0 && now - last < Math.Max(prompt.minShowIntervalSeconds, 0))
            return;
        prompt._isPrompting = true;
        Settings.SetInt(PrefLastShowKey, now);
        // Saved before showing, so quitting with the prompt open still counts as a showing.
        Settings.Save();
        prompt.Show();
    }

    public void ApplyStars(int countOn)
    {
        for (int i = 0; i < listImgStar.Count; i++)
            if (listImgStar[i] != null)
                listImgStar[i].Sprite = i < countOn ? starOn : starOff;
    }

    public void OnClickStar(int star)
    {
        // Without images, the test for full stars below would pass on every click.
        if (listImgStar.Count == 0)
            return;
        ApplyStars(star);
        // With five images, star 5 opens the store page and star 4 just hides the popup. Without
        // an address the rating is not recorded, so the player can be asked again.
        if (star >= listImgStar.Count && urlGameBase != "")
        {
            Settings.SetInt(RatedKey, 1);
            Internet.OpenUrl(urlGameBase + App.Identifier);
        }
        // Another click within the delay starts it afresh.
        StopRoutine(_hideRoutine);
        _hideRoutine = this.MROVWait(hideDelayAfterClick, realtime: true, Hide);
    }

    protected override void OnWake()
    {
        if (!Registered<PopupRating>.KeepFirst(this))
            return;
        // Positions start at 0 and stars at 1; an empty slot is skipped but keeps its number.
        foreach (var (index, button) in listBtnStar.Index())
            if (button != null)
                button.OnClick.AddListener(() => OnClickStar(index + 1));
        ApplyStars(0);
    }

    protected override void OnShown() => ApplyStars(0);

    protected override void OnHidden() => _isPrompting = false;
}
