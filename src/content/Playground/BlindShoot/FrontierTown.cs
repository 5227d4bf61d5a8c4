/*
 * Builds the scenery around the shooting floor as rings about the origin: a pond with a kerb, then
 * lamps with bunting between them, then a circle of shop fronts facing inwards. One loop over the
 * shop list sets out a shop and the props of its sector, with places given as a bearing and a
 * distance. It all hangs from a node lowered to street level, so heights in the helpers are
 * measured from the street and not from the tiles.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>Blind shoot's setting: a desert town round its water hole, at sundown.</summary>
internal static class FrontierTown
{
    /// <summary>
    /// The tiles' tops are at 0, so the raft stands 0.8 above the street, and its wooden blocks
    /// reach down to -1.15, below the water at -0.68.
    /// </summary>
    private const float StreetLevel = -0.8f;
    /// <summary>
    /// Leaves room for the full raft, whose corners lie 3.5 tiles of 1.6 out along both axes, about
    /// 7.9 from the middle.
    /// </summary>
    private const float PondRadius = 8.8f;
    private const float PoleRadius = 12.5f;
    private const float ShopRadius = 17;

    private static readonly Atmosphere _sundown = new()
    {
        Zenith = Color.Hex(0x5A7FE0),
        Horizon = Color.Hex(0xFFCB8E),
        Cloud = Color.Hex(0xFFE6C4),
        CloudShade = Color.Hex(0xF0A0A0),
        Sunlight = new(0.56f, 0.42f, 0.24f),
        SkyLight = new(0.62f, 0.61f, 0.74f),
    };

    /// <summary>
    /// The number of entries sets the spacing. Twelve give 30 degrees each, or 8.8 between
    /// neighbours at the shops' radius, against fronts 6.6 wide; many more would make them overlap.
    /// </summary>
    private static readonly (string Sign, Color Paint)[] _shops =
    [
        ("SALOON", Red),
        ("BANK", Teal),
        ("HATS", Orange),
        ("HOTEL", Blue),
        ("CORKS", Green),
        ("POST", Lilac),
        ("SODA", Pink),
        ("BOOTS", Teal),
        ("BEANS", Terracotta),
        ("BARBER", Blue),
        ("JAIL", StoneDark),
        ("SHERIFF", Green),
    ];

    public static void AddTo(SceneObject set)
    {
        set.Add(new FixedSky { Sky = _sundown });
        SceneObject town = set.AddChild("Town", Vec3.Up * StreetLevel);
        new Island
        {
            Land = Dune,
            Isle = Props.Mesa,
            HalfSize = new(36, 36),
        }.AddTo(town);
        AddPond(town);

        var bunting = new MeshBuilder();
        float step = 360f / _shops.Length;
        foreach (var (index, (sign, paint)) in _shops.Index())
        {
            float bearing = index * step;
            // The product and remainder are worked out from left to right, so the heights run 4.4,
            // 5.6, 5.0 and repeat, and neighbours always differ.
            AddShop(town, bearing, sign, paint, height: 4.4f + index * 5 % 3 * 0.6f);
            town.Place(
                index % 2 == 0 ? Props.Cactus : Props.Palm,
                At(bearing + step / 2, ShopRadius + 1.5f),
                index * 70,
                1.25f
            );
            Prop clutter = ((Prop[])[Props.Barrel, Props.HayBale, Props.Crate, Props.Urn])[index % 4];
            town.Place(clutter with { Solid = null }, At(bearing + 9, PoleRadius + 0.6f), bearing + 20);
            town.Place(Props.DryTuft, At(bearing + 4, PondRadius + 1.3f), bearing, 1.8f);
            town.Place(Props.Lamp with { Solid = null }, At(bearing + step / 2, PoleRadius));
            // Each span runs from half a step before the shop to half a step after it, so its ends
            // meet the next spans above the lamps and the ring closes.
            bunting.Bunting(
                At(bearing - step / 2, PoleRadius) + Vec3.Up * 2.9f,
                At(bearing + step / 2, PoleRadius) + Vec3.Up * 2.9f,
                0.45f
            );
            if (index % 2 == 1)
                town.Decor("Target", Target(), At(bearing - 6, PondRadius + 1.6f), bearing);
        }

        town.Decor("Bunting", bunting);
    }

    /// <summary>
    /// Bearing 0 is north and 90 is east: At(90, 17) is (17, 0, 0). Unlike the At used by the maps,
    /// it does not take x and z.
    /// </summary>
    private static Vec3 At(float bearing, float distance) => Quat.Euler(0, bearing, 0) * Vec3.Forward * distance;

    private static void AddPond(SceneObject town)
    {
        town.Decor(
            "Pond",
            new MeshBuilder().Lathe(
                [new(PondRadius, 0), new(PondRadius - 2, 0), Vec2.Zero],
                Color.Lerp(Shallows, Sky, 0.5f),
                36
            ),
            Vec3.Up * 0.12f,
            material: WorldMaterials.Water
        );
        // Eighteen stones stand 20 degrees apart, and eighteen of the other colour fill the gaps
        // with an offset of 10. Neighbours are then about 1.53 apart, just over their width of
        // 1.5.
        town.Decor(
            "Kerb",
            new MeshBuilder()
                .Box(1.5f, 0.45f, 0.7f, Terracotta, 0.12f)
                .At(0, 0.15f, PondRadius)
                .Around(18)
                .Box(1.5f, 0.45f, 0.7f, Sandstone, 0.12f)
                .Turned(0, 10, 0)
                .At(At(10, PondRadius) + Vec3.Up * 0.15f)
                .Around(18)
        );
    }

    /// <summary>
    /// The front looks along -z, which the turn by the bearing points at the middle of town. Only
    /// the false front and its cornice follow the height. The sign board reaches up to 4.175, so a
    /// height under about 4.3 would push the cornice into it.
    /// </summary>
    private static void AddShop(SceneObject town, float bearing, string sign, Color paint, float height)
    {
        var model = new MeshBuilder()
            .Box(5.8f, 3.6f, 4.5f, paint.Darker(0.15f), 0.1f)
            .At(0, 1.8f, 2.3f)
            .Box(6.2f, height, 0.35f, paint, 0.08f)
            .At(0, height / 2, 0)
            .Box(6.6f, 0.3f, 0.6f, Cream)
            .At(0, height, 0)
            .Box(4.4f, 1.05f, 0.2f, Timber)
            .At(0, 3.65f, -0.22f)
            .Box(6.4f, 0.25f, 2, Wood)
            .At(0, 0.12f, -1)
            .Box(1.3f, 2.1f, 0.12f, Iron)
            .At(0, 1.25f, -0.2f)
            .Box(0.58f, 0.9f, 0.1f, WoodLight)
            .At(0.32f, 1.2f, -0.3f)
            .Mirrored()
            .Box(1.4f, 1.3f, 0.12f, Cream)
            .At(1.95f, 1.5f, -0.2f)
            .Mirrored()
            .Box(1.1f, 1, 0.12f, Lamplight)
            .At(1.95f, 1.5f, -0.25f)
            .Mirrored()
            .Box(0.16f, 2.3f, 0.16f, Timber)
            .At(2.95f, 1.25f, -1.4f)
            .Mirrored()
            .Add(Props.Awning(6.2f, 1.5f, paint))
            .At(0, 3, -0.15f);
        // The board's face is at z -0.32, so the lettering floats 0.04 in front of it.
        town.Decor(sign, model, At(bearing, ShopRadius), bearing)
            .AddChild("Sign", new Vec3(0, 3.65f, -0.36f))
            .Add(
                new WorldLabel
                {
                    Text = sign,
                    FontSize = 0.85f,
                    Color = Cream,
                    OutlineWidth = 0,
                }
            );
    }

    private static MeshBuilder Target()
    {
        var model = new MeshBuilder().Beam(new(0.5f, 0, 0.1f), new(0, 1.5f, 0.15f), 0.12f, Timber).Mirrored();
        // Each disc is smaller but 0.03 thicker than the last, so it stands 0.015 proud on both
        // faces and its colour is not buried in the one before.
        for (int ring = 0; ring < 4; ring++)
            model
                .Cylinder(0.75f - ring * 0.19f, 0.12f + ring * 0.03f, ring % 2 == 0 ? White : Red, 16)
                .Turned(100, 0, 0)
                .At(0, 1.3f, 0);
        return model;
    }
}
