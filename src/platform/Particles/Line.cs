namespace Dunegale.Platform.Particles;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>A ribbon through given points.</summary>
public sealed class Line : Ribbon
{
    [Stored]
    public List<Vec3> Points { get; set; } = [];

    /// <summary>Whether the points are in the object's space and not the world's.</summary>
    [Stored]
    public bool FollowsObject { get; set; }

    public override int PointCount => Points.Count;

    protected override Vec3 WorldPoint(int index) =>
        FollowsObject ? Transform.TransformPoint(Points[index]) : Points[index];
}
