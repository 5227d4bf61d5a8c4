namespace Corvane;

/// <summary>Casts a flat fan of rays that stop at obstructions, notes which reach a target, and can draw what is in sight.</summary>
public partial class LOSCaster : Component
{
    public ConeData cone = new(30, 8);
    public float arcLengthPerRay = 1;

    // An empty mask skips that cast.
    public LayerMask obstructionMask;
    public LayerMask targetMask;
    public Triggers castQuery = Triggers.Ignore;
    public MeshType meshType;

    /// <summary>Whether the mesh moves with this object after it is baked.</summary>
    public bool localMesh = true;
    public bool autoRender;
    public Material? material;

    public Mesh? mesh { get; private set; }
    public LOSCastData? lastCastData { get; private set; }

    /// <summary>The share by which the rays are shortened; their number stays the same.</summary>
    public float coneDistanceReduction { get; set; }

    /// <summary>A cone too small for two rays gets one, along its centre line.</summary>
    public LOSCastData Cast(Vec3 position, Vec3 direction, Vec3 up)
    {
        (direction, up) = (direction.Normalized, up.Normalized);
        float reach = Maths.Clamp01(1 - coneDistanceReduction) * cone.distance;
        int gaps = arcLengthPerRay > 0 ? Math.Max(Maths.CeilToInt(cone.arcLength / arcLengthPerRay), 0) : 0;

        var lines = new LOSLine[gaps + 1];
        for (int i = 0; i <= gaps; i++)
        {
            LOSLine line = lines[i] = new() { start = position, sweepRatio = gaps > 0 ? (float)i / gaps : 0.5f };
            line.angle = (line.sweepRatio - 0.5f) * cone.angle;
            line.farEnd = position + Quat.AngleAxis(line.angle, up) * (direction * reach);
            line.isHitObstruct = Hits(position, line.farEnd, obstructionMask, out line.hitObstruct);
            (line.nearEnd, line.nearDistance) = line.isHitObstruct
                ? (line.hitObstruct.Point, line.hitObstruct.Distance)
                : (line.farEnd, reach);
            line.isHitTarget = Hits(position, line.nearEnd, targetMask, out line.hitTarget);
        }
        return new()
        {
            position = position,
            direction = direction,
            up = up,
            coneData = cone,
            lines = lines,
        };
    }

    public void CastAndBake(Vec3 position, Vec3 direction, Vec3 up) =>
        UpdateMesh(lastCastData = Cast(position, direction, up));

    /// <summary>Draws the mesh in this frame.</summary>
    public void Render()
    {
        if (mesh != null)
            FrameMeshes.Draw(mesh, material, localMesh ? Transform.LocalToWorld : Mat4.Identity, SceneObject.Layer);
    }

    protected override void OnUpdate()
    {
        if (autoRender)
            Render();
    }

    protected override void OnDestroy() => mesh?.DestroyNow();

    private bool Hits(Vec3 from, Vec3 to, LayerMask mask, out RayHit hit)
    {
        hit = default;
        return mask != LayerMask.None && Physics.Linecast(from, to, out hit, mask, castQuery);
    }
}
