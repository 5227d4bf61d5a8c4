namespace Dunegale.Game;

/// <summary>The ways a weapon can change a character for a while.</summary>
public enum StatusEffect
{
    KnockBack,
    SpeedUp,
    HighJump,
    Blindness,
    Invinsible,
    Stunned,
}

/// <summary>One status effect on its way from a weapon to a character's effect views.</summary>
public sealed class StatusEffectInfo
{
    /// <summary>Where the effect comes from; a knockback pushes away from it.</summary>
    public Transform Owner { get; set; } = null!;
    public StatusEffect Status { get; set; }

    /// <summary>The scale of a speed-up or a high jump.</summary>
    public float Multiplier { get; set; }

    /// <summary>The seconds a knockback, an invisibility or a stun lasts.</summary>
    public float Duration { get; set; }

    /// <summary>The push of a knockback, in units a second.</summary>
    public float Force { get; set; }

    /// <summary>Collects an effect's values; it can build any number of effects.</summary>
    public sealed class Builder
    {
        private float _duration;
        private float _force;
        private float _multiplier = 1f;

        public Builder WithMultiplier(float multiplier)
        {
            _multiplier = multiplier;
            return this;
        }

        public Builder WithDuration(float duration)
        {
            _duration = duration;
            return this;
        }

        public Builder WithForce(float force)
        {
            _force = force;
            return this;
        }

        public StatusEffectInfo Build(Transform owner, StatusEffect status) =>
            new()
            {
                Owner = owner,
                Status = status,
                Multiplier = _multiplier,
                Duration = _duration,
                Force = _force,
            };
    }
}
