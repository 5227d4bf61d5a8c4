/*
 * Walks agents through a house built afresh for each test, and queries its navigation grid
 * directly. The constructor keeps the stairs and floors in lists, lowest first, so that a test can
 * break or switch off one storey and see how paths and agents respond. Some tests compare a quick
 * or sliced search with a plain one that serves as the reference.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Navigation;
using Dunegale.Platform.Physics;
using Dunegale.Platform.Scenes;

public class NavigationTests : EngineTest
{
    private const float Storey = 3;

    private static readonly Vec3 _street = new(-20, 0, 12);
    private static readonly Vec3 _roof = new(0, 3 * Storey, 0);

    private readonly SceneObject _map;
    private readonly List<BoxCollider> _stairs = [];
    private readonly List<BoxCollider> _floors = [];

    /// <summary>A three-storey house with one narrow door, and flights of stairs along alternate walls.</summary>
    public NavigationTests()
    {
        _map = new("Map");
        Props.Ground(_map);
        float height = 3 * Storey;
        Props.Block(new(-5, height / 2, 0), new(0.2f, height, 10), _map);
        Props.Block(new(5, height / 2, 0), new(0.2f, height, 10), _map);
        Props.Block(new(0, height / 2, 5), new(10, height, 0.2f), _map);
        // The two front pieces span -5 to -0.7 and 0.7 to 5, which leaves a doorway 1.4 wide
        // between them.
        Props.Block(new(-2.85f, height / 2, -5), new(4.3f, height, 0.2f), _map);
        Props.Block(new(2.85f, height / 2, -5), new(4.3f, height, 0.2f), _map);
        for (int level = 1; level <= 3; level++)
        {
            // Gives 1 for levels 1 and 3 and -1 for level 2, so successive flights climb opposite
            // walls in opposite directions.
            float side = level % 2 * 2 - 1;
            float y = level * Storey;
            _stairs.Add(Props.Ramp(new(4 * side, y - Storey, -side), new(4 * side, y, 2.5f * side), 1.8f, _map));
            // The floor is 8 wide and shifted away from the stairs: on level 1 it covers X from -5
            // to 3 and leaves 3 to 5 open for the flight. Its centre lies 0.15 below the level so
            // that its top is exactly at the level.
            _floors.Add(Props.Block(new(-side, y - 0.15f, 0), new(8, 0.3f, 10), _map));
            // Fills the stairwell beyond the head of the ramp, from 2.5 to 5 along Z on level 1,
            // so that a walker can step off onto the floor.
            Props.Block(new(4 * side, y - 0.15f, 3.75f * side), new(2, 0.3f, 2.5f), _map);
        }
        _map.Add<NavSurface>();
    }

    [Fact]
    public void AnAgentWalksFromTheStreetToTheRoofWithoutPassingThroughAnything()
    {
        NavAgent agent = Agent(_street);

        Assert.True(agent.SetDestination(_roof));

        // The condition also asserts, so a single check with the agent in a wall or off the floor
        // fails the test, even if it would arrive later.
        Assert.True(Host.RunUntil(HasArrived, 30));
        bool HasArrived()
        {
            Vec3 feet = agent.Transform.Position;
            Assert.False(
                Physics.CheckSphere(feet + Vec3.Up, 0.15f, LayerMask.Of(Layers.Default)),
                $"In a wall at {feet}"
            );
            Assert.True(
                Physics.SphereCast(feet + Vec3.Up * 0.1f, 0.3f, Vec3.Down, out _, 0.1f, LayerMask.Of(Layers.Default)),
                $"On air at {feet}"
            );
            return Vec3.Distance(feet, _roof) < 0.3f;
        }
    }

    [Fact]
    public void TheRoofIsOutOfReachOnceTheStairsHaveBrokenLoose()
    {
        NavAgent agent = Agent(_street);
        agent.SetDestination(_roof);
        Host.RunFor(1);

        // Index 1 is the flight from the first floor to the second. With a body it falls away, so
        // the agent can get no higher than one storey.
        _stairs[1].SceneObject.Add<Body>();
        Host.RunFor(25);

        Assert.False(agent.Path.IsComplete);
        Assert.Equal(Storey, agent.Transform.Position.Y, 0.1f);
        // A fresh search from the street must fail too, not just the path that the agent already
        // held.
        Assert.False(Navigation.FindPath(_street, _roof, new NavPath()));
    }

    [Fact]
    public void AnAgentDropsWhenItsFloorGoesAndTheGroundReturnsWithTheFloor()
    {
        NavAgent agent = Agent(_roof);
        agent.SetDestination(_roof + Vec3.Left * 3);
        Host.Step(3);

        _floors[2].Enabled = false;
        // Asked before any further step, so switching the collider off must show at once. Index 2
        // is the roof slab, and the agent then lands one storey lower, at 6.
        Assert.False(agent.IsOnMesh);
        Host.RunFor(2);
        Assert.Equal(2 * Storey, agent.Transform.Position.Y, 0.1f);

        _floors[2].Enabled = true;
        Assert.True(Navigation.FindPath(_street, _roof, new NavPath()));
    }

    [Fact]
    public void ACrowdGetsThroughTheDoor()
    {
        // Six agents stand one unit apart, from X = -3 to 2, outside the front wall at Z = -5.
        // Passing Z = -1 means that each has come through the door.
        NavAgent[] crowd = [.. Enumerable.Range(0, 6).Select(i => Agent(new(i - 3, 0, -8)))];
        foreach (NavAgent agent in crowd)
            agent.SetDestination(new(0, 0, 2));

        Assert.True(Host.RunUntil(() => crowd.All(agent => agent.Transform.Position.Z > -1), 6));
    }

    [Fact]
    public void TheNearestPointKeepsClearOfWallsAndWithinItsDistance()
    {
        // The point is inside the left wall, whose outer face is at X = -5.1. The answer must be
        // on the ground outside, at least 0.15 clear of that face.
        Assert.True(Navigation.TryNearest(new(-5.05f, 0.5f, 0), 2, out Vec3 point));
        Assert.InRange(point.X, -5.8f, -5.25f);
        Assert.Equal(0, point.Y, 0.01f);
        // Three units above open ground is further than the permitted two, so there is no answer.
        Assert.False(Navigation.TryNearest(new(-20, 3, 0), 2, out _));
    }

    [Fact]
    public void TheNearestReachableFloorIsTheOneThatCombingTheWholeMapFinds()
    {
        // Index 2 is the last flight, so the roof becomes an island. Starting from both sides of
        // the gap covers goals that can be reached and goals that cannot.
        _stairs[2].SceneObject.Add<Body>();
        Host.Step(2);
        NavGrid grid = _map.Get<NavSurface>()!.Grid;
        // From the cut-off roof to the street and back, and from either to points off the map.
        foreach (Vec3 from in (Vec3[])[_roof, _street])
        {
            int start = grid.Nearest(from, 1, 1, 1);
            // Each axis takes 33 values, and with three heights that makes 3267 goals for each
            // start.
            for (float x = -44; x <= 44; x += 2.75f)
            for (float z = -44; z <= 44; z += 2.75f)
                foreach (float y in (float[])[0, 2 * Storey, 3 * Storey])
                {
                    Vec3 point = new(x, y, z);
                    Assert.Equal(
                        grid.NearestReachable(start, point, combsAll: true),
                        grid.NearestReachable(start, point)
                    );
                }
        }
    }

    [Fact]
    public void ASearchCarriedOnAFewCellsAtATimeFindsTheWayThatOneSearchFinds()
    {
        NavGrid grid = _map.Get<NavSurface>()!.Grid;
        int start = grid.Nearest(_street, 1, 1, 1);
        var (whole, sliced) = (new NavPath(), new NavPath());
        new NavSearch(grid).Find(start, _street, _roof, whole);

        // A second search object keeps the sliced run apart from the whole one, so equal corners
        // cannot come from shared state.
        var search = new NavSearch(grid);
        search.Begin(start, _street, _roof);
        int slices = 0;
        // The first call gets a budget of 0 and later ones 50. Only calls that leave the search
        // unfinished are counted, so the check for more than 10 shows that it really was
        // interrupted.
        for (int budget = 0; !search.Advance(ref budget); budget = 50)
            slices++;
        search.Finish(sliced);

        Assert.True(slices > 10, $"{slices} slices");
        Assert.True(whole.IsComplete);
        Assert.Equal(whole.Corners, sliced.Corners);
    }

    [Fact]
    public void ALongSearchSpreadsOverFramesWhileTheAgentWalksItsOldPath()
    {
        NavAgent agent = Agent(_street);
        agent.SetDestination(_street + new Vec3(0, 0, -10));
        // A short way is found within the call itself, which gives the agent an old path to follow
        // during the long search below.
        Assert.True(agent.HasPath);
        Assert.False(agent.IsSearching);
        Host.RunFor(0.5f);

        // Up to the roof, round the house to its door and up three flights, is more than one frame's share.
        agent.SetDestination(_roof);
        Host.Step(1);
        Assert.True(agent.IsSearching);
        Vec3 before = agent.Transform.Position;
        Host.Step(1);
        Assert.True(agent.HasPath);
        Assert.NotEqual(before, agent.Transform.Position);

        Assert.True(Host.RunUntil(() => !agent.IsSearching, 1));
        Assert.True(agent.Path.IsComplete);
        Assert.Equal(0, Vec3.Distance(_roof, agent.Path.Corners[^1]), 0.01f);
    }

    /// <summary>
    /// The body is kinematic, so gravity and contacts do not move it and the agent alone decides
    /// where it goes, even when it drops.
    /// </summary>
    private static NavAgent Agent(Vec3 feet)
    {
        Body body = Props.Character(feet);
        body.IsKinematic = true;
        return body.SceneObject.Add<NavAgent>();
    }
}
