namespace Dunegale.Content;

/// <summary>A dressed figure as finished meshes, which its model and its burst share.</summary>
internal sealed record FigureMeshes(Mesh Head, Mesh? Eyes, Mesh Torso, Mesh Arm, Mesh Leg, Mesh? Wing, Color Accent)
{
    // Where the origin of each sculpt is in a standing character; for the limbs, of the right one.
    public static readonly Vec3 HeadOrigin = new(0, 1.32f, 0);
    public static readonly Vec3 TorsoOrigin = new(0, 0.72f, 0);
    public static readonly Vec3 ArmOrigin = new(0.39f, 0.9f, 0);
    public static readonly Vec3 LegOrigin = new(0.155f, 0, 0);
    public static readonly Vec3 Mirror = new(-1, 1, 1);

    public static FigureMeshes Of(Action<Figure> dress)
    {
        var figure = new Figure();
        dress(figure);
        return new(
            figure.Head.Build(nameof(Head)),
            figure.Eyes.IsEmpty ? null : figure.Eyes.Build(nameof(Eyes)),
            figure.Torso.Build(nameof(Torso)),
            figure.Arm.Build(nameof(Arm)),
            figure.Leg.Build(nameof(Leg)),
            figure.Wing.IsEmpty ? null : figure.Wing.Build(nameof(Wing)),
            figure.Accent
        );
    }
}
