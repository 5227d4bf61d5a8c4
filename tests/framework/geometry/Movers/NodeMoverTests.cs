/*
 * Checks how NodeMover cars follow a chain of connected nodes, replan when the road changes and
 * keep their distance from each other. The constructor lays a road with nodes at x = 0, 10 and 20,
 * and Car adds movers under one traffic object, by default at 5 units a second. Tests start cars
 * with MoveNodes, let the host run, and change the road or call InvokeOnChanged to make them plan
 * again.
 */
using Corvane.Pathing;

namespace Corvane.Tests;

public class NodeMoverTests : EngineTest
{
    private readonly OWNode[] _road;
    private readonly SceneObject _traffic;

    public NodeMoverTests()
    {
        _road = WaypointTests.Road(Vec3.Zero, new(10, 0, 0), new(20, 0, 0)).Nodes;
        _traffic = new();
    }

    private NodeMover Car(float speed = 5) => _traffic.AddChild("Car").Add(new NodeMover { moveSpeed = speed });

    [Fact]
    public void AChainStartsOnceReportsEachSegmentAndCompletesAtItsDestination()
    {
        var (car, heard) = (Car(), "");
        // The segment callback returns false here, since heard is never empty after the append,
        // and the car drives on; returning true would halt it at the node.
        car.MoveNodes(
            _road[0],
            _road[2],
            new()
            {
                onStart = () => heard += "start ",
                onSegmentCompleted = segment => (heard += $"{segment.B.Position.X} ") == "",
                onComplete = () => heard += "complete ",
                onKill = () => heard += "kill ",
            }
        );
        Host.RunFor(5);
        // Stopping after completion must not add a "kill" or a second "complete".
        car.Stop();
        Assert.Equal("start 10 20 complete ", heard);
        AssertNear(_road[2].Position, car.Transform.Position);
        Assert.Empty(car.ListeningNodes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMoverWhoseWayIsCutWaitsUntilItIsMended(bool staysActive)
    {
        var car = Car();
        car.MoveNodes(_road[0], _road[2]);
        Host.Step(60);
        car.SceneObject.SetActive(staysActive);
        // The car is at x = 5 on the intact first segment, yet it stops there at once because the
        // rest of its way is gone.
        _road[1].Disconnect(_road[2]);
        car.SceneObject.SetActive(true);
        Host.Step(60);
        // Switched off, it could not plan, and waits to be asked again.
        Assert.Equal(staysActive, car.IsWaitingForPathRetry);
        AssertNear(new(5, 0, 0), car.Transform.Position);
        _road[1].Connect(_road[2]);
        if (!staysActive)
            car.RetryCurrentNodeMove();
        // The remaining 15 units take 3 seconds, which leaves 0.2 to spare.
        Host.RunFor(3.2f);
        AssertNear(_road[2].Position, car.Transform.Position);
    }

    [Fact]
    public void AStrandedMoverMaySearchFromAReplacementNode()
    {
        var (car, island) = (Car(), WaypointTests.Road(Vec3.Back).Nodes[0]);
        island.SceneObject.Add(new OWNodeReplacement { node = _road[0] });
        car.smartMoveOnNoPath = true;
        car.MoveNodes(island, _road[2]);
        // The path begins at the replacement and does not contain the island itself.
        Assert.Equal(_road, car.LatestPath);
    }

    [Fact]
    public void AFollowerWaitsBehindAHaltedMoverHoweverOftenItReplans()
    {
        var (follower, leader) = (Car(), Car());
        // Returning true holds the leader at x = 10 until RetryCurrentNodeMove.
        leader.MoveNodes(_road[0], _road[2], new() { onSegmentCompleted = _ => true });
        follower.MoveNodes(_road[0], _road[2]);
        Host.RunFor(3);
        for (var i = 0; i < 30; i++)
        {
            // Each report forces a new plan, and the follower must not creep forward with any of
            // them.
            _road[1].InvokeOnChanged();
            Host.Step(2);
        }
        Assert.True(follower.ChainPaused);
        Assert.Equal(9, follower.Transform.Position.X, 0.1);

        leader.RetryCurrentNodeMove();
        Host.RunFor(3);
        Assert.Equal(19, follower.Transform.Position.X, 0.1);
        leader.SceneObject.DestroyNow();
        Host.RunFor(1);
        // With the leader gone, the follower closes the last unit to its destination.
        Assert.Equal(20, follower.Transform.Position.X, 1e-3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFastMoverOvertakesOnlyIfItPassesThrough(bool passThrough)
    {
        var (fast, slow, leastGap) = (Car(6), Car(2), float.MaxValue);
        fast.passThrough = passThrough;
        slow.MoveNodes(_road[0], _road[2]);
        Host.Step(60);
        fast.MoveNodes(_road[0], _road[2]);
        for (var frame = 1; frame < 480; frame++)
        {
            if (frame % 50 == 0)
                _road[1].InvokeOnChanged();
            Host.Step();
            leastGap = Math.Min(leastGap, slow.Transform.Position.X - fast.Transform.Position.X);
        }
        // A gap below 0.85 means the fast car got past its following distance of about 1. The loop
        // ends after 8 seconds with the slow car near x = 18, so a fast car that stays behind
        // still ends near 17.
        Assert.Equal(passThrough, leastGap < 0.85f);
        Assert.True(fast.Transform.Position.X > 16);
    }
}
