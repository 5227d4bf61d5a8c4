/*
 * Checks that a Joint holds an arm to the world or to a carrier, how its drive balances the arm's
 * weight, and what wakes or ends it. Arm builds a bar hinged at its own origin, so the arm's
 * Transform.Position is the pivot and shows directly whether the joint still holds, however far
 * the bar has swung.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;
using Dunegale.Platform.Scenes;

public class JointTests : EngineTest
{
    /// <summary>
    /// The sag settles where the drive's torque equals the weight's, 25 * cos(angle). A spring of
    /// 500 gives 500 * 0.05 radians = 25 at 2.86 degrees, and one of 100 gives 24.3 at 13.9. In the
    /// last case the spring would pull far harder than the limit of 12.5, so the arm drops until
    /// cos(angle) is 0.5, at 60 degrees.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, 2.86f)]
    [InlineData(100, 1000, 13.9f)]
    [InlineData(500, 12.5f, 60)]
    public void ADrivenArmSagsUntilItsTorqueHoldsItsWeight(float spring, float maxForce, float degrees)
    {
        Joint joint = Arm(null);
        joint.Drive = new(spring, 20, maxForce);
        joint.Require<Body>().Damping = 6;

        Host.RunFor(6);

        Assert.Equal(degrees, Quat.Angle(Quat.Identity, joint.Transform.Rotation), degrees * 0.05f);
        AssertNear(Vec3.Zero, joint.Transform.Position, 0.01f);
    }

    [Fact]
    public void ASleepingArmAnswersANewTargetAndFollowsItsCarrier()
    {
        Body carrier = Carrier();
        Joint joint = Arm(carrier);
        joint.Drive = new(5000, 100);
        // The arm has to be asleep first, or the new target would not show that setting it wakes
        // the body.
        Assert.True(Host.RunUntil(() => joint.Require<Body>().IsSleeping));

        // A quarter turn about the vertical takes the arm's right to the world's back, the
        // direction the wait below looks for.
        joint.TargetRotation = Quat.Euler(0, 90, 0);
        Assert.True(
            Host.RunUntil(() => Vec3.Angle(Vec3.Back, joint.Transform.Right) < 1 && joint.Require<Body>().IsSleeping)
        );

        carrier.Transform.Position = Vec3.Up;
        Host.RunFor(1);
        AssertNear(Vec3.Up, joint.Transform.Position, 0.01f);
    }

    [Fact]
    public void AJointOutlastsBeingSwitchedOffButNotItsOtherBody()
    {
        Body carrier = Carrier();
        Joint joint = Arm(carrier);
        Host.Step(5);

        // Both ends are tried, as either object may be the one that goes away and returns. The
        // cast gives the collection expression a type, without which foreach cannot take it.
        foreach (SceneObject end in (SceneObject[])[carrier.SceneObject, joint.SceneObject])
        {
            end.SetActive(false);
            Host.Step(2);
            end.SetActive(true);
            Host.RunFor(1);
            AssertNear(Vec3.Zero, joint.Transform.Position, 0.02f);
        }

        carrier.SceneObject.DestroyNow();
        Host.RunFor(1);
        // With nothing left to hold it the arm falls freely, about 12 units in a second.
        Assert.True(joint.Transform.Position.Y < -3);
    }

    /// <summary>It overlaps the arm, which it would throw off if the two collided.</summary>
    private static Body Carrier()
    {
        var carrier = new SceneObject("Carrier");
        carrier.Add<BoxCollider>();
        return carrier.Add(new Body { IsKinematic = true });
    }

    /// <summary>Its weight of 25 acts one unit from the pivot.</summary>
    private static Joint Arm(Body? carrier)
    {
        var arm = new SceneObject("Arm");
        // The box is 2 long and centred 1 to the right, so its near end lies on the pivot and its
        // weight pulls on a lever of 1.
        arm.Add(new BoxCollider { Center = Vec3.Right, Size = new(2, 0.2f, 0.2f) });
        arm.Add<Body>();
        return arm.Add(new Joint { ConnectedBody = carrier });
    }
}
