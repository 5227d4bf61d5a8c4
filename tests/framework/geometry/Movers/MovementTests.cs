/*
 * Checks that a Mover_V2 travels, turns, pauses and completes along direct, fixed, placed and
 * node-based movements. Begin hands the shared mover a movement and starts it, in that order, and
 * Host.Step then advances the engine by frames of 1/60 second. The expected positions rest on the
 * mover's default speed of 10 units a second.
 */
using Corvane.Pathing;

namespace Corvane.Tests;

public class MovementTests : EngineTest
{
    private readonly Mover_V2 _mover;

    public MovementTests() => _mover = new SceneObject().Add<Mover_V2>();

    private void Begin(Movement movement)
    {
        _mover.SetMovement(movement);
        _mover.BeginMove();
    }

    [Fact]
    public void AMoveAdvancesUnlessPausedAndCompletesOnceAfterItsLastStep()
    {
        List<string> heard = [];
        _mover.OnMovement += (_, _) => heard.Add("moved");
        _mover.OnComplete += _ => heard.Add("complete");
        Begin(new MovementDirect(Vec3.Up, new(25, 1, 0)));
        _mover.DoUpdate(1, UpdateType.Normal, false);
        Host.Step(60);
        _mover.PauseMove();
        Host.Step(60);
        // The 60 steps before the pause account for all ten units, so the DoUpdate call for
        // UpdateType.Normal adds none.
        AssertNear(new(10, 1, 0), _mover.Transform.Position);
        _mover.ResumeMove();
        Host.Step(120);
        AssertNear(new(25, 1, 0), _mover.Transform.Position);
        // The first "complete" must also be the last entry, which rules out both a second one and
        // a later "moved".
        Assert.Equal(heard.Count - 1, heard.IndexOf("complete"));
    }

    /// <summary>
    /// Expected degrees after one second: the whole corner at once, 3 a second times the
    /// multiplier, or 4 for each unit travelled, 10 * 0.5 * 4 = 20.
    /// </summary>
    [Theory]
    [InlineData(Mover_V2.RotateMode.Instant, 1, 90)]
    [InlineData(Mover_V2.RotateMode.ByRotateSpeed, 1, 3)]
    [InlineData(Mover_V2.RotateMode.ByRotateSpeed, 0.5f, 1.5f)]
    [InlineData(Mover_V2.RotateMode.ByTranslate, 0.5f, 20)]
    public void EvenASlowTurnFollowsACornerAtItsRate(Mover_V2.RotateMode mode, float multiplier, float degrees)
    {
        _mover.rotateConfig = new()
        {
            rotateMode = mode,
            rotateSpeed = 3,
            translateToRotateRatio = 4,
        };
        _mover.SpeedMultiplier = multiplier;
        // The 0.01 long first segment makes the mover start out facing forward, so almost the
        // whole second is spent on the 90 degree corner.
        Begin(new MovementFixedPath([Vec3.Zero, new(0, 0, 0.01f), new(50, 0, 0.01f)]));
        Host.Step(60);
        Assert.Equal(degrees, _mover.Transform.EulerAngles.Y, 0.55);
    }

    [Fact]
    public void AReversedStretchOfAPlacedPathIsTravelledFacingBack()
    {
        var path = new SceneObject().Add(new SimplePath { path = new() { points = [Vec3.Zero, new(20, 0, 0)] } });
        var movement = new MovementSimplePath(path).SetFromToFactor(0.75f, 0.25f);
        // Factors 0.75 and 0.25 of 20 units run from x = 15 down to 5, so a distance of 4 lands on
        // 11.
        movement.SetDistance(4);
        AssertNear(new(11, 0, 0), movement.Position);
        AssertNear(Vec3.Left, movement.Rotation * Vec3.Forward);
        Begin(movement);
        _mover.CompleteMove();
        AssertNear(new(5, 0, 0), _mover.Transform.Position);
    }

    [Fact]
    public void AMoveThroughNodesStartsOnlyWhenThereIsARoute()
    {
        var group = new SceneObject().Add<OWNodeGroup>();
        var (near, far) = (
            group.SceneObject.AddChild("Near", Vec3.Up).Add<OWNode>(),
            group.SceneObject.AddChild("Far", new(4, 1, 0)).Add<OWNode>()
        );
        var trial = new SceneObject().Add(
            new Mover_V2_Test
            {
                mover = _mover,
                nodeGroup = group,
                targetNode = far,
            }
        );
        trial.MoveNodes();
        Assert.False(_mover.HasStarted);
        near.Connect(far);
        trial.MoveNodes();
        Host.Step(30);
        AssertNear(far.Position, _mover.Transform.Position);
    }
}
