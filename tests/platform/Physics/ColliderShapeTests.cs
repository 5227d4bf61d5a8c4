using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;

public class ColliderShapeTests
{
    public static TheoryData<string> Volumes => ["box", "turned box", "capsule", "swollen box", "sphere"];

    private static ColliderShape Shape(string volume)
    {
        var shape = new ColliderShape(null!) { Offset = new(0.4f, -1.2f, 2f) };
        (shape.Solid, shape.Turn) = volume switch
        {
            "box" => (new ConvexVolume(new(1, 2, 0.5f)), Quat.Identity),
            "turned box" => (new ConvexVolume(new(1, 2, 0.5f)), Quat.Euler(20, 35, -50)),
            "capsule" => (new ConvexVolume(new(0, 0.8f, 0), 0.3f), Quat.Euler(0, 0, 70)),
            "swollen box" => (new ConvexVolume(new(0.6f, 0.1f, 0.9f), 0.2f), Quat.Identity),
            _ => (new ConvexVolume(Vec3.Zero, 0.7f), Quat.Identity),
        };
        return shape;
    }

    /// <summary>The bounds that the solver keeps in its tree hug the shape: each side touches the shape's furthest point.</summary>
    [Theory]
    [MemberData(nameof(Volumes))]
    public void TheBoundsTouchTheShapeOnEverySide(string volume)
    {
        RigidBodyShape shape = Shape(volume);
        var orientation = Quat.Euler(-30, 110, 15);
        var position = new Vec3(3, 5, -7);

        shape.CalculateBoundingBox(orientation.ToSolver(), position.ToSolver(), out JBoundingBox box);

        for (int axis = 0; axis < 3; axis++)
        {
            var along = default(Vec3);
            along[axis] = 1;
            foreach (var (side, sign) in new[] { (box.Max.ToVec3()[axis], 1f), (box.Min.ToVec3()[axis], -1f) })
            {
                // The shape's furthest point in the body's frame, then placed in the world.
                shape.SupportMap((orientation.Inverse * along * sign).ToSolver(), out JVector furthest);
                var reach = Vec3.Dot(position + orientation * furthest.ToVec3(), along);
                Assert.Equal(reach, side, 3);
            }
        }
    }

    /// <summary>The solver starts every search for a contact from the centre, which must follow whatever is set last.</summary>
    [Theory]
    [InlineData("solid")]
    [InlineData("offset")]
    [InlineData("turn")]
    public void TheCentreFollowsTheShapeWhicheverPartIsSetLast(string last)
    {
        var wedge = new ConvexHull([new(0, 0, 0), new(2, 0, 0), new(0, 2, 0), new(0, 0, 2)], [Vec3.Up]);
        var (offset, turn) = (new Vec3(0.4f, -1.2f, 2f), Quat.Euler(20, 35, -50));
        var shape = new ColliderShape(null!);
        Action[] setters =
        [
            () => shape.Solid = new ConvexVolume(new(1, 2, 3), Hull: wedge),
            () => shape.Offset = offset,
            () => shape.Turn = turn,
        ];
        int lastIndex = Array.IndexOf(["solid", "offset", "turn"], last);
        foreach (var set in setters.Where((_, i) => i != lastIndex).Append(setters[lastIndex]))
            set();

        shape.GetCenter(out JVector centre);

        // The wedge's corners average to a half along each axis, which the extents then stretch.
        var expected = offset + turn * new Vec3(0.5f, 1, 1.5f);
        Assert.Equal(expected.X, centre.X, 4);
        Assert.Equal(expected.Y, centre.Y, 4);
        Assert.Equal(expected.Z, centre.Z, 4);
    }
}
