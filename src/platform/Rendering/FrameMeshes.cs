namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Draws meshes for the present frame only, with no renderer to hold them.</summary>
public static class FrameMeshes
{
    /// <summary>Every camera that sees the layer draws it, plain white if it has no material.</summary>
    public static void Draw(Mesh mesh, Material? material, in Mat4 pose, int layer = Layers.Default) =>
        Waiting.Add(new(mesh, material == null ? Engine.Local<RenderWorld>().PlainMaterial : material, pose, layer));

    internal static List<Entry> Waiting => Engine.Local<Pile>().Entries;

    internal readonly record struct Entry(Mesh Mesh, Material Material, Mat4 Pose, int Layer);

    private sealed class Pile : IFrameSystem
    {
        public List<Entry> Entries { get; } = [];

        public void Run(FramePhase phase)
        {
            if (phase == FramePhase.Input)
                Entries.Clear();
        }
    }
}
