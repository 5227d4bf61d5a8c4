namespace Dunegale.Content;

/// <summary>A round tower with a doorway: a lighthouse, a mill, a silo. Give it a top, which builds it.</summary>
public sealed class RoundTower(MapSite site, BuildingStyle style, Placement at, int storeys)
    : Structure(site, style, at, new(2, 2), storeys)
{
    public const int Segments = 8;
    public const float Radius = Bay + Thickness;

    private const float Course = Kit.Storey / 2;

    /// <summary>On the right, where the stairs pass overhead.</summary>
    private const int DoorSegment = 6;

    /// <summary>Winding stairs up to a railed deck, with something standing in its middle.</summary>
    public RoundTower WithGallery(Block centrepiece)
    {
        AddOutsideStairs();
        Build(topCourse: Course - Kit.FloorThickness);
        for (int quarter = 0; quarter < 4; quarter++)
            Site.AddPart(
                Kit.Floor(Style.Floor, Radius, Radius),
                Top.Turned(90 * quarter).Moved(Radius / 2, 0, Radius / 2)
            );
        var (wing, bay) = Arrivals.Single();
        AddParapet(BayOf(wing, bay, Storeys).Position);
        Site.AddPart(centrepiece, Top);
        return this;
    }

    /// <summary>Closed by a roof of one piece.</summary>
    public RoundTower WithCap(Block cap)
    {
        Build(topCourse: Course);
        Site.AddPart(cap, Top);
        return this;
    }

    private void Build(float topCourse)
    {
        Site.Paving.Disc(At.Position, Radius + 0.5f, Style.Footing);
        Site.Reserve(At.Turned(360f / Segments * DoorSegment).Moved(0, 0, -Radius - 1).Position, 1.4f);
        for (int course = 0; course < Storeys * 2; course++)
        for (int segment = 0; segment < Segments; segment++)
        {
            if (course < 2 && segment == DoorSegment)
                continue;
            bool isTop = course == Storeys * 2 - 1;
            bool hasWindow =
                course % 2 == 1 && !isTop && (segment + course / 2) % 2 == 0
                || course == 2 * Storeys - 2 && segment % 2 == 0;
            Color color =
                course % 2 == 1 ? Style.Stripe ?? Style.Wall
                : course == 0 ? Style.Footing
                : Style.Wall;
            Site.AddPart(
                Kit.Segment(Style, color, Radius, isTop ? topCourse : Course, hasWindow),
                At.Raised(course * Course).Turned(360f / Segments * segment)
            );
        }
        Finish();
    }
}
