namespace Corvane;

/// <summary>Light that fills a closed mesh and fades away outside it.</summary>
public class VolLightMesh : AVolLight
{
    private const float DebugSeconds = 10;

    public Mesh? mesh;

    /// <summary>Its mesh, if it has one, is used in place of the other.</summary>
    public MeshRenderer? mf;

    private MeshDetail? _detail;

    public Mesh? Mesh => mf != null && mf.Mesh != null ? mf.Mesh : mesh;

    /// <summary>Made once, so later changes of the mesh are not seen.</summary>
    public MeshDetail? Detail => _detail ??= Mesh == null ? null : new(Mesh);

    public override float GetValue(Vec3 pos)
    {
        Vec3 local = Transform.InverseTransformPoint(pos);
        if (
            Detail is not { } detail
            || !GetLocalBounds().Contains(local)
            || !detail.GetDistanceSqr(local, -1, out float distanceSqr, out bool outside, out Vec3 nearest)
        )
            return 0;
        if (DebugDraw.Visible && distanceSqr > softness * softness)
            DebugDraw.Line(pos, Transform.TransformPoint(nearest), outside ? Color.Red : Color.Green, DebugSeconds);
        return !outside ? 1
            : softness > 0 ? Maths.Clamp01(1 - MathF.Sqrt(distanceSqr) / softness)
            : 0;
    }

    public override Box GetLocalBounds() => Mesh == null ? default : Mesh.Bounds.Grown(softness);

    protected override void OnBake()
    {
        if (mf == null)
            mf = Get<MeshRenderer>();
    }
}
