using System.Collections;

namespace Corvane;

/// <summary>Gives bound events the controls of a particle effect, and turns its life into callbacks.</summary>
/// <remarks>Playing reaches the effects below it too; pausing, stopping and clearing do not.</remarks>
public class ParticlesWrapper : Component
{
    public ParticleEffect ps = null!;

    /// <summary>Whether each activation waits to raise the two events.</summary>
    public bool autoEvents;
    public PSEvent onComplete = new();
    public PSEvent onStop = new();

    public void Play() => ps.Play();

    public void PlayOrPause(bool b)
    {
        if (b)
            Play();
        else
            ps.Pause(withChildren: false);
    }

    public void PlayOrStopEmit(bool b)
    {
        if (b)
            Play();
        else
            ps.Stop(withChildren: false);
    }

    public void PlayOrClear(bool b)
    {
        PlayOrStopEmit(b);
        if (!b)
            ps.Clear(withChildren: false);
    }

    /// <summary>Calls back when the last particle has gone.</summary>
    public void OnComplete(Action<ParticleEffect>? callback) =>
        this.MROVWait(Wait.Until(() => HasFinished(ps)), () => callback?.Invoke(ps));

    /// <summary>Calls back when the effect emits no more.</summary>
    public void OnStop(Action<ParticleEffect>? callback) =>
        this.MROVWait(Wait.Until(() => HasStopped(ps)), () => callback?.Invoke(ps));

    /// <summary>Until emission ends, reports the newest particle of each frame in which their number has changed.</summary>
    public void OnEmit(Action<ParticleEffect, Particle>? callback)
    {
        if (ps != null && callback != null)
            StartRoutine(ReportEmissions(callback));
    }

    internal static bool HasFinished(ParticleEffect effect) => effect == null || !effect.IsAlive;

    internal static bool HasStopped(ParticleEffect effect) => effect == null || effect.IsStopped;

    protected override void OnEnable()
    {
        if (!autoEvents)
            return;
        OnComplete(onComplete.Invoke);
        OnStop(onStop.Invoke);
    }

    private IEnumerator ReportEmissions(Action<ParticleEffect, Particle> callback)
    {
        while (ps != null && !ps.IsEmitting)
            yield return null;

        var (reported, lastCount) = (default(Particle), ps != null ? ps.ParticleCount : 0);
        while (ps != null && ps.IsEmitting)
        {
            var count = ps.ParticleCount;
            if (
                count != lastCount
                && ps.Particles is [.., var newest]
                && newest != reported
                && newest.Age <= Clock.Delta
            )
                callback(ps, reported = newest);
            lastCount = count;
            yield return null;
        }
    }

    /// <summary>A bound event that carries an effect.</summary>
    public class PSEvent : BoundEvent<ParticleEffect>;
}
