namespace Dunegale.Content;

/// <summary>The beam that shows where a blind shooter's one shot will go.</summary>
internal static class AimLine
{
    private const float Length = 11;
    private const float Start = 0.6f;

    private static readonly Material _light = Material.Flat();

    public static void AddTo(SceneObject figure, Color color)
    {
        Mesh beam = new MeshBuilder()
            .Cylinder(0.055f, Length, color.WithAlpha(0.95f), 5)
            .FadingTo(color.WithAlpha(0))
            .Turned(90, 0, 0)
            .At(0, 1, Start + Length / 2)
            .Lathe([new(0.62f, 0), new(0.48f, 0)], color, 24)
            .At(0, 0.03f, 0)
            .Prism([new(-0.24f, 0.68f), new(0, 1.05f), new(0.24f, 0.68f)], 0.01f, color)
            .Turned(90, 0, 0)
            .At(0, 0.03f, 0)
            .Build(nameof(AimLine));
        MeshRenderer look = figure.AddChild("Aim line").Show(beam, _light);
        // Drawn before the numbers, which it would otherwise tint.
        (look.CastsShadows, look.SortingOrder) = (false, -1);
    }
}
