/*
 * Builds each map in a running game and tests it by seeking paths, by overlap queries and by
 * breaking its parts. Every test starts from Build, which leaves an intact town whose parts have
 * Health points each. Break deals that same amount, so one call is enough for a part, and
 * Host.RunFor then gives the collapse time to play out before anything is counted.
 */
namespace Dunegale.Content.Tests;

public sealed class MapTests : EngineTest
{
    private const int Health = 100;
    private const float SeatDistance = 2.1f;

    private static readonly Vec3[] _round = [Vec3.Forward, Vec3.Right, Vec3.Back, Vec3.Left];

    public static TheoryData<string> Names => [.. Maps.All.Select(map => map.Name)];

    [Theory, MemberData(nameof(Names))]
    public void EveryPlaceThatBotsSeekCanBeWalkedTo(string name)
    {
        MapLayout map = Build(name);
        Vec3[] fires = [.. map.Buildings.MapWarmLocation!._warmLocations.Select(fire => fire.Transform.Position)];
        // Bots warm themselves round a fire, never in it.
        Vec3[] seats = [.. fires.SelectMany(fire => _round.Select(side => fire + side * SeatDistance))];

        // Assert.All passes on an empty list, so the least numbers are demanded first.
        Assert.True(map.HighPlaces.Length >= 3 && fires.Length >= 2 && map.ChestSpots.Length >= 8);
        Assert.All(map.HighPlaces, place => Assert.True(place.Position.Y > map.Buildings.FloodHeight()));
        Assert.All(
            [map.BotSpawn.Position, .. map.HighPlaces.Select(place => place.Position), .. seats, .. map.ChestSpots],
            place => Assert.True(CanWalk(map, place), $"No way to {place}.")
        );
    }

    [Theory, MemberData(nameof(Names))]
    public void PartsLeaveEachOtherRoomToBreakLoose(string name)
    {
        const float Tolerance = 0.04f;
        MapPartConfig[] parts = Build(name).Buildings.MapPart;
        Assert.InRange(parts.Length, 500, 900);

        // Shared by all queries, so entries of an earlier box may linger beyond the count; hence
        // the Take below. At most eight neighbours are seen for each box.
        var found = new Collider?[8];
        List<string> overlaps = [];
        foreach (BoxCollider box in parts.Select(part => part.Get<BoxCollider>()).OfType<BoxCollider>())
        {
            // The box is shrunk so that parts which merely touch do not count: one 2 wide is
            // queried with a half width of 0.96.
            int count = Physics.OverlapBox(
                box.Transform.Position,
                box.Size / 2 - Vec3.One * Tolerance,
                box.Transform.Rotation,
                found,
                GameLayers.Solid
            );
            overlaps.AddRange(
                found
                    .Take(count)
                    .Where(other => other != box)
                    .Select(other => $"{box.Name} at {box.Transform.Position} is in {other!.Name}")
            );
        }
        Assert.True(overlaps.Count == 0, string.Join('\n', overlaps));
    }

    [Theory, MemberData(nameof(Names))]
    public void ScatteredDamageBringsNoHouseDown(string name)
    {
        MapPartConfig[] parts = Build(name).Buildings.MapPart;
        // Takes parts 1, 61, 121 and so on, which makes ten of 600.
        MapPartConfig[] hit = [.. parts.Where((_, index) => index % 60 == 1)];

        Break(hit);
        Host.RunFor(12);

        // A part with a rigidbody has come loose. Ten hits may leave from 10 to 30 loose parts,
        // those that were hit included.
        Assert.InRange(parts.Count(part => part.HasRigidbody()), hit.Length, hit.Length * 3);
    }

    [Theory, MemberData(nameof(Names))]
    public void WithoutItsGroundFloorATownComesDownAndSettles(string name)
    {
        MapLayout map = Build(name);
        MapPartConfig[] parts = map.Buildings.MapPart;

        // Picks the parts whose underside lies below the first storey's height, less a small
        // margin so that those resting at that height stay.
        Break(parts.Where(part => part.Get<Collider>()!.Bounds.Min.Y < Kit.Storey - 0.1f), vanish: true);
        Host.RunFor(45);

        // Parts that are no longer active are left out, and all the others must have lost their
        // hold.
        MapPartConfig[] left = [.. parts.Where(part => part.SceneObject.ActiveSelf)];
        string[] hanging =
        [
            .. left.Where(part => !part.HasRigidbody()).Select(part => $"{part.Name} at {part.Transform.Position}"),
        ];
        Assert.True(hanging.Length == 0, $"{hanging.Length} hang: {string.Join('\n', hanging.Take(12))}");
        // Of 600 remaining parts, fewer than 30 may still move faster than 1.
        Assert.True(
            left.Count(part => part.Get<Body>()!.Velocity.Length > 1) < left.Length / 20,
            "The rubble is restless."
        );
        Assert.DoesNotContain(map.HighPlaces, place => CanWalk(map, place.Position));
    }

    [Theory, MemberData(nameof(Names))]
    public void APartThatBreaksLooseUncoversTheFacesItHidAndItsOwn(string name)
    {
        MapBuildingConfig town = Build(name).Buildings;
        town.Initialize(new ProgressionConfigSO { BlockHP = Health });
        // Covered is read from here on, so the search for touching faces has to be finished.
        TouchingFaces touching = town.Touching!.Wait();
        MeshRenderer[] looks = [.. town.MapPart.Select(part => part._meshRenderer!)];
        // Each look knows only what covers it, so the opposite question is answered by searching
        // them all.
        MeshRenderer[] CoveredBy(MeshRenderer look) =>
            [.. looks.Where(other => other.Covered?.Coverers.Contains(look) == true)];
        // The part that covers the most others gives the test several neighbours to uncover.
        MapPartConfig wall = town.MapPart.MaxBy(part => CoveredBy(part._meshRenderer!).Length)!;
        // Listed before the break, which clears the very relation that this is read from.
        MeshRenderer[] uncovered = CoveredBy(wall._meshRenderer!);

        Assert.True(touching.HiddenTriangles > looks.Length, $"Only {touching.HiddenTriangles} hidden.");
        Assert.True(uncovered.Length >= 2 && wall._meshRenderer!.Covered is not null);
        Break([wall]);
        Assert.All(uncovered, look => Assert.Null(look.Covered));
        Assert.Null(wall._meshRenderer.Covered);
        // Elsewhere in the town faces must stay hidden, so clearing everything would not pass.
        Assert.Contains(looks, look => look.Covered is not null);
    }

    private MapLayout Build(string name)
    {
        // Breaking parts play sounds through the application's root.
        GameContent.Register();
        Scenes.Load(BootScene.Name);
        Assert.True(Host.RunUntil(() => Scenes.Active.Name == SceneName.HOME_SCENE));
        // An empty scene under the map's name takes the place of the home scene, so that the map
        // built below stands alone.
        Scenes.Register(name, _ => { });
        Scenes.Load(name);
        Host.Step();

        var root = new SceneObject();
        MapLayout map = Maps.All.Single(design => design.Name == name).Build(root);
        root.Bake();
        foreach (MapPartConfig part in map.Buildings.MapPart)
            part.Initialize(Health);
        Host.Step();
        return map;
    }

    private static void Break(IEnumerable<MapPartConfig> parts, bool vanish = false)
    {
        // Copied first, because a caller's filter may depend on state that changes as parts break.
        foreach (MapPartConfig part in parts.ToList())
            part.TakeDamage(Health, vanish);
    }

    private static bool CanWalk(MapLayout map, Vec3 place) =>
        Navigation.FindPath(map.PlayerSpawn.Position, place, new NavPath());
}
