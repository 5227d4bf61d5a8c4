/*
 * Waking this scene turns on test mode, connects six buttons to the publisher calls they try, and
 * asks for a banner. The three API buttons all go through Validate, which reports the same sale
 * each time and varies only the receipt and signature. Both receipts are built afresh at each
 * press from the constants, so they carry the same order id and token.
 */
using Dunegale.Publisher;
using Newtonsoft.Json;

namespace PallexTest;

/// <summary>A developer's scene for trying adverts, the rating prompt and purchase validation, with the pacing rules lifted.</summary>
public sealed class TestScene : Component
{
    private const string ProductId = "product_001";
    private const string OrderId = "test-order-0001";
    private const string PurchaseToken = "test-purchase-0001";
    private const long PurchaseTime = 1_700_000_000_000;
    private const int SignatureBytes = 256;

    public UiButton btnTestShowInterstitial = null!;
    public UiButton btnTestShowRewarded = null!;

    /// <summary>There is no collapsible banner, so these two buttons and the size field do nothing.</summary>
    public UiButton btnTestShowCollap = null!;
    public UiButton btnTestHideCollap = null!;
    public UiTextInput inputSize = null!;

    public UiButton btnShowRate = null!;
    public UiButton btnTestAPI1 = null!;
    public UiButton btnTestAPI2 = null!;
    public UiButton btnTestAPI3 = null!;

    /// <summary>
    /// Registered answers null once the component is destroyed, so a caller must allow for null
    /// outside this scene.
    /// </summary>
    public static TestScene? INSTANCE => Registered<TestScene>.Instance;

    private static string Signature => Convert.ToBase64String(new byte[SignatureBytes]);

    /// <summary>
    /// The package name is that of the running app, so the receipt follows whichever build the
    /// scene runs in.
    /// </summary>
    private static string FullReceipt =>
        JsonConvert.SerializeObject(
            new
            {
                orderId = OrderId,
                packageName = App.Identifier,
                productId = ProductId,
                purchaseTime = PurchaseTime,
                purchaseState = 0,
                purchaseToken = PurchaseToken,
                quantity = 1,
                acknowledged = false,
            }
        );

    private static string PartialReceipt =>
        JsonConvert.SerializeObject(new { orderId = OrderId, purchaseToken = PurchaseToken });

    protected override void OnWake()
    {
        Registered<TestScene>.Instance = this;
        // The flag lives in the engine's state and not in this scene, so destroying the scene
        // doesn't clear it.
        RemoteConfig.SetTestMode();
        btnTestShowInterstitial.OnClick.AddListener(() => PallexAdsSdk.ShowInterstitial("Test Interstitial"));
        btnTestShowRewarded.OnClick.AddListener(() => PallexAdsSdk.ShowRewarded(_ => { }, "Test Rewarded"));
        btnShowRate.OnClick.AddListener(PopupRating.ShowRate);
        btnTestAPI1.OnClick.AddListener(() => Validate(FullReceipt, Signature));
        btnTestAPI2.OnClick.AddListener(() => Validate(PartialReceipt, Signature));
        btnTestAPI3.OnClick.AddListener(() => Validate("", ""));
        PallexAdsSdk.ShowBanner();
    }

    private static void Validate(string receipt, string signature) =>
        PallexSdk.LogIAPRevenue(1.99, "USD", ProductId, "transaction_001", receipt, signature);
}
