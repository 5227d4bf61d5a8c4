namespace Dunegale.Publisher;

/// <summary>Holds the widgets of a native advert.</summary>
public sealed class MediationNativeAdsView : Component
{
    public UiButton btnClose = null!;

    public static MediationNativeAdsView? INSTANCE => Registered<MediationNativeAdsView>.Instance;

    protected override void OnWake() => Registered<MediationNativeAdsView>.Instance = this;
}
