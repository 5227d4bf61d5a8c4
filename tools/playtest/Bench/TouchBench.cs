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
            Figures.Print($"{name}setup_ms", Fastest(() => TouchingFaces.Start(looks).Wait()));
            Figures.Print($"{name}copies_ms", Fastest(() => TouchingFaces.Start(looks).Wait(withCopies: true)));
        }
        _ = stage;
    }

    private static double Fastest(Action measure) => Enumerable.Range(0, Runs).Min(_ => Timing.MillisecondsOf(measure));
}
