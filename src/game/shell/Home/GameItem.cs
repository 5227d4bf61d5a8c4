/*
 * Fills one home card from either a game type or a game mode. Both Initialize overloads end in
 * Fill, which sets the shared parts; only the mode overload may set the progress bar first.
 */
namespace Dunegale.Game;

/// <summary>The home screen's card of one game type or mode.</summary>
public sealed class GameItem : Component
{
    private const int FewestOnline = 3000;
    private const int MostOnline = 8999;
    private const int SpareHighlight = 1;

    [Stored]
    internal UiImage _icon = null!;

    [Stored]
    internal UiLabel _nameTxt = null!;

    [Stored]
    internal UiLabel _progressTxt = null!;

    [Stored]
    internal UiLabel _onlineTxt = null!;

    [Stored]
    internal UiImage _progressBar = null!;

    [Stored]
    internal UiButton _gameBtn = null!;

    [Stored]
    internal UiImage _hightlight = null!;

    [Stored]
    internal Sprite[] _arrSpriteHightlight = [];

    public void Initialize(int idSlot, GameTypeCSO type, Action onClick) =>
        Fill(idSlot, type.Icon, type.DisplayName, onClick);

    public void Initialize(int idSlot, GameModeCSO mode, Action onClick)
    {
        if (mode.Progression != null)
            _progressBar.FillAmount = mode.Progression.Progeression;
        Fill(idSlot, mode.Icon, mode.DisplayName, onClick);
    }

    private void Fill(int idSlot, Sprite icon, string title, Action onClick)
    {
        _icon.Sprite = icon;
        _nameTxt.Text = title;
        // The text is read back from the bar, so its fill must be set before Fill runs; without a
        // progression it shows the fill the bar already has.
        _progressTxt.Text = _progressBar.FillAmount.ToPercent();
        _onlineTxt.Text = $"{Rng.Cosmetic.Range(FewestOnline, MostOnline + 1)} Online";
        _gameBtn.SetListener(onClick);
        // With three sprites, slots 0 to 2 take their own and slot 3 falls back to index 1.
        _hightlight.Sprite = _arrSpriteHightlight[idSlot < _arrSpriteHightlight.Length ? idSlot : SpareHighlight];
        _hightlight.Rect.SizeDelta = _hightlight.Sprite.Size;
    }
}
