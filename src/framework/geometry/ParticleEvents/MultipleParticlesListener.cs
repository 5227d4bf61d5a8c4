namespace Corvane;

/// <summary>After each activation, reports when particle effects stop and finish: each by itself, or all as one.</summary>
public class MultipleParticlesListener : Component
{
    public bool autoSearchOnEnable;
    public bool autoSearchOnce;

    /// <summary>Whether a search leaves out the effects that lie below another.</summary>
    public bool autoSearchOnlyRoots = true;
    public List<ParticleEffect> particles = [];

    /// <summary>Whether each event is raised once for all the effects, carrying none of them.</summary>
    public bool grouped;
    public PSEvent onComplete = new();
    public PSEvent onStop = new();

    private bool autoSearched;

    public void AutoSearch()
    {
        var found = GetAllInChildren<ParticleEffect>(includeInactive: true);
        particles = [.. autoSearchOnlyRoots ? found.Where(IsRoot) : found];

        bool IsRoot(ParticleEffect effect) =>
            !found.Any(other => other.Transform != effect.Transform && effect.Transform.IsWithin(other.Transform));
    }

    protected override void OnEnable()
    {
        if (autoSearchOnEnable && !(autoSearchOnce && autoSearched))
        {
            autoSearched = true;
            AutoSearch();
        }

        if (!grouped)
            particles.ForEach(effect => Watch([effect], effect));
        else if (particles.Count > 0)
            Watch(particles, null);
    }

    private void Watch(List<ParticleEffect> effects, ParticleEffect? named)
    {
        this.MROVWait(
            Wait.Until(() => effects.TrueForAll(ParticlesWrapper.HasFinished)),
            () => onComplete.Invoke(named)
        );
        this.MROVWait(Wait.Until(() => effects.TrueForAll(ParticlesWrapper.HasStopped)), () => onStop.Invoke(named));
    }

    /// <summary>A bound event that carries an effect, or none for the whole group.</summary>
    public class PSEvent : BoundEvent<ParticleEffect?>;
}
