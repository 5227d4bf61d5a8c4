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
            // The first run also closes up the meshes' far copies and shadow casters, which the game makes anyway.
            TouchingFaces measured = TouchingFaces.Start(looks).Wait();
            double fastest = Enumerable
                .Range(0, Runs)
                .Min(_ => Timing.MillisecondsOf(() => TouchingFaces.Start(looks).Wait()));
            string name = $"map{map + 1}_";
            Figures.Print($"{name}parts", looks.Length);
            Figures.Print($"{name}hidden_triangles", measured.HiddenTriangles);
            Figures.Print($"{name}mask_bytes", measured.Bytes);
            Figures.Print($"{name}setup_ms", fastest);
        }
        _ = stage;
    }
}
