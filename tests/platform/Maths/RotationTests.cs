/*
 * Checks rotations against independent ways of building the same turn, mostly over random whole
 * angles up to a full turn either way. Results are compared by the angle between rotations or the
 * distance between points, since different Euler angles can name one rotation.
 */
using CsCheck;

namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;

public sealed class RotationTests
{
    private static readonly Gen<Vec3> _angles = Gen.Select(
        Gen.Int[-360, 360],
        Gen.Int[-360, 360],
        Gen.Int[-360, 360],
        (x, y, z) => new Vec3(x, y, z)
    );

    [Fact]
    public void EulerAnglesApplyZThenXThenYAndReadBack()
    {
        Assert.True(Quat.Euler(0, 90, 0) * Vec3.Forward == Vec3.Right);
        _angles.Sample(
            angles =>
            {
                Quat rotation = Quat.Euler(angles);
                // The rightmost factor acts first, so Z turns before X and X before Y.
                Quat inTurn =
                    Quat.AngleAxis(angles.Y, Vec3.Up)
                    * Quat.AngleAxis(angles.X, Vec3.Right)
                    * Quat.AngleAxis(angles.Z, Vec3.Forward);
                return Quat.Angle(rotation, inTurn) < 0.05f
                    && Quat.Angle(rotation, Quat.Euler(rotation.EulerAngles)) < 0.05f;
            },
            iter: 2000
        );
    }

    [Fact]
    public void LookRotationAndMatricesAgreeWithTheRotation() =>
        _angles.Sample(angles =>
        {
            Quat rotation = Quat.Euler(angles);
            Mat4 matrix = Mat4.Compose(new(1, 2, 3), rotation, new(2, 3, 4));
            // The matrix scales, then turns, then moves: (1, 1, 1) becomes (2, 3, 4) before the
            // rotation sees it.
            return Quat.Angle(rotation, Quat.LookRotation(rotation * Vec3.Forward, rotation * Vec3.Up)) < 0.05f
                && Vec3.Distance(matrix.TransformPoint(Vec3.One), new Vec3(1, 2, 3) + rotation * new Vec3(2, 3, 4))
                    < 1e-4f;
        });

    [Fact]
    public void TurningTowardsTheOppositeDirectionStaysLevel()
    {
        // Opposite directions fix no single axis, so a quarter turn may end at either X = 1 or X =
        // -1, but not up or down.
        Vec3 turned = Vec3.RotateTowards(Vec3.Forward, Vec3.Back, MathF.PI / 2);
        Assert.Equal(1, MathF.Abs(turned.X), 1e-4f);
    }
}
