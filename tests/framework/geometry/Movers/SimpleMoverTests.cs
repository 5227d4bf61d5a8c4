/*
 * Checks SimplePathMover on straight moves and along paths: timing, callbacks, repeats, turning,
 * pausing and restarting. The constructor creates one mover for each test, Reporting builds
 * parameters whose callbacks write to _heard, and Bend supplies a placed path with a corner. At
 * the default 5 units a second, 12 steps cover one unit, which is where most expected positions
 * come from. Checks along the bend often allow 0.13, a little more than one frame's travel of
 * 0.083.
 */
using Corvane.Pathing;

namespace Corvane.Tests;

public class SimpleMoverTests : EngineTest
{
    private readonly SimplePathMover _mover;
    private readonly List<string> _heard = [];

    public SimpleMoverTests() => _mover = new SceneObject().Add<SimplePathMover>();

    private Vec3 Position => _mover.Transform.Position;

    private SimplePathMover.PathMoveParams Reporting() =>
        new()
        {
            onStart = () => _heard.Add("start"),
            onComplete = () => _heard.Add("complete"),
            onKill = () => _heard.Add("kill"),
        };

    // Ten units: forward for five, then right.
    private static SimplePath Bend()
    {
        var path = new SceneObject().Add(
            new SimplePath { path = new() { points = [Vec3.Zero, new(0, 0, 5), new(5, 0, 5)] } }
        );
        path.Transform.Position = Vec3.Up;
        return path;
    }

    [Fact]
    public void AMoveTakesItsLengthOverTheSpeedAndLaterMovesReuseTheTween()
    {
        _mover.MoveTo(new(10, 0, 0), Reporting());
        Host.Step(60);
        AssertNear(new(5, 0, 0), Position);
        AssertNear(Vec3.Right, _mover.Transform.Forward);
        Host.Step(60);
        // A move to where the mover already stands completes without a "start", which explains the
        // two "complete" entries in a row.
        _mover.MoveTo(Position, Reporting());
        _mover.MoveTo(Vec3.Zero, Reporting());
        Host.Step(30);
        // Thirty steps cover 2.5 of the 10 units. A count of one tween shows that the later moves
        // did not add their own.
        Assert.Equal((1, 0.25f), (Tweens.Count, MathF.Round(_mover.CurrentDistanceRatio, 3)));
        _mover.DestroyNow();
        Assert.Equal(["start", "complete", "complete", "start", "kill"], _heard);
    }

    /// <summary>
    /// At speed 60 the mover covers one unit a frame over a length of 10. Going back and forth, 12
    /// folds to 8 and 24 to 4 on the third leg; flip mirrors the result, so 8 becomes 2.
    /// Restarting, offset 1 plus 12 wraps to 3, but without repeats 4 plus 9 stops at 10.
    /// </summary>
    [Theory]
    [InlineData(3, LoopMode.BackAndForth, false, 0, 12, 8, true)]
    [InlineData(3, LoopMode.BackAndForth, false, 0, 24, 4, false)]
    [InlineData(-1, LoopMode.BackAndForth, true, 0, 12, 2, false)]
    [InlineData(2, LoopMode.Restart, false, 1, 12, 3, false)]
    [InlineData(0, LoopMode.Restart, true, 0, 3, 7, true)]
    [InlineData(0, LoopMode.Restart, false, 4, 9, 10, false)]
    public void RepeatsFlipAndOffsetFoldTheDistance(
        int repeats,
        LoopMode mode,
        bool flip,
        float offset,
        int travelled,
        float x,
        bool facesBack
    )
    {
        _mover.moveSpeed = 60;
        _mover.MoveTo(
            new(10, 0, 0),
            new()
            {
                repeats = repeats,
                repeatType = mode,
                flip = flip,
                offset = offset,
            }
        );
        Host.Step(travelled);
        AssertNear(new(x, 0, 0), Position);
        AssertNear(facesBack ? Vec3.Left : Vec3.Right, _mover.targetForward);
    }

    [Fact]
    public void DeactivationPausesAMoveButAStoppedOneIsDoneForGood()
    {
        _mover.MoveTo(new(10, 0, 0), Reporting());
        _mover.SceneObject.SetActive(false);
        Host.Step(30);
        Assert.True(_mover.IsMovingButStuck);
        _mover.SceneObject.SetActive(true);
        Host.Step(12);

        _mover.MROVWait(_mover.WaitUntilDoneMoving(), () => _heard.Add("done"));
        _mover.Stop();
        // Stop discards the move, so neither ResumeMove nor switching the component off and on
        // revives it. The position stays at the one unit covered in 12 steps.
        Assert.False(_mover.ResumeMove());
        _mover.Enabled = false;
        _mover.Enabled = true;
        Host.Step(30);
        AssertNear(Vec3.Right, Position);
        _mover.DestroyNow();
        // The waiting routine ends because of the stop, and destroying the mover afterwards
        // reports no second "kill".
        Assert.Equal(["start", "kill", "done"], _heard);
    }

    /// <summary>
    /// The frame counts are upper limits for the turn: a quarter turn gets 21 and a half turn 41.
    /// Turning can outlast the move itself, which takes only 12 frames for one unit. A vertical
    /// direction without pitch has no flat part, so the mover keeps facing forward.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, false, 21)]
    [InlineData(0, 0, -1, false, 41)]
    [InlineData(3, 2, -1, false, 120)]
    [InlineData(3, 2, -1, true, 30)]
    [InlineData(0, 1, 0, false, 0)]
    public void TurningComesToAnEndWhateverTheSlope(float x, float y, float z, bool mayPitch, int frames)
    {
        var direction = new Vec3(x, y, z);
        _mover.allowNonFlatDirection = mayPitch;
        _mover.MoveTo(direction);
        Host.Step(1 + frames);
        Assert.False(_mover.IsRotating);
        var expected =
            mayPitch ? direction
            : direction.Flat == Vec3.Zero ? Vec3.Forward
            : direction.Flat;
        AssertNear(expected.Normalized, _mover.Transform.Forward);
    }

    [Fact]
    public void ALimitedStretchRunsBackwardsOnceInTheSpaceOfItsPath()
    {
        var (path, stretch) = (Bend(), Reporting());
        (stretch.pathLimitFrom, stretch.pathLimitTo, stretch.repeats) = (8, 2, -1);
        _mover.MoveAlong(path, stretch);
        Host.Step(12);
        // One unit back from distance 8 is 7: five forward, then two right.
        AssertNear(new(2, 1, 5), Position, 0.13f);
        Assert.Same(path, _mover.CurrentPath);
        Host.Step(60);
        AssertNear(new(0, 1, 2), Position);
        Assert.Null(_mover.CurrentPath);
        Assert.Equal(["start", "complete"], _heard);
    }

    [Fact]
    public void AStraightMoveDuringAPathMoveStillStepsAlongThePathUntilCleared()
    {
        var path = Bend();
        _mover.MoveAlong(path, Reporting());
        Host.Step(30);
        _mover.MoveTo(new(-2, 1, 3));
        Host.Step(30);
        // The straight move's tween, a little over 2 units long, runs the path's step.
        AssertNear(new(0, 1, 2.06f), Position, 0.13f);
        Assert.Same(path, _mover.CurrentPath);

        _mover.ClearMove();
        // The straight move had no callbacks, so the only "kill" comes from the path move, which
        // was still held until now.
        Assert.Equal(["start", "kill"], _heard);
        Assert.Null(_mover.CurrentPath);
        _mover.MoveTo(new(-2, 1, 3));
        Host.Step(60);
        AssertNear(new(-2, 1, 3), Position);

        // A negative offset is replaced by the distance of the nearest place on the path: from
        // (-2, 1, 3) that is (0, 1, 3), at distance 3.
        var offset = -5f;
        _mover.MoveToPath(path, ref offset);
        Host.Step(60);
        Assert.Equal(3, offset, 1e-4);
        AssertNear(new(0, 1, 3), Position, 0.13f);
    }

    [Fact]
    public void AStraightMoveHeadsExactlyAlongEvenAShortStep()
    {
        // The step is only 5e-6 long, so normalising with a cut-off for tiny vectors would lose
        // the direction (0.8, 0, 0.6).
        var step = new Vec3(4e-6f, 0, 3e-6f);
        _mover.MoveBetween(Vec3.Zero, step);
        Host.Step(1);
        AssertNear(new(0.8f, 0, 0.6f), _mover.targetForward);
    }

    [Fact]
    public void ACopyTravelsItsAutomaticPathAfreshOnEachActivation()
    {
        (_mover.autoPath, _mover.stopOnDisabled, _mover.autoPathParams.flip) = (Bend(), true, true);
        var copy = _mover.Instantiate();
        Host.Step(90);
        copy.SceneObject.SetActive(false);
        copy.SceneObject.SetActive(true);
        Host.Step(12);
        // One unit into the flipped path is distance 9. Had the copy resumed instead of starting
        // afresh, it would be 8.5 units in.
        AssertNear(new(4, 1, 5), copy.Transform.Position, 0.13f);
    }
}
