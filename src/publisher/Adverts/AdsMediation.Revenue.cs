/*
 * Reports what an advert earned to three receivers. ReportRevenue runs for each RevenuePaid event
 * that Create subscribes to: it sends the impression to analytics and attribution at once, waits
 * briefly, and then logs it through PallexSdk with the type from GetAdsType. The placement for
 * that last report comes from PallexAdsSdk.placementTemp, which the full-screen show methods fill
 * before the advert appears.
 */
namespace Dunegale.Publisher;

public sealed partial class AdsMediation
{
    private const string Currency = "USD";
    private const string BannerType = "BANNER";
    private const float RevenueReportDelay = 0.1f;

    public static string GetAdsType(string unitId) =>
        unitId == Config.mediationInterstitial ? "INTERSTITIAL"
        : unitId == Config.mediationRewarded ? "REWARDED"
        : unitId == Config.mediationBanner ? BannerType
        : unitId == Config.mediationAppOpen ? "OPEN_ADS"
        : unitId == Config.mediationMREC ? "MREC"
        : "UNKNOWN";

    private static async FrameTask ReportRevenue(AdImpression ad)
    {
        Analytics.Send(
            "ad_impression",
            new("ad_platform", Adverts.PlatformName),
            new("ad_source", ad.Network),
            new("ad_unit_name", ad.UnitId),
            new("ad_format", ad.Format.ToString()),
            new("value", ad.Revenue),
            new("currency", Currency)
        );
        Attribution.TrackAdRevenue(
            Adverts.PlatformName,
            new(ad.Revenue, Currency),
            new Dictionary<string, string>
            {
                ["network"] = ad.Network,
                ["unit"] = ad.UnitId,
                ["placement"] = ad.Placement,
            }
        );

        await FrameTask.RealDelay(RevenueReportDelay);
        string type = GetAdsType(ad.UnitId);
        PallexSdk.LogAdsRevenue(
            type,
            ad.Revenue,
            Currency,
            ad.Network,
            ad.UnitId,
            type == BannerType ? "Banner" : PallexAdsSdk.placementTemp
        );
        // A banner can pay while a full-screen advert still waits to be reported, so it must leave
        // that advert's placement alone.
        if (type != BannerType)
            PallexAdsSdk.placementTemp = null;
    }
}
