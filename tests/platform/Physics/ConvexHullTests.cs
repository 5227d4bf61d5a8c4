namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;

public class ConvexHullTests
{
    /// <summary>The corner that a walk through them one by one picks: the first of those that reach furthest.</summary>
    private static Vec3 FirstFurthest(Vec3[] corners, Vec3 direction)
    {
        (Vec3 best, float bestReach) = (default, float.MinValue);
        foreach (Vec3 corner in corners)
            if (Vec3.Dot(corner, direction) > bestReach)
                (best, bestReach) = (corner, Vec3.Dot(corner, direction));
        return best;
    }

    [Theory]
    [InlineData(17)]
    [InlineData(73)]
    public void AManyCorneredHullPicksTheFirstOfTheFurthestCorners(int count)
    {
        var random = new RandomSource(count);
        // A grid's corners tie along the axes, and the same corner twice ties everywhere.
        Vec3[] corners =
        [
            .. Enumerable.Range(0, count - 1).Select(i => new Vec3(i % 3 - 1, i / 3 % 3 - 1, i / 9 % 3 - 1) * 2),
            new(1, -1, 0),
        ];
        corners[^2] = corners[0];
        var hull = new ConvexHull(corners, [Vec3.Up]);
        Vec3[] directions =
        [
            Vec3.Up,
            Vec3.Left,
            Vec3.Forward,
            new(1, 1, 0),
            Vec3.Zero,
            .. Enumerable.Range(0, 200).Select(_ => random.InsideUnitSphere),
        ];

        foreach (Vec3 direction in directions)
            Assert.Equal(FirstFurthest(corners, direction), hull.Furthest(direction));
        Assert.Equal(default, hull.Furthest(new Vec3(float.NaN, 0, 0)));
    }
}
