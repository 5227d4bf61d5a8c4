/*
 * Lays the course of the jump rope along z: a jetty, five spans of planks with gaps between them,
 * and a second jetty with the finish gate. AddTo builds the jetties through Terrace and each span
 * through AddSpan, all with their top at height 0. The round and the octopus read the public
 * distances, so moving a side here moves them too.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The two jetties and the narrow walkway between them, from which some planks are missing.</summary>
internal static class Boardwalk
{
    public const float NearSide = 7;
    public const float FarSide = 41;
    public const float Finish = FarSide + 5;

    private const float Width = 2.2f;
    private const float PlankPitch = 0.5f;

    /// <summary>
    /// Each gap is 1.8 long, and the first and last spans touch the jetties.
    /// </summary>
    private static readonly (float From, float To)[] _spans =
    [
        (NearSide, 12.8f),
        (14.6f, 20.2f),
        (22, 27.6f),
        (29.4f, 35),
        (36.8f, FarSide),
    ];

    public static void AddTo(SceneObject set)
    {
        AddJetty(set, NearSide - 14, NearSide);
        AddJetty(set, FarSide, FarSide + 12);
        set.FinishGate(Finish, Red);
        foreach (var (from, to) in _spans)
            AddSpan(set, from, to);
    }

    private static void AddJetty(SceneObject set, float from, float to)
    {
        set.Terrace(from, to, 14, Cream, WoodLight, Timber);
        var piles = new MeshBuilder();
        // The step divides the length between the end piles into three, so each side gets four: at
        // -6.6, -2.2, 2.2 and 6.6 for the near jetty.
        for (float z = from + 0.4f; z < to; z += (to - from - 0.8f) / 3)
            piles.Cylinder(0.32f, 4.6f, Timber, 8).At(7, -1.4f, z).FadingTo(Wood).Mirrored();
        set.Decor("Piles", piles);
    }

    private static void AddSpan(SceneObject set, float from, float to)
    {
        float length = to - from;
        // Planks keep their pitch and are counted to the nearest whole, so 5.6 gives 11 planks
        // that cover 5.5. The collider below uses the exact length and decides where one can
        // stand.
        int planks = Maths.RoundToInt(length / PlankPitch);
        // The posts reach from -0.2 down to -3.6, which hides their feet under the sea at -3. The
        // first and last stand half a unit in from the span's ends.
        var model = new MeshBuilder()
            .Box(0.22f, 0.3f, length, Timber)
            .At(Width / 2 - 0.2f, -0.34f, 0)
            .Mirrored()
            .Cylinder(0.2f, 3.4f, Timber, 8)
            .At(Width / 2 - 0.1f, -1.9f, 0.5f - length / 2)
            .Repeated(4, Vec3.Forward * (length - 1) / 3)
            .Mirrored();
        for (int plank = 0; plank < planks; plank++)
        {
            var centre = new Vec3(0, -0.1f, (plank + 0.5f) * PlankPitch - length / 2);
            // A painted plank warns of every edge.
            Color paint =
                plank == 0 || plank == planks - 1 ? Yellow
                : plank % 2 == 0 ? WoodLight
                : Wood.Lighter(0.12f);
            model.Box(Width, 0.2f, PlankPitch - 0.03f, paint * VariationAt(centre), 0.04f).At(centre);
        }

        set.Decor("Walkway", model, Vec3.Forward * (from + to) / 2).Solid(new(Width, 0.5f, length));
    }
}
