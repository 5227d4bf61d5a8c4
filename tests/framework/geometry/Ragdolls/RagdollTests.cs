/*
 * Builds a four-part doll with a hip, spine, left arm and left hand, and tests its part names,
 * masses, poses and physics. The constructor defines the doll as a template, gives the pose holder
 * a clip that raises the arm, and only then instantiates the doll. Doll and holder refer to each
 * other: the doll asks the holder for poses, and the holder has the template. Most tests then act
 * on the doll and compare the arm or hip with expected values.
 */
using Corvane.Doll;
using Ragdoll = Corvane.Doll.Doll;

namespace Corvane.Tests;

public class RagdollTests : EngineTest
{
    private const string Arm = "rig_Hip/rig_Spine/rig_LeftArm";

    /// <summary>
    /// Must equal the clip's key at 0.25, since the posing tests compare the arm with it.
    /// </summary>
    private static readonly Quat _raised = Quat.Euler(20, 0, 80);

    private readonly PoseHolder _poses = new();
    private readonly Ragdoll _doll;

    public RagdollTests()
    {
        var template = new Template<Ragdoll>(
            "Doll",
            root =>
            {
                SceneObject spine = Limb(Limb(root, "rig_Hip", Vec3.Up * 3, 0), "rig_Spine", Vec3.Up * 0.5f, 0);
                Limb(Limb(spine, "rig_LeftArm", Vec3.Right * 0.5f, -30), "rig_leftHand", Vec3.Down * 0.4f, 0);
                // Added after the limbs, so the whole hierarchy is there when the doll component
                // arrives.
                root.Add(new Ragdoll { poseHolder = _poses });
            }
        );
        // The arm is raised only around the key at 0.25 and lowered at both ends, so a pose
        // sampled at a wrong moment misses _raised.
        AnimationClip clip = new ClipBuilder("Wave", 2)
            .Turn(Arm, 0, 0, 0)
            .At(0.25f)
            .Turn(Arm, 20, 0, 80)
            .At(2)
            .Turn(Arm, 0, 0, 0)
            .Build();
        (_poses.dollTemplate, _poses.templates) = (
            template,
            [
                new()
                {
                    name = "Wave",
                    clip = clip,
                    time = 0.5f,
                },
            ]
        );
        _doll = template.Instantiate();
    }

    /// <summary>
    /// Relies on the parts being ordered from the hip downwards, which the next test checks.
    /// </summary>
    private Bodypart ArmPart => _doll.bodyparts[2];

    [Fact]
    public void PartsFindTheirNamesGroupsAndSides() =>
        Assert.Equal(
            [
                (PartName.Hip, PartType.Body, PartSide.None),
                (PartName.Spine, PartType.Body, PartSide.None),
                (PartName.LeftArm, PartType.Arms, PartSide.Left),
                (PartName.LeftHand, PartType.Arms, PartSide.Left),
            ],
            _doll.bodyparts.Select(part => (part.partName, part.partName.Type(), part.partName.Side()))
        );

    [Theory]
    [InlineData(PartName.LeftHand, 4 / 1.62f)]
    [InlineData(PartName.LeftArm, 4 / 1.6f)]
    [InlineData(PartName.None, 3 / 1.6f)]
    public void SharingOutTheMassKeepsTheTotal(PartName lastPart, float hipMass)
    {
        _doll.bodyparts[3].partName = lastPart;

        _doll.DistributeMass();
        _doll.CorrectMassScales();

        Assert.Equal(hipMass, _doll.hip!.rb.Mass, 0.001f);
        Assert.Equal(4, _doll.hip.CalculateMass(includeSelf: true, includeChild: true), 0.001f);
        Assert.Equal(0.5f, _doll.bodyparts[1].joint!.ConnectedMassScale, 0.001f);
        Assert.Equal(1 / 5.18f, BodypartUtils.GetNormalizedMasses()[PartName.Hip], 1e-5f);
    }

    [Fact]
    public void PosesAreSampledOnceThroughTheirMasksAndYieldToThoseMadeByHand()
    {
        // Set before the first GetPose, because the sampled pose is kept and reused. Excluding the
        // hip removes that part alone; the spine, which is not listed, and the parts below it stay
        // in.
        _poses.templates[0].mask = new() { Entries = [("rig_Hip", false), (Arm, true)] };
        _poses.manuals =
        [
            new()
            {
                pose = new() { name = "Wave", isManual = true },
            },
            new() { pose = new() { name = "Bow" } },
        ];

        Pose sampled = _poses.GetPose("Wave", allowManual: false)!;

        Assert.Equal([PartName.Spine, PartName.LeftArm, PartName.LeftHand], sampled.parts.Select(part => part.part));
        Assert.Same(sampled, _poses.GetPose("Wave", allowManual: false));
        Assert.True(_poses.GetPose("Wave", allowManual: true)!.isManual);
        // There is no template called Bow, and the entry made by hand is not marked as manual, so
        // no pose is found.
        Assert.Null(_doll.SetToPose("Bow"));
        // Sampling must not leave a second doll behind in the scene.
        Assert.Single(Scenes.FindAll<Ragdoll>());
    }

    [Theory]
    [InlineData("set")]
    [InlineData("tween")]
    [InlineData("follow")]
    [InlineData("follow with even masses")]
    public void EveryWayOfPosingRaisesTheArm(string way)
    {
        _doll.DistributeMass();
        // Setting and tweening move the parts directly, while following works through the joints
        // and needs loose limbs. The hip is held in each case, so the doll hangs in place.
        _doll.Solidify(way is "set" or "tween");
        _doll.hip!.Solidify(true);
        if (way == "follow with even masses")
            _doll.CorrectMassScales();

        _ = way switch
        {
            "set" => _doll.SetToPose("Wave"),
            "tween" => _doll.TweenToPose("Wave", 1),
            _ => _doll.FollowPose("Wave"),
        };
        // Two seconds cover the one-second tween and give the joints time to settle. The tolerance
        // of 3 degrees allows for drives that stop slightly short.
        Host.RunFor(2);

        Assert.InRange(Quat.Angle(_raised, ArmPart.Transform.LocalRotation), 0, 3);
        AssertNear(Vec3.Right * 0.5f, ArmPart.Transform.LocalPosition, 0.01f);
    }

    [Fact]
    public void ALoosenedDollFollowsItsPoseAgainOnlyOnceItHasForgottenIt()
    {
        _doll.FollowPose("Wave");
        _doll.Loosen();

        _doll.FollowPose("Wave");
        // Wave is still remembered as the followed pose, so asking for it again changes nothing
        // and the spring stays loose. Clearing it lets the next call set the new drive.
        Assert.Equal(0.25f, ArmPart.joint!.Drive.Spring);
        _doll.ClearFollowingPose();
        _doll.FollowPose("Wave", new(7, 1, 9));
        Assert.Equal(7, ArmPart.joint.Drive.Spring);
    }

    [Fact]
    public void AThrownDollLandsInOnePiece()
    {
        // The box is centred at y = -1 and is 2 high, so its top is at y = 0.
        new SceneObject().Add(new BoxCollider { Center = Vec3.Down, Size = new(100, 2, 100) });
        _doll.DistributeMass();
        _doll.Loosen();

        _doll.AddForce(Vec3.Right * 5, ForceKind.VelocityChange);
        Host.RunFor(4);

        Assert.True(_doll.hip!.Transform.Position is { X: > 2 and < 10, Y: > 0 and < 0.6f });
        // The hip moves freely and is left out. The other parts must stay at their starting place
        // relative to their parent, which shows that the joints held.
        Assert.All(
            _doll.bodyparts.Skip(1),
            part => AssertNear(part.startPosition, part.Transform.LocalPosition, 0.02f)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATargetRotationIsReachedWhateverTheJointsAxes(bool worldAxes)
    {
        Transform top = new SceneObject().AddChild("Top", default, new(10, 50, -30)).Transform;
        top.SceneObject.Add<Body>();
        var joint = top.SceneObject.Add(
            new Joint
            {
                Axis = new(1, 1, 0),
                SecondaryAxis = Vec3.Forward,
                AxesInWorldSpace = worldAxes,
                Drive = new(100, 5),
            }
        );

        // The second argument is the rotation the object starts with, so it is read before the
        // simulation runs. The parent is not turned, which lets the result be compared in world
        // space.
        joint.SetTargetRotation(_raised, top.Rotation);
        Host.RunFor(1);

        Assert.InRange(Quat.Angle(_raised, top.Rotation), 0, 1);
    }

    private static SceneObject Limb(SceneObject parent, string name, Vec3 pivot, float roll)
    {
        SceneObject limb = parent.AddChild(name, pivot, Vec3.Forward * roll);
        limb.Add(new BoxCollider { Center = Vec3.Down * 0.2f, Size = new(0.2f, 0.5f, 0.2f) });
        limb.Add<Body>();
        // The root has no body, so the hip gets no joint; each limb below it is joined to its
        // parent's body.
        if (parent.Get<Body>() is { } above)
            limb.Add(new Joint { ConnectedBody = above });
        limb.Add<Bodypart>();
        return limb;
    }
}
