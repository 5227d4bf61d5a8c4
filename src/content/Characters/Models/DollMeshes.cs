namespace Dunegale.Content;

/// <summary>A dressed doll as finished meshes, which its model and its burst share.</summary>
internal sealed record DollMeshes(Mesh Head, Mesh? Eyes, Mesh Torso, Mesh Arm, Mesh Leg, Mesh? Wing, Color Accent)
{
    // Where the origin of each sculpt is in a standing character; for the limbs, of the right one.
    public static readonly Vec3 HeadOrigin = new(0, 1.32f, 0);
    public static readonly Vec3 TorsoOrigin = new(0, 0.72f, 0);
    public static readonly Vec3 ArmOrigin = new(0.39f, 0.9f, 0);
    public static readonly Vec3 LegOrigin = new(0.155f, 0, 0);
    public static readonly Vec3 Mirror = new(-1, 1, 1);

    public static DollMeshes Of(Action<Doll> dress)
    {
        var doll = new Doll();
        dress(doll);
        return new(
            doll.Head.Build(nameof(Head)),
            doll.Eyes.IsEmpty ? null : doll.Eyes.Build(nameof(Eyes)),
            doll.Torso.Build(nameof(Torso)),
            doll.Arm.Build(nameof(Arm)),
            doll.Leg.Build(nameof(Leg)),
            doll.Wing.IsEmpty ? null : doll.Wing.Build(nameof(Wing)),
            doll.Accent
        );
    }
}
