namespace Dunegale.Game;

/// <summary>Sweeps a box from a character to tell whether it stands under cover from rain and cold.</summary>
public abstract class TakeCoverView<T> : View<T>, IUpdatable
    where T : BaseStatus
{
    [Stored]
    internal Vec3 castOffset;

    [Stored]
    internal Vec3 boxSize = Vec3.One;

    [Stored]
    internal float castDistance = 5f;

    [Stored]
    internal Vec3 direction = Vec3.Forward;

    [Stored]
    internal LayerMask hitLayers = LayerMask.All;

    private readonly RayHit[] _results = new RayHit[3];

    private int _hitCount;

    public void UpdateScript()
    {
        if (Data is null || Data.Owner.Died.IsDead)
            return;
        var rotation = Transform.Rotation;
        var centre = Transform.Position + rotation * castOffset + direction * (castDistance / 2);
        _hitCount = Physics.BoxCast(centre, boxSize / 2, rotation, direction, _results, castDistance, hitLayers);
        Data.SetInsideBuilding(_hitCount > 0);
    }
}

/// <summary>The player's cover check.</summary>
public sealed class PlayerTakeCoverView : TakeCoverView<PlayerStatus>;

/// <summary>A bot's cover check.</summary>
public sealed class BotTakeCoverView : TakeCoverView<BotStatus>;
