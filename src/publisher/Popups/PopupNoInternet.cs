/*
 * Polls the connection while enabled and shows or hides the popup when the answer changes. Monitor
 * calls Evaluate at intervals, and ForceCheck calls it in between; _lastOffline holds the previous
 * answer. Show and Hide also start and stop Spin, which turns the loading icon.
 */
using System.Collections;

namespace Dunegale.Publisher;

/// <summary>Shows while the machine is offline, if the remote configuration asks for that.</summary>
public sealed class PopupNoInternet : PopupBase
{
    private const float ShortestInterval = 0.5f;

    public float checkInterval = 1;
    public Transform loading = null!;
    public float rotateSpeed = 180;
    public bool rotateUseUnscaledTime = true;

    /// <summary>
    /// Starts as online, so a first check that finds a connection does nothing.
    /// </summary>
    private bool _lastOffline;
    private Routine? _monitorRoutine;
    private Routine? _spinRoutine;

    public static PopupNoInternet? INSTANCE => Registered<PopupNoInternet>.Instance;

    public static void ForceCheck() => INSTANCE?.Evaluate();

    public override void Show()
    {
        if (!RemoteConfig.CONFIG.checkNoInternetEnable)
            return;
        // Two spin routines at once would turn the icon at double speed.
        StopRoutine(_spinRoutine);
        _spinRoutine = StartRoutine(Spin());
        base.Show();
    }

    public override void Hide()
    {
        StopRoutine(_spinRoutine);
        base.Hide();
    }

    protected override void OnWake() => Registered<PopupNoInternet>.KeepFirst(this);

    protected override void OnEnable() => _monitorRoutine = StartRoutine(Monitor());

    protected override void OnDisable()
    {
        StopRoutine(_monitorRoutine);
        StopRoutine(_spinRoutine);
    }

    private IEnumerator Monitor()
    {
        // Real seconds keep the checks going while game time stands still. An interval of 0
        // becomes 0.5, and a changed checkInterval counts from the next OnEnable, as the wait is
        // built once.
        Wait interval = Wait.RealSeconds(MathF.Max(checkInterval, ShortestInterval));
        yield return null;
        while (true)
        {
            Evaluate();
            yield return interval;
        }
    }

    private void Evaluate()
    {
        bool offline = !Internet.IsReachable;
        if (offline == _lastOffline)
            return;
        _lastOffline = offline;
        if (offline)
            Show();
        else
            Hide();
    }

    private IEnumerator Spin()
    {
        while (true)
        {
            // The delta makes the speed independent of the frame rate: 180 with a delta of 0.02
            // turns by -3.6.
            loading.Rotate(new Vec3(0, 0, -rotateSpeed * (rotateUseUnscaledTime ? Clock.UnscaledDelta : Clock.Delta)));
            yield return null;
        }
    }
}
