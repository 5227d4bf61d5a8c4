/*
 * Stores the player's progress at a touch and shows it in the checkpoint's look. The trigger in
 * Checkpoint calls UnlockCheckPoint first, which writes the progress, and then EnableCheckPoint,
 * which reads it back through IsReached. Subclasses supply Show, which also runs when the course
 * is set up, for reached and unreached checkpoints alike.
 */
namespace Dunegale.Game;

/// <summary>A checkpoint that records the player's progress, and celebrates it.</summary>
public abstract class SavingCheckpoint : Checkpoint
{
    /// <summary>Not yet reached, then reached.</summary>
    [Stored]
    internal Material[] _mats = [];

    [Stored]
    internal ParticleEffect _fxConfetti = null!;

    /// <summary>Shown until the checkpoint is reached.</summary>
    [Stored]
    internal SceneObject _inactiveObj = null!;

    public override void EnableCheckPoint()
    {
        _inactiveObj.SetActive(!IsReached);
        Show(_mats[IsReached ? 1 : 0]);
        base.EnableCheckPoint();
    }

    public override void UnlockCheckPoint()
    {
        // Has to happen before EnableCheckPoint runs, or the checkpoint would still look
        // unreached.
        MapCheckpoint.Progression.SetCheckPoint(_index);
        // The course begins at index 0, so touching that one is no feat to celebrate.
        if (_index > 0)
            _fxConfetti.Play();
        base.UnlockCheckPoint();
    }

    protected abstract void Show(Material material);
}

/// <summary>A checkpoint whose flag springs up.</summary>
public sealed class CheckPointParkour : SavingCheckpoint
{
    private const float RaiseSeconds = 0.5f;

    [Stored]
    internal MeshRenderer[] _meshRenderer = [];

    [Stored]
    internal Transform _transFlag = null!;

    protected override void Show(Material material)
    {
        foreach (MeshRenderer renderer in _meshRenderer)
            renderer.Material = material;
        // Until it is reached, the flag keeps the rotation it has in the scene.
        if (IsReached)
            _transFlag.TweenLocalRotation(Vec3.Zero, RaiseSeconds).WithEase(Ease.OutBack);
    }
}

/// <summary>A checkpoint whose pad sinks.</summary>
public sealed class CheckPointPlatform : SavingCheckpoint
{
    private const float SunkHeight = 0.01f;
    private const float SinkSeconds = 0.3f;

    [Stored]
    internal MeshRenderer _meshTarget = null!;

    [Stored]
    internal Transform _transTarget = null!;

    protected override void Show(Material material)
    {
        _meshTarget.Material = material;
        if (IsReached)
            _transTarget.TweenLocalPositionY(SunkHeight, SinkSeconds).WithEase(Ease.Linear);
    }
}
