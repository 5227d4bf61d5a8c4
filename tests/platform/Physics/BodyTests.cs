/*
 * Drives bodies and characters through falls, contacts, platforms and explosions, stepping the
 * host by single frames or by seconds. Many tests write a transform between steps and then check
 * that the solver takes up the write without losing the body's other motion. Bodies are often
 * added only after a structure stands, which turns fixed colliders into falling ones. Tests that
 * compare runs or count allocations use the same helper to bring walls down.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;
using Dunegale.Platform.Scenes;

public class BodyTests : EngineTest
{
    [Fact]
    public void ARunningCapsuleCrossesSeamsSmoothlyAndClimbsARamp()
    {
        // Blocks one unit long, with their tops at 0, put a seam under the runner at every unit.
        for (int z = -1; z < 20; z++)
            Props.Block(new(0, -0.5f, z), new(3, 1, 1));
        Props.Ramp(new(0, 0, 12), new(0, 3, 16), 3);
        Props.Block(new(0, 2.5f, 26), new(3, 1, 20));
        Body runner = Props.Character(Vec3.Zero);
        runner.SceneObject.Add(new Runner { Pace = Vec3.Forward * 5 });
        Host.Step(6);

        // In 120 frames the runner covers 10 units, which ends short of the ramp at 12, so each
        // frame's move should be level and equal to 5 / 60.
        for (int frame = 0; frame < 120; frame++)
        {
            Vec3 before = runner.Transform.Position;
            // Turning writes the transform on every frame, which must not hold up or jolt the run.
            runner.Transform.Rotate(Vec3.Up * 7);
            Host.Step();
            AssertNear(Vec3.Forward * 5 / 60, runner.Transform.Position - before, 0.005f);
        }
        Host.RunFor(3);

        // Three more seconds carry it up the ramp onto the upper deck, whose top is at 2.5 + 0.5 =
        // 3.
        Assert.InRange(runner.Position.Y, 2.95f, 3.05f);
        Assert.True(runner.Position.Z > 20);
    }

    [Fact]
    public void AJumpAtTenRisesTwo()
    {
        Props.Ground();
        Body jumper = Props.Character(Vec3.Zero);
        Host.RunFor(2);
        jumper.Velocity = Vec3.Up * 10;

        Assert.True(Host.RunUntil(() => jumper.Velocity.Y <= 0, 1));
        // Speed squared over twice gravity gives the rise: 100 / 50 = 2, which holds for gravity
        // of about 25.
        Assert.InRange(jumper.Position.Y, 1.9f, 2.1f);
    }

    [Theory]
    [InlineData(true, 3, 0)]
    [InlineData(true, 1, 2)]
    [InlineData(true, 0, -2)]
    [InlineData(false, 3, 0)]
    public void AStandingCharacterRidesAMovingPlatform(bool hasBody, float sideways, float upward)
    {
        SceneObject platform = Props.Block(new(0, -0.5f, 0), new(2, 1, 2)).SceneObject;
        if (hasBody)
            platform.Add(new Body { IsKinematic = true });
        Body rider = Props.Character(Vec3.Zero);
        rider.SceneObject.Add<Runner>();
        Host.RunFor(2);

        platform.Add(new Slider { Pace = new(sideways, upward, 0) });
        for (int frame = 0; frame < 180; frame++)
        {
            Host.Step();
            // The platform's centre is half a unit below its top, so the rider's feet belong half
            // a unit above it, on the way down as well as up.
            AssertNear(platform.Transform.Position + Vec3.Up / 2, rider.Transform.Position, 0.05f);
        }
    }

    [Fact]
    public void AWallGivenBodiesFallsSettlesAndSleeps()
    {
        Props.Ground();
        List<BoxCollider> wall = Props.Wall(8, 6);
        Host.RunFor(1);
        // Without bodies the wall must not move at all, hence the exact comparison with the top
        // row's centre.
        Assert.Equal(5.5f, wall[^1].Transform.Position.Y);

        List<Body> rubble = Demolish(wall);

        Assert.True(Host.RunUntil(() => rubble.All(body => body.IsSleeping), 20));
        // The lower limit catches a block sunk into the ground, the upper one a part of the wall
        // still standing at its old height of 5.5.
        Assert.All(rubble, body => Assert.InRange(body.Position.Y, 0.4f, 3.6f));
    }

    [Fact]
    public void TwoRunsWithOneSeedEndInTheSameState()
    {
        Vec3[] first = Collapse();
        Host.Restart();
        // Compared exactly, with no tolerance, because a difference in the last digit would grow
        // with every later contact.
        Assert.Equal(first, Collapse());

        Vec3[] Collapse()
        {
            Props.Ground();
            List<Body> rubble = Demolish([.. Props.Wall(10, 8), .. Props.Wall(10, 8, z: 1.5f)]);
            Host.RunFor(4);
            // The positions are copied into an array here, so the first result outlasts the
            // restart that follows.
            return [.. rubble.Select(body => body.Position)];
        }
    }

    [Fact]
    public void ASleeperFallsWhenItsSupportIsSwitchedOff()
    {
        BoxCollider support = Props.Block(Vec3.Zero, Vec3.One);
        Body crate = Props.Block(Vec3.Up, Vec3.One).SceneObject.Add<Body>();
        Host.RunFor(3);
        // The crate must be asleep first, otherwise the test would not show that losing the
        // support wakes it.
        Assert.True(crate.IsSleeping);

        support.SceneObject.SetActive(false);
        Host.RunFor(1);

        Assert.True(crate.Position.Y < -5);
    }

    [Fact]
    public void CollidersUnderOneBodyFallAndRestAsOne()
    {
        Props.Ground();
        SceneObject table = new("Table");
        // The legs have colliders but no bodies of their own; the one body on the table above them
        // carries both. They start 2 apart and must land 2 apart.
        BoxCollider[] legs = [Props.Block(new(4, 3, 0), Vec3.One, table), Props.Block(new(6, 3, 0), Vec3.One, table)];
        Witness witness = table.Add<Witness>();
        int hits = 0;
        witness.Hit += _ => hits++;
        table.Add<Body>();
        Host.RunFor(2);

        AssertNear(new(4, 0.5f, 0), legs[0].Bounds.Center, 0.1f);
        AssertNear(new(6, 0.5f, 0), legs[1].Transform.Position, 0.1f);
        // The witness sits on the table, so contacts of either leg have to be reported to the
        // body's object.
        Assert.True(hits >= 2);
    }

    [Fact]
    public void AKinematicSpellHoldsABodyAndLetsCodeMoveIt()
    {
        Props.Ground();
        Body climber = Props.Character(Vec3.Up * 3);
        // Five steps give the climber some falling speed, which must not carry on once it is
        // kinematic.
        Host.Step(5);
        climber.IsKinematic = true;
        climber.MovePosition(Vec3.Up * 6);
        Host.RunFor(1);
        AssertNear(Vec3.Up * 6, climber.Transform.Position);

        // Written through the transform while kinematic, then released: it has to fall from the
        // new place, not from the height of 6.
        climber.Transform.Position = new(5, 2, 0);
        climber.IsKinematic = false;
        Host.RunFor(1);
        AssertNear(new(5, 0, 0), climber.Transform.Position, 0.03f);
    }

    [Fact]
    public void CodeMayMoveOrTurnAFallingPartWithoutReadingItFirst()
    {
        Body part = Props.Block(Vec3.Up * 20, Vec3.One).SceneObject.Add(new Body());
        // One radian a second is about 0.95 degrees a frame, which is where the limits on the
        // angles below come from.
        part.AngularVelocity = Vec3.Up;
        Host.Step(3);

        // The steps since the last read have written the pose; the write must still be heard.
        part.Transform.Rotation = Quat.Euler(0, 90, 0);
        Host.Step();
        Assert.InRange(Quat.Angle(Quat.Euler(0, 90, 0), part.Transform.Rotation), 0, 1.5f);
        AssertNear(new(0, part.Transform.Position.Y, 0), part.Transform.Position);
        // Four steps of falling cost less than 0.1 of height, so turning the part must neither
        // throw it nor put it back at an old height.
        Assert.InRange(part.Transform.Position.Y, 19.8f, 20);

        Quat turned = part.Transform.Rotation;
        Host.Step(2);
        part.Transform.Position = new(4, 10, 0);
        Host.Step();
        AssertNear(new(4, 10, 0), part.Transform.Position, 0.1f);
        // Three steps of spin make about 2.9 degrees, so moving the part must leave its turning
        // alone.
        Assert.InRange(Quat.Angle(turned, part.Transform.Rotation), 1, 5);
    }

    [Fact]
    public void APartBelowAnotherObjectGoesWhereCodeMovesOrTurnsThatObject()
    {
        SceneObject crate = new("Crate");
        crate.Transform.Position = new(0, 20, 0);
        Body part = Props.Block(new(1, 20, 0), Vec3.One, crate).SceneObject.Add(new Body());
        Host.Step(3);

        crate.Transform.Position += Vec3.Forward * 5;
        Host.Step();
        AssertNear(new(1, part.Transform.Position.Y, 5), part.Transform.Position);

        // A quarter turn about up swings the part's offset from (1, 0, 0) to (0, 0, -1). With the
        // crate at Z = 5, that puts the part at X = 0, Z = 4.
        crate.Transform.Rotation = Quat.Euler(0, 90, 0);
        Host.Step();
        AssertNear(new(0, part.Transform.Position.Y, 4), part.Transform.Position);
        Assert.InRange(Quat.Angle(Quat.Euler(0, 90, 0), part.Transform.Rotation), 0, 0.01f);
        Assert.InRange(part.Transform.Position.Y, 19.5f, 20);
    }

    [Fact]
    public void InAContactBodiesShowTheStepsPoseAndGoWhereCodeMovesWhatHoldsThem()
    {
        Props.Ground();
        SceneObject crate = new("Crate");
        Body a = Props.Block(new(0, 2, 0), Vec3.One, crate).SceneObject.Add(new Body());
        Body b = Props.Block(new(3, 2, 0), Vec3.One, crate).SceneObject.Add(new Body());
        (Vec3 Step, Vec3 Shown)[] seen = [];
        a.SceneObject.Add<Witness>().Hit += _ =>
        {
            // Only the first contact is recorded, since each later one would move the crate
            // another 5 units.
            if (seen.Length > 0)
                return;
            (Vec3 stepA, Vec3 stepB) = (a.Position, b.Position);
            Vec3 shownA = a.Transform.Position;
            // The other part is not looked at before its holder moves, and must move along with it all the same.
            crate.Transform.Position += Vec3.Forward * 5;
            seen = [(stepA, shownA), (stepB + Vec3.Forward * 5, b.Transform.Position)];
        };

        Assert.True(Host.RunUntil(() => seen.Length > 0, 2));
        // Both started at 2, so a lower height shows that the pose read in the contact is the
        // step's and not the starting one.
        Assert.True(seen[0].Step.Y < 1.9f);
        foreach ((Vec3 step, Vec3 shown) in seen)
            AssertNear(step, shown, 1e-4f);
        // One more step shows that the move made during the contact lasts and is not overwritten
        // by the solver.
        Host.Step();
        AssertNear(new(3, b.Transform.Position.Y, 5), b.Transform.Position, 0.05f);
    }

    [Fact]
    public void SteppingAndQueryingAllocateNothing()
    {
        Props.Ground();
        // A trigger big enough to take in the whole scene brings trigger overlaps into the
        // measured steps.
        Props.Block(Vec3.Zero, Vec3.One * 30).IsTrigger = true;
        Demolish(Props.Wall(6, 4));
        Props.Character(new(10, 0, 0)).SceneObject.Add(new Runner { Pace = Vec3.Forward });
        RayHit[] hits = new RayHit[4];
        // Six seconds of stepping and one cast come first, so that growth of buffers on first use
        // is not counted.
        Host.RunFor(6);
        Physics.SphereCast(Vec3.Up * 5, 3, Vec3.Down, hits);

        Assert.Equal(
            0,
            Allocations.LeastOf(() =>
            {
                for (int frame = 0; frame < 60; frame++)
                {
                    Host.Step();
                    Physics.SphereCast(Vec3.Up * 5, 3, Vec3.Down, hits);
                }
            })
        );
    }

    private List<Body> Demolish(List<BoxCollider> parts)
    {
        // The list is filled before the first blast, so the whole wall is loose when the pushes
        // begin. The blast is applied to each body in turn, from one point in front of the wall.
        List<Body> bodies = [.. parts.Select(part => part.SceneObject.Add(new Body { Mass = 300 }))];
        foreach (Body body in bodies)
            body.AddExplosion(2500, new(0, 3, -2), 8, 1, ForceKind.Impulse);
        Host.Step(2);
        return bodies;
    }
}
