namespace Dunegale.Playtest;

/// <summary>The map and the disaster that a measurement is taken on.</summary>
internal sealed class BenchStage(Arguments arguments)
{
    /// <summary>Whether the details behind a figure are wanted too.</summary>
    public bool PrintsEach => arguments.Has("--each");

    /// <summary>Whether the drawing time is to be split by pass as well.</summary>
    public bool PrintsPasses => arguments.Has("--passes");

    /// <summary>The one that was named, or else all.</summary>
    public DisasterType[] Disasters =>
        arguments.Word(2) is { } name ? [Arguments.Disaster(name)] : Enum.GetValues<DisasterType>();

    /// <summary>The index of the map that was asked for, or else of the one with the most parts. No engine may be running.</summary>
    public int FindMap()
    {
        if (!arguments.Has("--map"))
            return Maps.All.Index().MaxBy(map => PartsOf(map.Item)).Index;
        int number = arguments.Number("--map", 0);
        return number >= 1 && number <= Maps.All.Count
            ? number - 1
            : throw new UsageException($"The maps go from 1 to {Maps.All.Count}.");
    }

    private static int PartsOf(MapDesign design)
    {
        using var host = new HeadlessHost();
        GameContent.Register();
        return design.Build(SceneObject.CreateDormant(design.Name)).Buildings.MapPart.Length;
    }
}
