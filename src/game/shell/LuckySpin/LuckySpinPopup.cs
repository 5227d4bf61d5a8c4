/*
 * Runs the lucky wheel from draw to reward. Spin picks the piece by its ratio, stores its index
 * and starts the turn; Land then pays out that same piece, so the animation never decides the
 * prize. IsSpinning blocks a second spin and closing in between. Items, baked angles and the
 * manager's pieces share one index, so their orders must match.
 */
namespace Dunegale.Game;

/// <summary>The lucky wheel: draws the winning piece first, then turns to land on it.</summary>
public sealed class LuckySpinPopup : Popup
{
    private const int FewestTurns = 4;
    private const int MostTurns = 9;
    private const float PointerBent = -100;
    private const float PointerBendTime = 0.5f;
    private const float PointerAtRest = -70;
    private const float PointerSettleTime = 0.25f;
    private const float RattleDelay = 1;

    [Stored]
    internal LuckySpinManagerCSO _manager = null!;

    [Stored]
    internal LuckySpinItem[] _items = [];

    [Stored]
    internal float[] _itemAngles = [];

    [Stored]
    internal float _spinDuration;

    [Stored]
    internal Transform _wheelCirle = null!;

    [Stored]
    internal Transform _wheelHandle = null!;

    [Stored]
    internal Color _bgColor;

    [Stored]
    internal LuckySpinButton _freeSpin = null!;

    [Stored]
    internal LuckySpinButton _adsSpin = null!;

    [Stored]
    internal SceneObject _effectSpin = null!;

    [Stored]
    internal StarDustEffect[] _starDustEffects = [];

    [Stored]
    internal ParticleEffect? _starBoomEffect;

    private bool _initialized;
    private int _selectedIndex;

    public bool IsSpinning { get; private set; }

    public override void LoadData()
    {
        if (_initialized)
            return;
        _initialized = true;
        foreach (var (index, item) in _items.Index())
            item.Initialize(_manager.SpinPieceSO[index]);
        UpdateButton();
    }

    public void UpdateButton()
    {
        _effectSpin.SetActive(IsSpinning);
        // One button shows at a time: the free one while a spin is left, the advert one otherwise.
        _freeSpin.UpdateButton(_manager.CanSpin);
        _adsSpin.UpdateButton(!_manager.CanSpin);
        _freeSpin.UpdateState(IsSpinning);
        _adsSpin.UpdateState(IsSpinning);
    }

    public void HideLuckyWheel()
    {
        if (!IsSpinning)
            HidePopup();
    }

    public void InvokeFreeSpin() => Spin();

    public void InvokeAdsSpin()
    {
        // An advert watched during a spin would buy nothing.
        if (IsSpinning)
            AudioManager.PlayClick();
        else
            AdOffers.Reward("LuckySpinPopup_SpinByAdsBtn", Spin);
    }

    public void Spin()
    {
        AudioManager.PlayClick();
        if (IsSpinning)
            return;
        TurnPointer(PointerBent, PointerBendTime);
        // The sound starts late and is shortened by the same delay, so that it ends with the turn.
        AudioManager.Current.PlaySFX(delay: RattleDelay, duration: _spinDuration - RattleDelay, name: "spin");
        _selectedIndex = GetRandomPieceIndex();
        IsSpinning = true;
        UpdateButton();
        // Spent after UpdateButton, so the button in use stays on show, in its busy look, until
        // Land refreshes it. With no free spin left the call changes nothing, so an advert spin
        // costs none.
        _manager.UpdateSpinQuantity();

        // Index 0 makes 4 turns, index 3 makes 7, and index 5 or more makes 9.
        int turns = Math.Min(_selectedIndex + FewestTurns, MostTurns);
        // For index 2 baked at 90 degrees, 6 turns give -2160 - 90 = -2250, which leaves the wheel
        // at -90 and brings that piece to zero.
        var target = new Vec3(0, 0, -360 * turns - _itemAngles[_selectedIndex]);
        _wheelCirle
            .TweenLocalRotation(target, _spinDuration, TurnMode.FullTurns)
            .WithEase(Ease.InOutQuart)
            .OnComplete(Land);
    }

    /// <summary>
    /// Adds up the ratios until the sum passes the draw. With ratios 0.2, 0.3 and 0.5, a draw of
    /// 0.4 passes over 0.2 and stops at 0.5, giving index 1.
    /// </summary>
    public int GetRandomPieceIndex()
    {
        float draw = Rng.Value;
        float sum = 0;
        foreach (var (index, piece) in _manager.SpinPieceSO.Index())
        {
            sum += piece.Ratio;
            if (draw >= sum)
                continue;
            Log.Info($"Gacha {index}");
            return index;
        }
        // Reached when rounding leaves the ratios' sum at or below the draw; the last piece then
        // wins.
        return _manager.SpinPieceSO.Count - 1;
    }

    public void OnSpinEnd()
    {
        IsSpinning = false;
        var piece = _manager.SpinPieceSO[_selectedIndex];
        piece.ClaimReward();
        RewardNoticePopup.Show(piece, _bgColor);
    }

    public void PlayStarDustEffect()
    {
        if (_starBoomEffect != null)
            _starBoomEffect.Play();
        foreach (var star in _starDustEffects)
            star.MoveUIUpward();
    }

    protected override void OnBake()
    {
        base.OnBake();
        _items = GetAllInChildren<LuckySpinItem>(includeInactive: true);
        _starDustEffects = GetAllInChildren<StarDustEffect>(includeInactive: true);
        _starBoomEffect = GetInChildren<ParticleEffect>(includeInactive: true);
        // Angles are wrapped into one turn and rounded down: -45 becomes 315, and 45.7 becomes 45.
        _itemAngles = [.. _items.Select(item => MathF.Floor(Maths.Repeat(item.Transform.LocalEulerAngles.Z, 360)))];
    }

    private void Land()
    {
        TurnPointer(PointerAtRest, PointerSettleTime);
        // Clears IsSpinning, so it must come before UpdateButton, which reads it.
        OnSpinEnd();
        UpdateButton();
        PlayStarDustEffect();
    }

    private void TurnPointer(float angle, float duration) =>
        _wheelHandle.TweenLocalRotation(new(0, 0, angle), duration);
}
