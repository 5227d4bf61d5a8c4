namespace Dunegale.Publisher;

/// <summary>Asks for an app-open advert once over the splash and whenever the player comes back to the game.</summary>
public sealed class PallexAppOpenManager : Component
{
    public static PallexAppOpenManager? INSTANCE => Registered<PallexAppOpenManager>.Instance;

    /// <summary>True until the first app-open advert of the run has loaded.</summary>
    public static bool needShowAppOpenFirst
    {
        get => Engine.Local<State>().NeedShowAppOpenFirst;
        private set => Engine.Local<State>().NeedShowAppOpenFirst = value;
    }

    public void CheckShowAppOpenFirst()
    {
        Log.Info("CheckShowAppOpenFirst");
        if (!needShowAppOpenFirst)
            return;
        needShowAppOpenFirst = false;
        if (RemoteConfig.CONFIG.IsShowAppOpenFirst() && SplashScene.inSplash)
            PallexAdsSdk.ShowAppOpen();
    }

    protected override void OnWake() => Registered<PallexAppOpenManager>.Keep(this);

    protected override void OnPause(bool paused)
    {
        if (!paused)
            PallexAdsSdk.ShowAppOpen();
    }

    private sealed class State
    {
        public bool NeedShowAppOpenFirst = true;
    }
}
