namespace Dunegale.Platform.Cameras;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>
/// A space that a following camera keeps its lens out of, such as the inside of a funnel, a wave or deep water:
/// an upright cone, or a box when <see cref="BoxSize"/> is set.
/// </summary>
public sealed class LensKeepOut : Component
{
    /// <summary>In the object's space: the foot of the cone, or the centre of the box.</summary>
    [Stored]
    public Vec3 Center { get; set; }

    [Stored]
    public Vec3 BoxSize { get; set; }

    [Stored]
    public float Height { get; set; }

    [Stored]
    public float BottomRadius { get; set; }

    [Stored]
    public float TopRadius { get; set; }

    /// <summary>
    /// How near the target the space may push the lens. A space that comes nearer lets the lens in where it is,
    /// until it has passed, and what of it stands in the way fades; rather than have the target's head fill the
    /// picture. None, for a space that must be kept out of however near it comes, such as deep water.
    /// </summary>
    [Stored]
    public float GivesWayWithin { get; set; }

    internal static List<LensKeepOut> All => Engine.Local<List<LensKeepOut>>();

    /// <summary>Whether a ball of the given radius about a point in the world touches the space.</summary>
    public bool Touches(Vec3 point, float margin)
    {
        Vec3 local = Transform.InverseTransformPoint(point) - Center;
        if (BoxSize.X > 0)
        {
            Vec3 gap = Vec3.Abs(local) - BoxSize / 2;
            return gap.X < margin && gap.Y < margin && gap.Z < margin;
        }
        if (local.Y < -margin || local.Y > Height + margin)
            return false;
        float radius = Maths.Lerp(BottomRadius, TopRadius, Math.Clamp(local.Y / MathF.Max(Height, 1e-3f), 0, 1));
        return local.Flat.Length < radius + margin;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
