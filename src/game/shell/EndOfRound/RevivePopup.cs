/*
 * Runs a countdown that ends in one answer to the PlayerController passed as Data: true after a
 * rewarded advert, false when the player declines or time runs out. Both endings kill the tween
 * and hide the popup.
 */
namespace Dunegale.Game;

/// <summary>Offers a second life for an advert, for as long as its countdown runs.</summary>
public sealed class RevivePopup : Popup
{
    private const int CountFrom = 5;

    [Stored]
    internal int _duration = 5;

    [Stored]
    internal UiImage _countDownImg = null!;

    [Stored]
    internal UiLabel _countDownText = null!;

    private PlayerController _controller = null!;
    private Tween? _countDownTween;

    public override void LoadData()
    {
        _controller = (PlayerController)Data!;
        // A countdown left from an earlier showing would otherwise run on and decline this offer.
        _countDownTween?.Kill();
        ShowRemaining(1);
        _countDownTween = Tweens
            .Between(1, 0, _duration, ShowRemaining)
            .WithEase(Ease.Linear)
            .TiedTo(this)
            .OnComplete(ClickContinue);
    }

    /// <summary>Declines the offer.</summary>
    public void ClickContinue()
    {
        _countDownTween?.Kill();
        HidePopup();
        _controller.InvokePlayerRevived(false);
    }

    public void AdsRevive() => AdOffers.Reward("RevivePopup_AdsReviveBtn", Revive);

    private void Revive()
    {
        _countDownTween?.Kill();
        AudioManager.PlayClick();
        _controller.InvokePlayerRevived(true);
        HidePopup();
    }

    private void ShowRemaining(float share)
    {
        _countDownImg.FillAmount = share;
        // Rounding up keeps 1 on show until the end: a share of 0.5 gives 2.5 and shows 3.
        _countDownText.Text = $"{Maths.CeilToInt(share * CountFrom)}";
    }
}
