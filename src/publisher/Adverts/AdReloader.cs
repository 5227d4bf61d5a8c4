namespace Dunegale.Publisher;

/// <summary>Loads the next advert after each showing, and waits twice as long after each load that fails.</summary>
internal sealed class AdReloader(AdUnit unit)
{
    private const int MostDoublings = 6;

    private int _retryAttempt;
    private Tween? _reload;

    public static void KeepLoaded(AdUnit unit)
    {
        var reloader = new AdReloader(unit);
        unit.Loaded += () => reloader._retryAttempt = 0;
        unit.LoadFailed += reloader.RetryLater;
        unit.DisplayFailed += unit.Load;
        unit.Hidden += unit.Load;
    }

    private void RetryLater()
    {
        _retryAttempt++;
        _reload?.Kill();
        _reload = Tweens.After(1 << Math.Min(_retryAttempt, MostDoublings), unit.Load).Unscaled();
    }
}
