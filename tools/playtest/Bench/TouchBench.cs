/*
 * Enters an Earthquake round on each map, collects the renderers of the town's parts, and prints
 * how many triangles TouchingFaces hides, how many bytes its masks take and what the work costs.
 * Run lets the meshes finish their own preparation first, then TimeCollecting compares gathering
 * the render queue with and without the masks, and Fastest times the working out itself. Figures
 * are named by map, counted from one.
 */
namespace Dunegale.Playtest;

/// <summary>What leaving out the faces where building parts touch saves on every map, and what working it out costs.</summary>
internal static class TouchBench
{
    private const int Runs = 3;

    public static void Run(BenchStage stage)
    {
        for (int map = 0; map < Maps.All.Count; map++)
        {
            using var game = new Playthrough();
            game.ReachHome();
            game.EnterDisaster(DisasterType.Earthquake, map);
            MapBuildingConfig town = game.Round.MapController.CurrentMapBuildingConfig;
            MeshRenderer[] looks = [.. town.MapPart.Select(part => part.Get<MeshRenderer>()).OfType<MeshRenderer>()];
            // Drawing from afar has the meshes' coarser copies made, whose masks are measured once they are drawn.
            foreach (Mesh mesh in looks.Select(look => look.Mesh!).Distinct())
            {
                // Waiting here keeps this work out of the timings below. Renderers can share a
                // mesh, so each mesh is waited for once.
                mesh.WaitForShadowCaster();
                for (int level = 0; level < DetailLevels.Count; level++)
                    mesh.Details?.WaitFor(level);
            }
            TouchingFaces fine = TouchingFaces.Start(looks).Wait();
            TouchingFaces whole = TouchingFaces.Start(looks).Wait(withCopies: true);
            string name = $"map{map + 1}_";
            Figures.Print($"{name}parts", looks.Length);
            Figures.Print($"{name}hidden_triangles", fine.HiddenTriangles);
            Figures.Print($"{name}hidden_with_copies", whole.HiddenTriangles);
            Figures.Print($"{name}mask_bytes", whole.Bytes);
            (double masked, double bare) = TimeCollecting(looks);
            Figures.Print($"{name}collect_ms", masked);
            Figures.Print($"{name}collect_unmasked_ms", bare);
            // Every run starts the work anew, so the time covers both the start and the wait.
            Figures.Print($"{name}setup_ms", Fastest(() => TouchingFaces.Start(looks).Wait()));
            Figures.Print($"{name}copies_ms", Fastest(() => TouchingFaces.Start(looks).Wait(withCopies: true)));
        }
        _ = stage;
    }

    /// <summary>What looking the masks up costs the main thread, by turns with the same queue collected without any.</summary>
    private static (double Masked, double Bare) TimeCollecting(MeshRenderer[] looks)
    {
        const int Turns = 200;
        var queue = new RenderQueue();
        Camera camera = Camera.Main!;
        // The masks are remembered so that each turn can put them back; otherwise each masked
        // timing after the first would measure a bare queue.
        CoveredFaces?[] given = [.. looks.Select(look => look.Covered)];
        (double masked, double bare) = (double.MaxValue, double.MaxValue);
        // Taking turns lets a slow spell of the machine fall on both sides alike, and the minimum
        // drops it from either.
        for (int turn = 0; turn < Turns; turn++)
        {
            masked = Math.Min(masked, Timing.MillisecondsOf(() => queue.Collect(camera, 16f / 9, 720)));
            foreach (MeshRenderer look in looks)
                look.Covered = null;
            bare = Math.Min(bare, Timing.MillisecondsOf(() => queue.Collect(camera, 16f / 9, 720)));
            for (int i = 0; i < looks.Length; i++)
                looks[i].Covered = given[i];
        }
        return (masked, bare);
    }

    /// <summary>
    /// The minimum is taken because other work on the machine can only lengthen a run.
    /// </summary>
    private static double Fastest(Action measure) => Enumerable.Range(0, Runs).Min(_ => Timing.MillisecondsOf(measure));
}
