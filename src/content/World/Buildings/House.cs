/*
 * Builds a box-shaped house out of Kit blocks, one bay of wall at a time. The ladder and stair
 * methods must run before a roof method, because each roof method calls Build, which reads
 * Arrivals and _hasOutsideStairs while it places walls and floors. Build goes round the wings on
 * each storey, lays the floors above and ends with Finish, so a house takes a single roof method:
 * a second would place the walls again. Parapets, slopes and gables are added after Build returns.
 */
namespace Dunegale.Content;

/// <summary>A building with square corners. Choose its ways up, then give it a roof, which builds it.</summary>
public sealed class House(MapSite site, BuildingStyle style, Placement at, Vec2Int bays, int storeys)
    : Structure(site, style, at, bays, storeys)
{
    private const int BaysForInsideStairs = 4;
    private const float Overhang = 0.6f;

    private bool _hasOutsideStairs;

    /// <summary>A flight takes two bays of the back row, with one to start from and one to arrive at.</summary>
    private bool HasInsideStairs => !_hasOutsideStairs && Bays.X >= BaysForInsideStairs && Bays.Y >= 2;

    public House WithLadder(Wing wing, int bay)
    {
        AddLadder(wing, bay);
        return this;
    }

    public House WithOutsideStairs()
    {
        // Rules out inside stairs, moves the front door to bay 2 and gives the right wing a door
        // however shallow the house is.
        _hasOutsideStairs = true;
        AddOutsideStairs();
        return this;
    }

    /// <summary>A flat roof to stand on.</summary>
    public House WithTerrace()
    {
        Build(floors: Storeys);
        AddParapet(HasInsideStairs ? CellOf(Bays.X - 1, 0, Storeys).Moved(-0.5f, 0, 0.4f).Position : Top.Position);
        return this;
    }

    /// <summary>A roof whose ridge runs along the front, or away from it to show the gable.</summary>
    public House WithPitchedRoof(bool gableInFront = false, bool chimney = true)
    {
        // One floor fewer than under a flat roof: the top storey stays open up to the slopes, and
        // inside stairs end at its floor.
        Build(floors: Storeys - 1);
        // The slopes come down on these two wings and the other two get gables. The first one
        // listed carries the chimney.
        Wing[] eaves = gableInFront ? [Wing.Right, Wing.Left] : [Wing.Front, Wing.Back];
        float halfSpan = (gableInFront ? Bays.X : Bays.Y) * Bay / 2 + Thickness;
        foreach (Wing wing in Enum.GetValues<Wing>())
        {
            Placement middle = StartOf(wing).Moved(BaysOf(wing) * Bay / 2, Storeys * Kit.Storey, 0);
            if (eaves.Contains(wing))
                AddSlope(middle, BaysOf(wing), halfSpan, chimney && wing == eaves[0]);
            else
                foreach (int side in (int[])[-1, 1])
                    Site.AddPart(Kit.Gable(Style, side * halfSpan), middle);
        }
        return this;
    }

    /// <summary>A flat roof that carries something, and that nobody is sent up to.</summary>
    public House WithFlatRoof()
    {
        Build(floors: Storeys);
        return this;
    }

    private void Build(int floors)
    {
        Site.Paving.Slab(At, (Vec2)Bays * Bay + Vec2.One * 1.4f, Style.Footing.Lighter(0.2f))
            .Tiles(At, Bays, Bay, Kit.Lamplit(Style.Floor))
            .Disc(At.Position, 1.5f, Kit.Lamplit(Style.Accent))
            .Disc(At.Position, 1.2f, Kit.Lamplit(Palette.Cream))
            .Disc(At.Position, 0.9f, Kit.Lamplit(Style.Roof));
        for (int storey = 0; storey < Storeys; storey++)
            foreach (Wing wing in Enum.GetValues<Wing>())
            {
                Site.AddPart(Kit.Post(Style.Trim), StartOf(wing).Moved(-Thickness / 2, storey * Kit.Storey, 0));
                for (int bay = 0; bay < BaysOf(wing); bay++)
                    AddBay(wing, bay, storey);
            }
        for (int level = 1; level <= floors; level++)
            AddFloor(level);
        if (Bays.X > 2 && Bays.Y > 2)
            Site.AddPart(Kit.Loose(Props.Table), CellOf(0, 0, 0));
        Finish();
    }

    private void AddBay(Wing wing, int bay, int storey)
    {
        Placement foot = BayOf(wing, bay, storey);
        bool hasLadder = Arrivals.Contains((wing, bay));
        // The front door takes the middle bay, rounded down after counting from 0: bay 2 of either
        // 4 or 5. The back and left wings have no door.
        bool isDoor =
            wing == Wing.Front
                ? bay == (_hasOutsideStairs ? 2 : Bays.X / 2)
                : wing == Wing.Right && bay == 0 && (_hasOutsideStairs || Bays.Y > 2);
        if (storey == 0 && isDoor && !hasLadder)
        {
            Site.AddPart(Kit.Lintel(Style), foot.Raised(Kit.DoorHeight));
            Site.Paving.Slab(foot.Moved(0, 0, -0.8f), new(Bay, 1.4f), Style.Floor);
            Site.Reserve(foot.Moved(0, 0, -1.5f).Position, 1.4f);
            return;
        }
        // A bay with a ladder is blind whatever the style. Otherwise every third bay is, shifting
        // by one per storey: for a wing whose value is 0, bay 2 on the ground and bay 1 above it.
        bool isBlind =
            hasLadder || Style.Windows != WindowKind.Wide && BaysOf(wing) > 2 && (bay + storey + (int)wing) % 3 == 2;
        bool isShopFront = Style.IsShop && storey == 0 && wing == Wing.Front;
        Site.AddPart(storey == 0 ? Kit.Footing(Style) : Kit.Sill(Style), foot);
        Site.AddPart(
            isShopFront ? Kit.ShopWindow(Style)
                : isBlind ? Kit.Wall(Style)
                : Kit.Window(Style),
            foot.Raised(Kit.SillHeight)
        );
    }

    private void AddFloor(int level)
    {
        int back = Bays.Y - 1;
        // The flight starts at the near edge of cell 1 in the back row and runs over cells 1 and
        // 2. The loop below leaves those two tiles out, or the floor would close the stairwell.
        if (HasInsideStairs)
            AddStairs(level - 1, CellOf(1, back, level - 1).Moved(-Bay / 2, 0, 0), 2 * Bay);
        for (int x = 0; x < Bays.X; x++)
        for (int z = 0; z < Bays.Y; z++)
            if (!HasInsideStairs || z != back || x is not (1 or 2))
                Site.AddPart(Kit.Floor(Style.Floor), CellOf(x, z, level));
    }

    private void AddSlope(Placement wallTop, int bays, float halfSpan, bool chimney)
    {
        const float LongestTile = 2.6f;
        float width = (bays * Bay + 2 * Thickness + Overhang) / bays;
        float slope = halfSpan / MathF.Cos(Kit.RoofPitch * Maths.DegToRad) + Overhang;
        // Rounding up keeps each tile within LongestTile: a slope of 4.8 gives 2 rows of 2.4.
        int rows = Maths.CeilToInt(slope / LongestTile);
        // The order matters: the first move is level, out to the wall's face, while the last
        // follows the turn and so runs down the slope to form the eaves.
        Placement edge = wallTop.Moved(0, 0, -Thickness / 2).Turned(0, -Kit.RoofPitch).Moved(0, 0, -Overhang);
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < bays; column++)
        {
            bool isRidge = row == rows - 1;
            Site.AddPart(
                Kit.RoofTile(Style, width, slope / rows, isRidge, chimney && isRidge && column == 0),
                edge.Moved((column - (bays - 1) / 2f) * width, 0, row * slope / rows)
            );
        }
    }

    /// <summary>
    /// The middle of a cell, counted from the front row and centred on the house: four bays lie at
    /// -1.5, -0.5, 0.5 and 1.5 times Bay.
    /// </summary>
    private Placement CellOf(int x, int z, int level) =>
        At.Moved((x - (Bays.X - 1) / 2f) * Bay, level * Kit.Storey, (z - (Bays.Y - 1) / 2f) * Bay);
}
