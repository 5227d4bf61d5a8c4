namespace Dunegale.Platform.Animation;

/// <summary>One state of a graph: a clip and the ways out of it. Without a clip, the layers below show through.</summary>
public sealed record GraphState(string Name, AnimationClip? Clip)
{
    public GraphState(AnimationClip clip)
        : this(clip.Name, clip) { }

    public int Hash { get; } = AnimationGraph.HashOf(Name);

    public float Speed { get; init; } = 1f;

    /// <summary>A cross-fade into this state takes at least this many seconds, however short a one is asked for.</summary>
    public float ShortestFade { get; init; }

    /// <summary>A parameter that is added to the state's normalised time, to put copies out of step.</summary>
    public string? OffsetParameter { get; init; }

    /// <summary>A parameter that dictates the normalised time, in place of the clock.</summary>
    public string? TimeParameter { get; init; }

    /// <summary>Tried in order every frame.</summary>
    public GraphTransition[] Transitions { get; init; } = [];

    /// <summary>Cross-fades from here that pass through another state first, as a fall reaches standing by landing.</summary>
    public (string To, string Through)[] Detours { get; init; } = [];

    public StateCallback[] Callbacks { get; init; } = [];

    internal float Length => Clip?.Length ?? 1f;

    internal bool Loops => Clip?.Loops ?? false;
}

/// <summary>A way out of a state: when a condition on the parameters holds or, without one, at the end of the clip.</summary>
public sealed record GraphTransition(string To, float FadeSeconds = 0.1f, Func<Animator, bool>? When = null);
