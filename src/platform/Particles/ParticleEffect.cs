namespace Dunegale.Platform.Particles;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>Emits, moves and draws particles of one style. Effects on the objects below it play and stop with it.</summary>
public sealed partial class ParticleEffect : Renderer
{
    // A longer step in one frame is a jump to a new place, not a journey to leave particles along.
    private const float LongestStep = 5;

    private readonly ParticleSwarm _swarm = new();
    private float _time;
    private float _owed;
    private Vec3? _lastOrigin;
    private bool _emits;

    [Stored]
    public ParticleStyle Style { get; set; } = new();

    [Stored]
    public bool PlayOnEnable { get; set; }

    [Stored]
    public bool UsesUnscaledTime { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsEmitting => _emits && !IsPaused;

    /// <summary>True once it emits no more, though particles may still be seen.</summary>
    public bool IsStopped => !_emits;

    /// <summary>True while this effect, or one below it, emits or has particles.</summary>
    public bool IsAlive => _emits || _swarm.Count > 0 || AnyAliveBelow(Transform);

    public int ParticleCount => _swarm.Count;

    /// <summary>The living particles, oldest first. They may be changed in place.</summary>
    public Span<Particle> Particles => _swarm.Particles;

    private Vec3 Origin => Style.FollowsObject ? Vec3.Zero : Transform.Position;

    private Quat Heading => Style.FollowsObject ? Quat.Identity : Transform.Rotation;

    private float Scale => Style.FollowsObject ? 1 : MathF.Abs(Transform.WorldScale.X);

    /// <summary>Emits from the beginning, keeping the particles that are out; a paused effect goes on where it was.</summary>
    public void Play(bool withChildren = true) => Tell(withChildren, static effect => effect.Begin());

    public void Pause(bool withChildren = true) => Tell(withChildren, static effect => effect.IsPaused = true);

    /// <summary>Stops emitting and lets the particles live out their time.</summary>
    public void Stop(bool withChildren = true) =>
        Tell(withChildren, static effect => effect._emits = effect.IsPaused = false);

    /// <summary>Removes every particle, without stopping.</summary>
    public void Clear(bool withChildren = true) => Tell(withChildren, static effect => effect._swarm.Clear());

    /// <summary>Adds particles at once, whether or not the effect is playing.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            _swarm.Spawn(Style, Origin, Heading, Scale);
    }

    /// <summary>Moves time on. The engine does this every frame; call it to warm an effect up.</summary>
    public void Advance(float seconds)
    {
        if (IsPaused || seconds <= 0 || (!_emits && _swarm.Count == 0))
            return;
        _swarm.Advance(Style, seconds, Origin, Scale);
        if (!_emits)
            return;
        EmitSteadily(seconds);
        EmitBursts(_time, _time + seconds);
        _time += seconds;
        if (_time < Style.Duration)
            return;

        _emits = Style.Loops;
        _time = Maths.Repeat(_time, Style.Duration);
        if (_emits)
            EmitBursts(0, _time);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Engine.Local<Effects>().Add(this);
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Engine.Local<Effects>().Remove(this);
        Stop(withChildren: false);
        Clear(withChildren: false);
    }

    private static bool AnyAliveBelow(Transform parent)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (child.TryGet(out ParticleEffect? effect) ? effect.IsAlive : AnyAliveBelow(child))
                return true;
        }
        return false;
    }

    private static void TellTree(Transform root, Action<ParticleEffect> order)
    {
        if (root.TryGet(out ParticleEffect? effect))
            order(effect);
        for (int i = 0; i < root.ChildCount; i++)
            TellTree(root.GetChild(i), order);
    }

    private void Tell(bool withChildren, Action<ParticleEffect> order)
    {
        order(this);
        for (int i = 0; withChildren && i < Transform.ChildCount; i++)
            TellTree(Transform.GetChild(i), order);
    }

    private void Begin()
    {
        if (!IsPaused)
            (_emits, _time, _owed, _lastOrigin) = (IsActiveAndEnabled, 0, 0, null);
        IsPaused = false;
    }

    private void EmitSteadily(float seconds)
    {
        Vec3 origin = Origin;
        Vec3 from = _lastOrigin is { } last && Vec3.Distance(last, origin) < LongestStep ? last : origin;
        _lastOrigin = origin;

        _owed += Style.Rate * seconds + Style.RatePerUnit * Vec3.Distance(from, origin);
        int count = (int)_owed;
        _owed -= count;
        var (heading, scale) = (Heading, Scale);
        for (int i = 1; i <= count; i++)
            _swarm.Spawn(Style, Vec3.Lerp(from, origin, (float)i / count), heading, scale);
    }

    private void EmitBursts(float from, float to)
    {
        foreach (var (time, count) in Style.Bursts)
        {
            if (time >= from && time < to)
                Emit(count);
        }
    }

    private sealed class Effects() : ComponentSystem<ParticleEffect>(FramePhase.Particles)
    {
        protected override void Step(ParticleEffect effect) =>
            effect.Advance(effect.UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta);
    }
}
