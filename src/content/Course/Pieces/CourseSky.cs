using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>Puts up a stage's sky, with the sun behind the runners so that what lies ahead is lit.</summary>
public sealed class CourseSky : Component
{
    [Stored]
    public CourseTheme Theme { get; set; } = null!;

    protected override void OnEnable() =>
        (Atmosphere.Current, Sun.Direction) = (Theme.Sky, new Vec3(0.35f, -0.85f, -0.35f).Normalized);
}
