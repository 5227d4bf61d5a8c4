namespace Dunegale.Platform.Animation;

/// <summary>A set of states of which one plays at a time, starting with the first.</summary>
public sealed record GraphLayer(string Name, params GraphState[] States)
{
    public float Weight { get; init; } = 1f;

    /// <summary>The bones that the layer may move, each with everything below it. Null means all.</summary>
    public string[]? Mask { get; init; }

    internal bool Covers(string path) =>
        Mask is null || Mask.Any(bone => path == bone || path.StartsWith(bone + "/", StringComparison.Ordinal));

    internal GraphState? Find(int hash)
    {
        foreach (GraphState state in States)
        {
            if (state.Hash == hash)
                return state;
        }
        return null;
    }
}
