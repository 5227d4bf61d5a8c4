namespace Dunegale.Game;

/// <summary>
/// A panel of the glass bridge: safe, or one that shatters and drops whoever steps on it. A shattered one stays an empty
/// frame for the rest of the round, so that everyone can see which of its pair was the safe one.
/// </summary>
public sealed class BridgeGlassPlatform : ShatteringGlass
{
    [Stored]
    internal BoxCollider[] _childColliders = [];

    /// <summary>Shown once the shards have fallen: what is left of the pane in its frame.</summary>
    [Stored]
    internal SceneObject? _brokenLook;

    /// <summary>How long the shards still carry a character after the break.</summary>
    [Stored]
    internal float _offTime = 0.25f;

    private bool canFall;

    public void Setup(bool CanFall)
    {
        canFall = CanFall;
        if (canFall)
            return;
        Require<BoxCollider>().IsTrigger = false;
        SceneObject.Layer = Layers.Find(TagName.GroundTag);
    }

    public void SetBoxState(bool state)
    {
        foreach (BoxCollider shard in _childColliders)
            shard.IsTrigger = state;
    }

    public void OffBoxState() => SetBoxState(true);

    public override void ResetGlass()
    {
        _brokenLook?.SetActive(false);
        foreach (Body shard in _rigidbodies)
            shard.SceneObject.SetActive(true);
        base.ResetGlass();
        SetBoxState(false);
    }

    protected override void OnBake()
    {
        base.OnBake();
        _childColliders =
        [
            .. Transform.Children.Select(shard => shard.Get<BoxCollider>() ?? shard.SceneObject.Add<BoxCollider>()),
        ];
    }

    protected override void OnBreakOver()
    {
        foreach (Body shard in _rigidbodies)
        {
            shard.IsKinematic = true;
            shard.SceneObject.SetActive(false);
        }
    }

    protected override void Shatter()
    {
        if (!canFall)
            return;
        base.Shatter();
        _brokenLook?.SetActive(true);
        this.DelayAction(OffBoxState, _offTime);
    }
}
