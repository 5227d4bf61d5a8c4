namespace Dunegale.Platform.Animation;

using Dunegale.Platform.Scenes;

/// <summary>A layered state machine of clips. It holds no live state, so any number of animators can share it.</summary>
public sealed class AnimationGraph : Asset
{
    public AnimationGraph(string name, params GraphLayer[] layers)
    {
        ArgumentOutOfRangeException.ThrowIfZero(layers.Length);
        Name = name;
        Layers = layers;
    }

    /// <summary>A graph of one layer, with a state named after each clip. The first is where it starts.</summary>
    public AnimationGraph(string name, params AnimationClip[] clips)
        : this(name, new GraphLayer("Base", [.. clips.Select(clip => new GraphState(clip))])) { }

    /// <summary>The layers from the bottom up; each is blended over those below by its weight.</summary>
    public IReadOnlyList<GraphLayer> Layers { get; }

    /// <summary>The number that stands for a state's name. It is the same in every run.</summary>
    public static int HashOf(string stateName)
    {
        uint hash = 2166136261;
        foreach (char letter in stateName)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>The same machine, with each of <paramref name="clips"/> playing in place of the clip of the same name.</summary>
    public AnimationGraph WithClips(string name, params AnimationClip[] clips)
    {
        var replaceable = Layers.SelectMany(layer => layer.States).Select(state => state.Clip?.Name).ToHashSet();
        if (Array.Find(clips, clip => !replaceable.Contains(clip.Name)) is { } stray)
            throw new ArgumentException($"The graph '{Name}' has no clip '{stray.Name}' to replace.", nameof(clips));

        GraphState Replace(GraphState state) =>
            state with
            {
                Clip = Array.Find(clips, clip => clip.Name == state.Clip?.Name) ?? state.Clip,
            };

        return new(name, [.. Layers.Select(layer => layer with { States = [.. layer.States.Select(Replace)] })]);
    }
}
