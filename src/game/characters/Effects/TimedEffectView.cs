namespace Dunegale.Game;

/// <summary>An effect that lasts a while, dead or alive. A new one replaces the running one; a respawn ends it early.</summary>
public abstract class TimedEffectView<T> : StatusEffectView<T>
    where T : BaseStatus
{
    private const float TestDuration = 10f;

    private bool _active;

    // A respawn switches the character off and on, which stops the timer: without this the effect would last for good.
    protected override void OnDisable() => Finish();

    protected abstract bool Accepts(StatusEffectInfo info);

    protected abstract void Begin(StatusEffectInfo info);

    protected abstract void End();

    protected sealed override void Data_OnAddStatusEffect(StatusEffectInfo info)
    {
        if (!Accepts(info))
            return;
        StopAllRoutines();
        _active = true;
        Begin(info);
        this.DelayAction(Finish, info.Duration);
    }

    /// <summary>Ends the effect now, if it is running.</summary>
    protected void Finish()
    {
        if (!_active)
            return;
        _active = false;
        StopAllRoutines();
        End();
    }

    protected void Test(StatusEffect effect) =>
        Data.InvokeAddStatusEffect(new StatusEffectInfo.Builder().WithDuration(TestDuration).Build(Transform, effect));
}
