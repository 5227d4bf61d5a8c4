namespace Dunegale.Content;

/// <summary>Shakes the camera while its object is on, or once as it comes on; less so from afar.</summary>
internal sealed class Tremor : Component
{
    private OrbitRig? _rig;

    /// <summary>In degrees.</summary>
    [Stored]
    public float Strength { get; set; } = 1;

    /// <summary>The distance at which nothing is felt.</summary>
    [Stored]
    public float Reach { get; set; } = float.PositiveInfinity;

    [Stored]
    public bool Once { get; set; }

    protected override void OnEnable()
    {
        _rig = Camera.Main?.Get<OrbitRig>();
        Shake();
    }

    protected override void OnUpdate()
    {
        if (!Once)
            Shake();
    }

    private void Shake()
    {
        if (_rig != null)
            _rig.Shake(
                Strength * Maths.Clamp01(1 - Vec3.Distance(_rig.Transform.Position, Transform.Position) / Reach)
            );
    }
}
