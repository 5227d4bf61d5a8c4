/*
 * Checks that VehicleTurning trails a vehicle behind its pulled front and that VehicleWheel spins
 * with its parent's movement. Each test builds its own small hierarchy, moves the cart's transform
 * by hand and steps the host, because both components react to the movement they find between
 * frames. Waking under an inactive parent and destruction are covered too.
 */
namespace Corvane.Tests;

public class VehicleTests : EngineTest
{
    [Theory]
    [InlineData(0, 90)]
    [InlineData(1000, 0)]
    public void AVehiclePulledSidewaysSwingsRoundUnlessItsWheelSnapsIntoLine(float mix, float heading)
    {
        var street = new SceneObject();
        // A dormant design lets the wheel and the mix be set before anything wakes; only the copy
        // under the street runs.
        var design = SceneObject.CreateDormant("Cart");
        design.Add(
            new VehicleTurning { backWheel = design.AddChild("Axle", new(0, 0, -2)).Transform, mixWithCurrent = mix }
        );
        var cart = design.Instantiate(street.Transform).Require<VehicleTurning>();
        // Twenty units of pulling is ten times the wheel's distance of 2, enough for the heading
        // to settle.
        for (var frame = 0; frame < 200; frame++)
        {
            cart.Transform.Position += Vec3.Right * 0.1f;
            Host.Step();
        }
        AssertNear(Quat.Euler(0, heading, 0) * Vec3.Forward, cart.Transform.Forward);
        AssertNear(cart.Transform.Position - cart.Transform.Forward * 2, cart.BackWheel!.Position);
        cart.SceneObject.DestroyNow();
        // Nothing belonging to the cart, its wheel included, may be left under the street.
        Assert.Equal(0, street.Transform.ChildCount);
    }

    [Fact]
    public void AVehicleCanBeWokenAndDestroyedAlongWithItsParent()
    {
        var street = new SceneObject();
        street.SetActive(false);
        var cart = street.AddChild("Cart");
        var axle = cart.AddChild("Axle", Vec3.Back);
        cart.Add(new VehicleTurning { backWheel = axle.Transform });
        var wheelless = street.AddChild("Sledge").Add<VehicleTurning>();
        street.SetActive(true);
        // A vehicle without a back wheel switches itself off on waking.
        Assert.Equal((true, false), (axle.ActiveInHierarchy, wheelless.Enabled));
        street.DestroyNow();
        Assert.True(axle.IsDestroyed && wheelless.IsDestroyed);
    }

    [Theory]
    [InlineData(1, 0.25f, 90)]
    [InlineData(1, -0.25f, 270)]
    [InlineData(2, 0.25f, 180)]
    public void AWheelSpinsByHowFarItsParentCarriesItForwards(float radius, float turns, float degrees)
    {
        var cart = new SceneObject();
        cart.Transform.SetPose(new(5, 0, 0), Quat.Euler(0, 180, 0));
        var wheel = cart.AddChild("Wheel").Add(new VehicleWheel { radius = radius });
        // This step gives the wheel a first position to measure from.
        Host.Step();
        // Forwards is the parent's own right, here world left because of the half turn. At radius
        // 1, a quarter of τ gives 90 degrees, and the same distance backwards reads as 270.
        cart.Transform.Position += cart.Transform.Right * (turns * MathF.Tau);
        Host.Step(2);
        Assert.Equal(degrees, wheel.Transform.LocalEulerAngles.Z, 0.01);

        // Switched off and on, it has nothing to measure from: it turns no further and keeps its last movement.
        cart.Transform.Position += cart.Transform.Right;
        Host.Step();
        var (angle, moved) = (wheel.Transform.LocalEulerAngles.Z, wheel.lastDiff);
        wheel.Enabled = false;
        wheel.Enabled = true;
        cart.Transform.Position += cart.Transform.Right;
        Host.Step();
        Assert.Equal((angle, moved), (wheel.Transform.LocalEulerAngles.Z, wheel.lastDiff), new NearPair());
    }

    private sealed class NearPair : IEqualityComparer<(float Degrees, Vec3 Moved)>
    {
        public bool Equals((float Degrees, Vec3 Moved) a, (float Degrees, Vec3 Moved) b) =>
            MathF.Abs(a.Degrees - b.Degrees) < 0.01f && a.Moved == b.Moved;

        /// <summary>
        /// Pairs that are merely close count as equal, so they must share a hash code; a constant
        /// is the simple way to ensure it.
        /// </summary>
        public int GetHashCode((float Degrees, Vec3 Moved) obj) => 0;
    }
}
