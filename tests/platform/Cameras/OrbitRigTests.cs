/*
 * Checks where an orbiting camera settles around its target, and how it gives way to walls,
 * ceilings, crates and spaces the lens must keep out of. Each test places blocks or keep-out
 * shapes, sets the heading and height of the orbit, steps the host and reads the camera's
 * transform. The target stands at the origin unless a test moves it, which is why many checks use
 * AimOffset directly as the point looked at.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Cameras;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;
using Dunegale.Platform.Scenes;

public class OrbitRigTests : EngineTest
{
    private readonly Transform _target;
    private readonly OrbitRig _rig;

    public OrbitRigTests()
    {
        _target = new SceneObject("Target").Transform;
        _rig = new SceneObject("Camera").Add(new OrbitRig { Follow = _target });
    }

    [Fact]
    public void ItSitsBehindATargetWhoseYawIsOppositeItsHeading()
    {
        _target.Position = new(3, 0, 0);
        // A target facing along +X has a yaw of 90, so the heading is -90 and the camera belongs
        // on the -X side, one middle radius behind it.
        _rig.Heading = 90 - 180;
        Host.Step();

        AssertNear(new(3 - _rig.Middle.Radius, _rig.Middle.Height, 0), _rig.Transform.Position);
        AssertNear((_target.Position + _rig.AimOffset - _rig.Transform.Position).Normalized, _rig.Transform.Forward);
    }

    [Fact]
    public void ItStoopsUnderACeilingAndKeepsItsDistance()
    {
        // The block's underside is at 2.85 - 0.15 = 2.7, and the lens must stay clear below it.
        Props.Block(new(0, 2.85f, 0), new(30, 0.3f, 30));
        Host.RunFor(1);

        Assert.True(_rig.Transform.Position.Y < 2.5f);
        Assert.Equal(_rig.Middle.Radius, _rig.Transform.Position.Flat.Length, 0.2f);
    }

    [Theory]
    [InlineData(80)] // Brushing the wall.
    [InlineData(0)] // Backed against it.
    public void AWallAtTheTargetsBackMovesItAsideOrUpAndNotIntoTheTarget(float heading)
    {
        // The wall's near face is at z = 0.35, just beside the target. Heading 0 puts the orbit
        // straight through it, and heading 80 runs nearly along it.
        Props.Block(new(0, 5, 0.85f), new(40, 10, 1));
        (_rig.Heading, _rig.Tilt) = (heading, 9);
        Host.RunFor(2);

        Assert.True(Vec3.Distance(_rig.Transform.Position, _rig.AimOffset) > 3);
        Assert.False(Physics.Linecast(_rig.AimOffset, _rig.Transform.Position, out _));
        Assert.InRange(Vec3.Angle(_rig.Transform.Forward, _rig.AimOffset - _rig.Transform.Position), 0, 25);
        // Giving way may move the camera but not turn it: its level direction still follows the
        // heading.
        AssertNear(Quat.Euler(0, heading, 0) * Vec3.Back, _rig.Transform.Forward.Flat.Normalized);
    }

    [Fact]
    public void ItKeepsTheTargetInViewAllRoundARoomAndEasesBackOut()
    {
        Props.Ground();
        BoxCollider[] room =
        [
            Props.Block(new(0, 3.2f, 0), new(8, 0.4f, 8)),
            Props.Block(new(0.85f, 1.5f, 0), new(1, 3, 8)),
        ];
        // Three full turns while the orbit climbs from its lowest to almost its highest, checked
        // at each frame because a clipped wall may show for just one.
        for (int frame = 0; frame < 360; frame++)
        {
            (_rig.Heading, _rig.Elevation) = (frame * 3, frame / 360f);
            Host.Step();
            Assert.False(Physics.CheckSphere(_rig.Transform.Position, 0.2f));
            Assert.False(Physics.Linecast(_rig.AimOffset, _rig.Transform.Position, out _));
        }

        Array.ForEach(room, part => part.Enabled = false);
        Host.Step(2);
        // With the room gone the camera must ease out, so after two frames it is still low and has
        // not jumped to the top of its orbit.
        Assert.True(_rig.Transform.Position.Y < 4);
        Host.RunFor(3);
        Assert.Equal(_rig.Highest.Height, _rig.Transform.Position.Y, 0.2f);
    }

    [Fact]
    public void BackedIntoTheCornerOfALowRoomTheTargetIsStillLookedAt()
    {
        Props.Ground();
        // A room 2.4 across under a ceiling at 3.2, the target in one corner.
        Props.Block(new(0.6f, 3.4f, 0.6f), new(4, 0.4f, 4));
        // The walls' inner faces come to -0.6 and 1.8 on both axes, for example 0.6 - 1.7 + 0.5 =
        // -0.6. The target at the origin is therefore 0.6 from two of them.
        foreach (float side in (float[])[-1, 1])
        {
            Props.Block(new(0.6f + side * 1.7f, 1.6f, 0.6f), new(1, 3.2f, 4));
            Props.Block(new(0.6f, 1.6f, 0.6f + side * 1.7f), new(4, 3.2f, 1));
        }
        for (int frame = 0; frame < 240; frame++)
        {
            // Swings between 90 and 270 degrees, so the camera passes through directions with
            // little room behind the target.
            _rig.Heading = 180 + 90 * MathF.Sin(frame / 40f);
            Host.Step();
            AssertAimsAtTarget();
        }
    }

    [Fact]
    public void TheLensStaysOutOfAKeptOutSpaceWhetherTheTargetIsInsideItOrBeyondIt()
    {
        // A funnel that carries the target up through its middle.
        var funnel = new SceneObject("Funnel").Add(
            new LensKeepOut
            {
                Height = 24,
                BottomRadius = 2,
                TopRadius = 12,
            }
        );
        // The target rises to about 9, still inside the funnel, while the camera goes almost once
        // round. The lens must stay outside and yet keep looking in.
        for (int frame = 0; frame < 180; frame++)
        {
            (_target.Position, _rig.Heading) = (Vec3.Up * (frame / 20f), frame * 2);
            Host.Step();
            Assert.False(funnel.Touches(_rig.Transform.Position, 0.2f), $"In the funnel at frame {frame}.");
            AssertAimsAtTarget();
        }

        // A wall of water between the orbit and a target outside it.
        funnel.SceneObject.Destroy();
        _target.Position = Vec3.Zero;
        // The box reaches from z = 3.5 to 6.5, across the way to a camera at heading 0. The lens
        // has to end on the target's side of it, which the range below checks.
        var wave = new SceneObject("Wave").Add(new LensKeepOut { Center = new(0, 3, 5), BoxSize = new(40, 6, 3) });
        (_rig.Heading, _rig.Elevation) = (0, 0.2f);
        Host.RunFor(1);
        Assert.False(wave.Touches(_rig.Transform.Position, 0.2f));
        Assert.True(_rig.Transform.Position.Z is > 0.5f and < 3.5f, $"At {_rig.Transform.Position}.");
    }

    [Fact]
    public void AWaveThatGivesWayLetsTheLensInShortOfTheTargetAndKeepsItThereThroughTheHit()
    {
        (_rig.Heading, _rig.Elevation) = (180, 0.2f);
        // The wave comes from behind the camera and passes over the target at 0.4 a frame. The
        // lens moves in ahead of it until 2 from the aim point, then lets the water over itself;
        // nearest and wasLetIn record those two things.
        var wave = new SceneObject("Wave").Add(new LensKeepOut { BoxSize = new(40, 6, 8), GivesWayWithin = 2 });
        wave.Transform.Position = new(0, 3, -30);
        Host.RunFor(1);
        float settled = Vec3.Distance(_rig.Transform.Position, _rig.AimOffset);

        var (nearest, wasLetIn) = (float.PositiveInfinity, false);
        for (float z = -30; z < 12; z += 0.4f)
        {
            wave.Transform.Position = new(0, 3, z);
            Host.Step();
            float distance = Vec3.Distance(_rig.Transform.Position, _rig.AimOffset);
            nearest = MathF.Min(nearest, distance);
            wasLetIn |= wave.Touches(_rig.Transform.Position, 0);
            // Never pushed out beyond the wave, nor further than the arm reaches, while the target is in it.
            Assert.True(distance <= settled + 0.01f, $"At {distance} with the wave at {z}.");
        }

        Assert.True(wasLetIn);
        Assert.Equal(2, nearest, 0.05f);
        Host.RunFor(2);
        // The wave has passed the target by now, so the arm must be back at its full length.
        Assert.Equal(settled, Vec3.Distance(_rig.Transform.Position, _rig.AimOffset), 0.05f);
    }

    [Fact]
    public void ALooseCrateAtTheLensPushesItInButDebrisAndCratesAcrossTheArmDoNot()
    {
        Props.Ground();
        _rig.Obstacles = LayerMask.All;
        Host.RunFor(1);
        Vec3 lens = _rig.Transform.Position;
        float arm = Vec3.Distance(lens, _rig.AimOffset);

        var crate = Props.Block(lens, Vec3.One * 1.2f);
        // Kinematic, so the crate stays where the test puts it and does not fall or get pushed
        // away.
        crate.SceneObject.Add(new Body { IsKinematic = true });
        Host.Step(2);
        Assert.False(crate.Bounds.Contains(_rig.Transform.Position));
        Assert.True(Vec3.Distance(_rig.Transform.Position, _rig.AimOffset) < arm - 0.5f);

        // Halfway along the arm the crate hides the target only until it fades; the camera stays where it was.
        crate.Transform.Position = Vec3.Lerp(lens, _rig.AimOffset, 0.5f);
        Host.RunFor(1);
        Assert.Equal(arm, Vec3.Distance(_rig.Transform.Position, _rig.AimOffset), 0.1f);
    }

    /// <summary>
    /// Allows 30 degrees, since in tight places the view need not be centred on the target. The
    /// target's position is added because some tests move it.
    /// </summary>
    private void AssertAimsAtTarget() =>
        Assert.InRange(
            Vec3.Angle(_rig.Transform.Forward, _target.Position + _rig.AimOffset - _rig.Transform.Position),
            0,
            30
        );
}
