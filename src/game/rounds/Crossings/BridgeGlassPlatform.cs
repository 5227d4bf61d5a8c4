namespace Dunegale.Game;

/// <summary>A panel of the glass bridge: safe, or one that shatters and drops whoever steps on it.</summary>
public sealed class BridgeGlassPlatform : ShatteringGlass
{
    [Stored]
    internal BoxCollider[] _childColliders = [];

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

    protected override void Shatter()
    {
        if (!canFall)
            return;
        base.Shatter();
        this.DelayAction(OffBoxState, _offTime);
    }
}
