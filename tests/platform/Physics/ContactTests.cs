/*
 * Checks how the physics engine reports colliders that touch or overlap, and which of them it lets
 * pass through each other. A test furnishes its scene with Props, advances simulated time with
 * Host, and then compares the log a Witness kept with a string such as "enter stay exit", or looks
 * at where a body ended up. A Witness must be attached before time runs, since it knows only the
 * contacts reported to it. Distances, speeds and run times are tuned to each other and to a
 * gravity of 25, so changing one can push an event outside the time a test allows for it.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;
using Dunegale.Platform.Scenes;

public class ContactTests : EngineTest
{
    [Fact]
    public void AMovingTriggerReportsStaticAndMovingCollidersToBothSides()
    {
        Props.Ground();
        BoxCollider house = Props.Block(new(0, 1, 5), Vec3.One);
        Body walker = Props.Character(new(3, 0, 8));
        walker.SceneObject.Add(new Runner { Pace = Vec3.Back });
        Witness walkerHeard = walker.SceneObject.Add<Witness>();
        // The wave's front starts at z = 1 and advances 5 units a second, so it reaches the
        // house's near side at z = 4.5 after 0.7 seconds and meets the oncoming walker after about
        // 1.1.
        BoxCollider wave = Props.Block(Vec3.Zero, new(40, 10, 2));
        wave.IsTrigger = true;
        wave.SceneObject.Add(new Body { IsKinematic = true });
        wave.SceneObject.Add(new Slider { Pace = Vec3.Forward * 5 });
        Witness waveHeard = wave.SceneObject.Add<Witness>();

        Host.RunFor(0.9f);
        // At 0.9 seconds the front stands at z = 5.5, so the house turns from a static collider
        // into a moving one while the wave overlaps it. A contact dropped and begun anew by that
        // change would show as a second "enter".
        house.SceneObject.Add<Body>();
        Host.RunFor(2);

        Assert.Equal("enter stay exit", waveHeard.About(house));
        Assert.Equal("enter stay exit", waveHeard.About(walker.SceneObject.Require<Collider>()));
        Assert.Equal("enter stay exit", walkerHeard.About(wave));
    }

    [Fact]
    public void AStaticTriggerHearsOnlyBodiesAndHearsOneLeaveWhenItIsSwitchedOff()
    {
        BoxCollider ground = Props.Ground();
        BoxCollider zone = Props.Block(Vec3.Zero, Vec3.One * 4);
        zone.IsTrigger = true;
        Witness heard = zone.SceneObject.Add<Witness>();
        Collider visitor = Props.Character(Vec3.Zero).SceneObject.Require<Collider>();
        Host.RunFor(3);

        visitor.Enabled = false;
        Host.Step(2);

        // The zone reaches down to y = -2, well into the ground, so the empty log shows that two
        // static colliders are not reported, not that they missed each other.
        Assert.Equal("", heard.About(ground));
        Assert.Equal("enter stay exit", heard.About(visitor));
    }

    [Fact]
    public void ACollisionLastsThroughSleepAndTellsHowHardItWas()
    {
        BoxCollider ground = Props.Ground();
        Body faller = Props.Character(Vec3.Up * 0.5f);
        Witness heard = faller.SceneObject.Add<Witness>();
        Collision landing = default;
        heard.Hit += collision => landing = collision;
        Host.RunFor(3);
        Assert.True(faller.IsSleeping);
        // No "exit" may appear here: a body that falls asleep still rests on the ground.
        Assert.Equal("enter stay", heard.About(ground));

        faller.Velocity = Vec3.Up * 10;
        // In this time the body rises 10 * 0.2 - 25 * 0.04 / 2 = 1.5 units, so it is still in the
        // air and no second landing can reach the log.
        Host.RunFor(0.2f);

        Assert.Equal("enter stay exit", heard.About(ground));
        AssertNear(Vec3.Up, landing.Normal, 0.01f);
        // A drop of 0.5 under a gravity of 25 ends at the square root of 2 * 25 * 0.5, which is 5.
        // The sign is upward because the velocity is the ground's as seen from the falling body.
        AssertNear(Vec3.Up * 5, landing.RelativeVelocity, 0.7f);
    }

    [Fact]
    public void ARunnerHearsEachTileItCrossesBeginAndEnd()
    {
        // Contacts come and go while the runner's others last, as they do for rubble settling in a heap.
        BoxCollider[] tiles = [.. Enumerable.Range(0, 3).Select(i => Props.Block(new(0, -0.5f, i * 2), new(2, 1, 2)))];
        Body runner = Props.Character(Vec3.Zero);
        Witness heard = runner.SceneObject.Add<Witness>();
        Host.RunFor(1);
        runner.SceneObject.Add(new Runner { Pace = Vec3.Forward * 3 });

        // At 3 units a second the runner gets to about z = 4.8. It has then crossed the seams at 1
        // and 3 but not the last tile's end at 5, which is why only that tile's log must end in
        // "stay".
        Host.RunFor(1.6f);

        // A capsule may hop at a seam and touch a tile more than once, for as little as a step.
        Assert.Matches("^(enter (stay )?exit ?)+$", heard.About(tiles[0]));
        Assert.Matches("^(enter (stay )?exit ?)+$", heard.About(tiles[1]));
        Assert.Matches("^(enter (stay )?exit )*enter stay$", heard.About(tiles[2]));
        Assert.True(runner.Position is { Y: > -0.1f, Z: > 4 });
    }

    [Fact]
    public void ContactsBegunInOneStepAreHeardInTheOrderTheirCollidersWereMade()
    {
        BoxCollider ground = Props.Ground();
        Witness heard = ground.SceneObject.Add<Witness>();
        List<Collider> landings = [];
        heard.Hit += collision => landings.Add(collision.Collider);
        // Made in a jumbled order across the ground, so that the solver's own order would not follow it.
        int[] columns = [5, -3, 7, 0, -8, 2, -5, 9, -1, 4, -6, 1];
        List<Collider> boxes = [];
        foreach (int column in columns)
        {
            // The boxes hang 0.07 above the ground, so they land in the same step, and columns 1.5
            // apart keep boxes 0.9 wide from touching one another.
            BoxCollider box = Props.Block(new(column * 1.5f, 0.52f, column % 3), Vec3.One * 0.9f);
            box.SceneObject.Add<Body>();
            boxes.Add(box);
        }

        Host.RunFor(0.5f);

        Assert.Equal(boxes, landings);
    }

    [Fact]
    public void AListenerMayBreakAPartLooseAndDestroyItself()
    {
        BoxCollider part = Props.Block(Vec3.Zero, Vec3.One);
        Body rock = Props.Character(Vec3.Up * 2);
        rock.SceneObject.Add<Witness>().Hit += collision =>
        {
            // The part is static until it is struck; the new body lets it fall, and the kick
            // carries it sideways.
            collision.SceneObject.Add<Body>().AddForce(Vec3.Right * 3, ForceKind.VelocityChange);
            rock.SceneObject.DestroyNow();
        };

        Host.RunFor(1.5f);

        // The rock lands after about 0.35 seconds. In the 1.15 left the part drifts some 3.4 units
        // and falls about 16, far past both limits.
        Assert.True(part.Transform.Position is { X: > 2, Y: < -5 });
        Assert.Equal(1, Physics.BodyCount);
    }

    /// <summary>
    /// The ways in which a pair of colliders can be told to ignore each other.
    /// </summary>
    public enum Parting
    {
        ByLayer,
        ByPair,
        ByLayerTakenLater,
    }

    [Theory]
    [InlineData(Parting.ByLayer)]
    [InlineData(Parting.ByPair)]
    [InlineData(Parting.ByLayerTakenLater)]
    public void IgnoredLayersAndPairsPassThroughEachOther(Parting parting)
    {
        const int Ghosts = 9;
        BoxCollider ground = Props.Ground();
        Body ghost = Props.Character(Vec3.Up);
        if (parting == Parting.ByLayer)
            Physics.IgnoreLayers(Layers.Default, Props.CharacterLayer);
        else if (parting == Parting.ByPair)
            Physics.IgnoreCollision(ground, ghost.SceneObject.Require<Collider>());
        else
        {
            Physics.IgnoreLayers(Layers.Default, Ghosts);
            Host.RunFor(0.2f);
            // After 0.2 seconds the ghost has fallen 0.5 and is still half a unit above the
            // ground, so the change comes before any contact and must count from then on.
            ghost.SceneObject.Layer = Ghosts;
        }

        Host.RunFor(1);

        Assert.True(ghost.Position.Y < -5);
    }
}
