/*
 * Breaks the glass by handing its shards to physics, and mends it by putting them back in their
 * baked poses. A character's touch runs Shatter, which schedules ResetGlass after _resetTime. The
 * three baked arrays share one index per shard, so they must be filled together.
 */
namespace Dunegale.Game;

/// <summary>Glass made of shards, its children, that fall when a character enters its trigger and later reassemble.</summary>
public abstract class ShatteringGlass : Component, ITriggerListener
{
    private const int SoundVariants = 8;
    private const float StrongestSpin = 2;

    [Stored]
    internal Vec3[] _basePositions = [];

    [Stored]
    internal Quat[] _baseRotations = [];

    [Stored]
    internal Body[] _rigidbodies = [];

    [Stored]
    internal float _resetTime = 5;

    private bool triggered;

    public bool IsBroken => triggered;

    public virtual void ResetGlass()
    {
        triggered = false;
        foreach (var (i, shard) in _rigidbodies.Index())
        {
            // The fall's speed is cleared before the shard is frozen, so that none is left for the
            // next break.
            shard.Velocity = shard.AngularVelocity = Vec3.Zero;
            shard.IsKinematic = true;
            shard.Transform.LocalPosition = _basePositions[i];
            shard.Transform.LocalRotation = _baseRotations[i];
        }
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!triggered && (other.Tag == TagName.PlayerTag || other.Tag == TagName.BotTag))
            Shatter();
    }

    protected override void OnBake()
    {
        _rigidbodies = GetAllInChildren<Body>();
        _basePositions = [.. _rigidbodies.Select(shard => shard.Transform.LocalPosition)];
        _baseRotations = [.. _rigidbodies.Select(shard => shard.Transform.LocalRotation)];
    }

    protected virtual void Shatter()
    {
        AudioManager.Current.PlaySFX(name: $"Sfx_Platform_Glass_Broken_{Rng.Cosmetic.Range(1, SoundVariants + 1)}");
        // Keeps further characters from breaking the glass again, and from scheduling a second
        // reset, until ResetGlass clears it.
        triggered = true;
        foreach (Body shard in _rigidbodies)
        {
            // A kinematic body ignores forces, so the shard must be released before it is given
            // its spin.
            shard.IsKinematic = false;
            shard.AddTorque(Vec3.One * Rng.Range(-StrongestSpin, StrongestSpin), ForceKind.Impulse);
        }
        this.DelayAction(ResetGlass, _resetTime);
    }
}

/// <summary>A glass platform of the course, which breaks under everyone.</summary>
public sealed class GlassHandler : ShatteringGlass;
