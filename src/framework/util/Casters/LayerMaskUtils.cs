namespace Corvane;

/// <summary>Reads masks of layers.</summary>
public static class LayerMaskUtils
{
    private static IEnumerable<int> AllLayers => Enumerable.Range(0, Layers.Count);

    public static List<int> GetMaskLayers(int mask) => [.. AllLayers.Where(new LayerMask(mask).Contains)];

    public static List<string> GetMaskNames(int mask) => GetMaskLayers(mask).ConvertAll(Layers.NameOf);

    /// <summary>The layers that collide with a layer.</summary>
    public static int GetCollisionMask(int layer) =>
        LayerMask.Of([.. AllLayers.Where(other => Physics.LayersCollide(layer, other))]);

    /// <summary>There is one table of layers, so the plane answers as space does.</summary>
    public static int GetCollisionMask2D(int layer) => GetCollisionMask(layer);
}
