using Corvane;

namespace Dunegale.Publisher;

/// <summary>The curtain that announces an interstitial, so that nobody taps it by accident.</summary>
public sealed class AdsLoading : Component
{
    public float displayDuration = 2;
    public SceneObject fullRect = null!;
    public SceneObject smallRect = null!;

    private Routine? _delayRoutine;

    public static AdsLoading? INSTANCE => Registered<AdsLoading>.Instance;

    /// <summary>Showing it again before it has hidden drops the earlier <paramref name="actionComplete"/>.</summary>
    public void Show(Action? actionComplete)
    {
        bool small = RemoteConfig.CONFIG.IsAdsBreakSmallRect();
        smallRect.SetActive(small);
        fullRect.SetActive(!small);
        StopRoutine(_delayRoutine);
        _delayRoutine = this.MROVWait(displayDuration, realtime: false, () => Hide(actionComplete));
    }

    protected override void OnWake() => Registered<AdsLoading>.KeepFirst(this);

    private void Hide(Action? actionComplete)
    {
        smallRect.SetActive(false);
        fullRect.SetActive(false);
        actionComplete?.Invoke();
    }
}
