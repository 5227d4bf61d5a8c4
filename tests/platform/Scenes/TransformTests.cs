/*
 * Checks that setting a world position under a parent lands correctly after any ancestor has
 * moved, turned or grown, or the parent was replaced. The moves run in order on the same objects
 * and are not undone, so later ones act on top of earlier ones.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

public sealed class TransformTests : EngineTest
{
    /// <summary>A world pose set under a parent must follow every later move of the parent, its own parent, or a new parent.</summary>
    [Fact]
    public void AWorldPoseSetUnderAParentLandsWhereverTheAncestorsHaveGone()
    {
        var grandparent = new SceneObject();
        SceneObject parent = grandparent.AddChild("Parent");
        SceneObject child = parent.AddChild("Child");
        var elsewhere = new SceneObject();
        elsewhere.Transform.SetPose(new(-4, 0, 9), Quat.Euler(0, -60, 0));
        Action[] moves =
        [
            () => { },
            () => parent.Transform.LocalPosition = new(1, 2, 3),
            () => grandparent.Transform.Rotation = Quat.Euler(0, 90, 0),
            () => grandparent.Transform.LocalScale = new(2, 2, 2),
            () => parent.Transform.LocalRotation = Quat.Euler(30, 0, 0),
            () => child.Transform.SetParent(elsewhere.Transform),
        ];
        foreach (Action move in moves)
        {
            // The position is set anew after each move, so a parent matrix left over from before
            // the move would put the child in the wrong place.
            move();
            Vec3 wanted = new(5, -1, 7);
            child.Transform.Position = wanted;
            Assert.True(Vec3.Distance(child.Transform.Position, wanted) < 1e-4f, $"{child.Transform.Position}");
            // Also checks the opposite direction: the child's own position, seen from the child,
            // must be its origin.
            Assert.True(Vec3.Distance(child.Transform.InverseTransformPoint(wanted), Vec3.Zero) < 1e-4f);
        }
    }
}
