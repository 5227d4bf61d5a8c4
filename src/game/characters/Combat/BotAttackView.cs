using Corvane.Raycast;

namespace Dunegale.Game;

/// <summary>A bot's attack, made on request or, after a random pause, at whoever is in reach.</summary>
public sealed class BotAttackView : AttackView<BotAttack>, IUpdatable
{
    [Stored]
    internal Collider _collider = null!;

    /// <summary>The shortest and the longest pause between looks for a target.</summary>
    [Stored]
    internal Vec2 _delayTimer;

    [Stored]
    internal ADetectCater? _detectCater;

    private float _cooldown;

    protected override void OnSetup()
    {
        base.OnSetup();
        Pause();
    }

    public void UpdateScript()
    {
        if (_detectCater == null || Owner.Died.IsDead)
            return;
        _cooldown -= Clock.Delta;
        if (_cooldown > 0)
            return;

        var targets = _detectCater.TryDetect();
        // A detector with no room for a target looks again next frame.
        if (targets.Length == 0)
            return;
        foreach (var target in targets)
        {
            if (target == null || target == _collider)
                continue;
            Face(target.Transform.Position);
            Data.InvokePreAttack();
            break;
        }
        Pause();
    }

    protected override void OnAttackStarted()
    {
        if (Owner.IsNearPlayer())
            CharacterSounds.Play(CharacterSounds.Attack, CharacterSounds.CombatVolume);
    }

    private void Face(Vec3 point)
    {
        var direction = (point - Owner.Transform.Position) with { Y = 0 };
        if (direction != Vec3.Zero)
            Owner.Transform.Rotation = Quat.LookRotation(direction);
    }

    private void Pause() => _cooldown = Rng.Range(_delayTimer.X, _delayTimer.Y);
}
