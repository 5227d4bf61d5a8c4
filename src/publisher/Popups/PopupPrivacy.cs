/*
 * Lets start-up go on at once, while its two buttons open the policy or continue. Show with an
 * action runs that action immediately and also keeps it, so the continue button runs it again.
 */
namespace Dunegale.Publisher;

/// <summary>The privacy notice. It is switched off: start-up never waits for it.</summary>
public sealed class PopupPrivacy : PopupBase
{
    private const string AcceptedKey = "show_privacy_popup";

    public UiButton btnContinue = null!;
    public UiButton btnOpenPrivacy = null!;
    public string privacyUrlVarnstead = "";
    public string privacyUrlTarvel = "";

    private Action? actionContinue;

    public static bool CheckNeedShow() => false;

    /// <summary>Continues at once, without showing the panel.</summary>
    public void Show(Action? actionContinue)
    {
        this.actionContinue = actionContinue;
        actionContinue?.Invoke();
    }

    protected override void OnWake()
    {
        btnOpenPrivacy.OnClick.AddListener(OpenPolicy);
        btnContinue.OnClick.AddListener(Continue);
    }

    private void OpenPolicy() =>
        Internet.OpenUrl(PallexConfig.CONFIG.studio == GameStudio.Tarvel ? privacyUrlTarvel : privacyUrlVarnstead);

    private void Continue()
    {
        Settings.SetInt(AcceptedKey, 1);
        actionContinue?.Invoke();
    }
}
