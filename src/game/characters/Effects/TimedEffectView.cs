namespace Dunegale.Game;

/// <summary>An effect that lasts a while. A new one replaces the running one; a death or a respawn ends it early.</summary>
public abstract class TimedEffectView<T> : StatusEffectView<T>
    where T : BaseStatus
{
    private const float TestDuration = 10f;

    private bool _active;

    protected override void OnSetup()
    {
        base.OnSetup();
        Owner.Died.OnDied += Finish;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Owner.Died.OnDied -= Finish;
    }

    protected override void OnDisable() => Finish();

    protected abstract bool Accepts(StatusEffectInfo info);

    protected abstract void Begin(StatusEffectInfo info);

    protected abstract void End();

    protected sealed override void Data_OnAddStatusEffect(StatusEffectInfo info)
    {
        if (Owner.Died.IsDead || !Accepts(info))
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
