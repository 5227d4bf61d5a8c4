namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

/// <summary>What a renderer adds its meshes through: the queue being filled, by the lane that is visiting it.</summary>
public readonly ref struct RenderSink
{
    private readonly RenderQueue.Lane _lane;

    internal RenderSink(RenderQueue.Lane lane) => _lane = lane;

    /// <summary>The queue being filled, for its camera and its views.</summary>
    public RenderQueue Queue => _lane.Queue;

    /// <summary>Adds one copy of a mesh. A renderer's see-through copies are drawn in the order it adds them.</summary>
    public void Add(Mesh mesh, Material material, in Mat4 pose, Color tint, int subMesh = 0) =>
        _lane.Add(mesh, material, pose, tint, subMesh);
}
