namespace Dunegale.Publisher;

/// <summary>Asks for an app-open advert once over the splash and whenever the player comes back to the game.</summary>
public sealed class PallexAppOpenManager : Component
{
    private bool _hasCheckedFirst;

    public static PallexAppOpenManager? INSTANCE => Registered<PallexAppOpenManager>.Instance;

    /// <summary>True until the first app-open advert has loaded.</summary>
    public static bool needShowAppOpenFirst => INSTANCE is not { _hasCheckedFirst: true };

    public void CheckShowAppOpenFirst()
    {
        Log.Info("CheckShowAppOpenFirst");
        if (!needShowAppOpenFirst)
            return;
        _hasCheckedFirst = true;
        if (RemoteConfig.CONFIG.IsShowAppOpenFirst() && SplashScene.inSplash)
            PallexAdsSdk.ShowAppOpen();
    }

    protected override void OnWake() => Registered<PallexAppOpenManager>.Keep(this);

    protected override void OnPause(bool paused)
    {
        if (!paused)
            PallexAdsSdk.ShowAppOpen();
    }
}
