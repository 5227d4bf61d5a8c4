namespace Dunegale.Content;

/// <summary>The sides of a building as one walks round it, keeping it on the left.</summary>
public enum Wing
{
    Front,
    Right,
    Back,
    Left,
}

/// <summary>What houses and towers share: a footprint in bays, and the ways up its outside.</summary>
public abstract class Structure
{
    protected const float Bay = Kit.Bay;
    protected const float Thickness = Kit.WallThickness;

    private const float OutsideRun = 2 * (Bay + Thickness);

    private readonly List<(int Storey, MapPartConfig Part)> _stairs = [];
    private readonly List<(int Storey, MapPartConfig Part)> _ladders = [];

    protected Structure(MapSite site, BuildingStyle style, Placement at, Vec2Int bays, int storeys) =>
        (Site, Style, At, Bays, Storeys) = (site, style, at, bays, storeys);

    /// <summary>The middle of the top of the walls.</summary>
    public Placement Top => At.Raised(Storeys * Kit.Storey);

    protected MapSite Site { get; }
    protected BuildingStyle Style { get; }
    protected Placement At { get; }
    protected Vec2Int Bays { get; }
    protected int Storeys { get; }

    /// <summary>The bays at which a ladder or the stairs come onto the roof.</summary>
    protected HashSet<(Wing Wing, int Bay)> Arrivals { get; } = [];

    protected int BaysOf(Wing wing) => wing is Wing.Front or Wing.Back ? Bays.X : Bays.Y;

    /// <summary>The foot of a wall's left end, seen from outside, with x along the wall and z into the building.</summary>
    protected Placement StartOf(Wing wing) =>
        At.Turned(-90 * (int)wing).Moved(-BaysOf(wing) * Bay / 2, 0, -(BaysOf(Next(wing)) * Bay + Thickness) / 2);

    protected Placement BayOf(Wing wing, int bay, int storey) =>
        StartOf(wing).Moved((bay + 0.5f) * Bay, storey * Kit.Storey, 0);

    protected void AddStairs(int storey, Placement foot, float run) =>
        _stairs.Add((storey, Site.AddPart(Kit.Stairs(Style, run), foot)));

    protected void AddLadder(Wing wing, int bay)
    {
        const float Clearance = 0.12f;
        Arrivals.Add((wing, bay));
        Site.Reserve(BayOf(wing, bay, 0).Moved(0, 0, -1).Position, 1.8f);
        for (int storey = 0; storey < Storeys; storey++)
            _ladders.Add(
                (
                    storey,
                    Site.AddLadder(BayOf(wing, bay, storey).Moved(0, 0, -(Thickness + Kit.LadderDepth) / 2 - Clearance))
                )
            );
    }

    /// <summary>Winds one flight up each wall in turn, from the front, to the roof.</summary>
    protected void AddOutsideStairs()
    {
        Wing wing = Wing.Front;
        for (int storey = 0; storey < Storeys; storey++, wing = Next(wing))
        {
            Placement foot = WalkwayOf(wing, storey);
            AddStairs(storey, foot, OutsideRun);
            Site.AddPart(Kit.Railing(Style, OutsideRun, Kit.Storey), foot.Moved(0, 0, (Kit.RailThickness - Bay) / 2));
            Placement deck = foot.Moved(OutsideRun, Kit.Storey, 0);
            for (int bay = 2; bay < BaysOf(wing); bay++, deck = deck.Moved(Bay, 0, 0))
                AddDeck(deck, Bay);
            AddDeck(deck, Bay);
            AddEndRail(deck, Bay);
            AddLeg(deck.Moved(Bay - Thickness / 2, -(storey + 1) * Kit.Storey, (Thickness - Bay) / 2), storey + 1);
        }
        AddDeck(WalkwayOf(wing, Storeys), Bay + Thickness);
        AddEndRail(WalkwayOf(wing, Storeys), Bay + Thickness);
        Arrivals.Add((wing, 0));
        Site.Reserve(At, Footprint + Vec2.One * (2 * Bay));
        Site.Reserve(WalkwayOf(Wing.Front, 0).Moved(-1, 0, 0).Position, 1.5f);
    }

    /// <summary>Rings the roof with a parapet, open where the ways up arrive, and offers it to those who flee upwards.</summary>
    protected void AddParapet(Vec3 refuge)
    {
        foreach (Wing wing in Enum.GetValues<Wing>())
        {
            Site.AddPart(
                Kit.Post(Style.Trim, Kit.RailHeight + 0.2f),
                StartOf(wing).Moved(-Thickness / 2, Storeys * Kit.Storey, 0)
            );
            for (int bay = 0; bay < BaysOf(wing); bay++)
                if (!Arrivals.Contains((wing, bay)))
                    Site.AddPart(Kit.Parapet(Style), BayOf(wing, bay, Storeys));
        }
        Site.OfferHighPlace(refuge);
    }

    /// <summary>Claims the ground and records each storey's ways up and down.</summary>
    protected void Finish()
    {
        Site.Reserve(At, Footprint);
        for (int storey = 0; storey < Storeys; storey++)
            Site.AddFloor(
                At.Raised(storey * Kit.Storey),
                new()
                {
                    _nextStairs = On(_stairs, storey),
                    _previousStairs = On(_stairs, storey - 1),
                    _ladders = On(_ladders, storey),
                }
            );

        static MapPartConfig[] On(List<(int Storey, MapPartConfig Part)> ways, int storey) =>
            [.. ways.Where(way => way.Storey == storey).Select(way => way.Part)];
    }

    private Vec2 Footprint => (Vec2)Bays * Bay + Vec2.One * (2 * Thickness);

    private static Wing Next(Wing wing) => (Wing)(((int)wing + 1) % 4);

    private Placement WalkwayOf(Wing wing, int storey) =>
        StartOf(wing).Moved(-Thickness, storey * Kit.Storey, -(Thickness + Bay) / 2);

    private void AddDeck(Placement start, float length)
    {
        Site.AddPart(Kit.Floor(Style.Floor, length), start.Moved(length / 2, 0, 0));
        Site.AddPart(Kit.Railing(Style, length), start.Moved(0, 0, (Kit.RailThickness - Bay) / 2));
    }

    private void AddEndRail(Placement start, float length) =>
        Site.AddPart(
            Kit.Railing(Style, Bay - Kit.RailThickness),
            start.Moved(length - Kit.RailThickness / 2, 0, Bay / 2).Turned(90)
        );

    private void AddLeg(Placement foot, int storeys)
    {
        for (int storey = 0; storey < storeys; storey++)
            Site.AddPart(
                Kit.Post(Style.Trim, storey < storeys - 1 ? Kit.Storey : Kit.Storey - Kit.FloorThickness),
                foot.Raised(storey * Kit.Storey)
            );
    }
}
