namespace Dunegale.Game;

/// <summary>Where a step of a reward track stands; also the index of its card's background.</summary>
public enum RewardState
{
    Collected,
    Locked,
    Claimable,
}

/// <summary>A tab of the daily popup: a row of steps that are claimed in order.</summary>
public abstract class RewardTrack : ACategory
{
    /// <summary>Stands for the current step of a finished track, so that every card lies behind it.</summary>
    protected const int PastTheEnd = 99;

    [Stored]
    internal SceneObject _noticeGO = null!;

    [Stored]
    internal UiImage _background = null!;

    [Stored]
    internal Color _bgColor;

    protected abstract RewardBundleSO? ClaimableStep { get; }

    public override void Selected(bool state)
    {
        if (state)
            _background.Color = _bgColor;
        this.SetShown(state);
    }

    public void OnItemClicked()
    {
        AudioManager.PlayClick();
        if (ClaimableStep is not { } step)
            return;
        RewardNoticePopup.Show(step, _bgColor);
        Claim();
        Populate();
    }

    protected abstract void Claim();
}
