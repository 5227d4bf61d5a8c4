namespace Dunegale.Platform.Particles;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>A ribbon along the way its object has just come. It starts at the object and grows older towards its end.</summary>
public sealed class Trail : Ribbon
{
    private readonly List<(Vec3 Position, float Time)> _marks = [];

    /// <summary>For how long a stretch of the trail stays.</summary>
    [Stored]
    public float Seconds { get; set; } = 0.4f;

    /// <summary>The least distance between two of its points.</summary>
    [Stored]
    public float Spacing { get; set; } = 0.1f;

    public override int PointCount => _marks.Count == 0 ? 0 : _marks.Count + 1;

    public void Clear() => _marks.Clear();

    protected override void OnLateUpdate()
    {
        while (_marks.Count > 0 && Clock.Time - _marks[0].Time > Seconds)
            _marks.RemoveAt(0);
        Vec3 position = Transform.Position;
        if (_marks.Count == 0 || Vec3.Distance(_marks[^1].Position, position) >= Spacing)
            _marks.Add((position, Clock.Time));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override Vec3 WorldPoint(int index) => index == 0 ? Transform.Position : _marks[^index].Position;

    protected override float Along(int index) =>
        index == 0 ? 0 : Maths.Clamp01((Clock.Time - _marks[^index].Time) / Seconds);
}
