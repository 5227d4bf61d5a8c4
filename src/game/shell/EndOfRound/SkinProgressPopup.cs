/*
 * Shows how far the player is towards the next gift character held by SkinGivingCSO. Subclasses
 * supply IsWin and call UnlockSkin from LoadData, once IsWin can give its answer. Without a gift
 * left, only a plain continue label and a full shadow remain.
 */
namespace Dunegale.Game;

/// <summary>A result popup that counts a win towards the next free character and shows how near it is.</summary>
public abstract class SkinProgressPopup : Popup
{
    private const float FillTime = 0.5f;

    [Stored]
    internal SkinGivingCSO _skinGivingCSO = null!;

    [Stored]
    internal UiImage _fillChar = null!;

    [Stored]
    internal UiImage _shadowChar = null!;

    [Stored]
    internal UiLabel _progressText = null!;

    [Stored]
    internal UiLabel _continuteText = null!;

    private string? _usualLabel;

    public abstract bool IsWin { get; }

    public void UnlockSkin()
    {
        // Kept once, before the label is first overwritten, so that a later call can put the usual
        // text back.
        _usualLabel ??= _continuteText.Text;
        if (_skinGivingCSO.GetCharacter() is not { } gift)
        {
            _continuteText.Text = "Continue";
            _progressText.SetShown(false);
            _shadowChar.FillAmount = 1;
            return;
        }

        float progress = _skinGivingCSO.Progress(IsWin);
        _shadowChar.SetShown(true);
        _shadowChar.Sprite = _fillChar.Sprite = gift.Icon;
        _continuteText.Text = progress == 1 ? "Claim" : _usualLabel;
        ShowProgress(0);
        Tweens.Between(0, progress, FillTime, ShowProgress).TiedTo(this);
        // The win is stored only after Progress(IsWin) has been read and the gift's icon taken.
        if (IsWin)
            _skinGivingCSO.SetWinGame();
    }

    private void ShowProgress(float share)
    {
        _fillChar.FillAmount = share;
        _progressText.Text = share.ToPercent();
    }
}
