namespace Dunegale.Platform.Animation;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>Runs an <see cref="AnimationGraph"/> on the transforms below its object.</summary>
public sealed class Animator : Component
{
    /// <summary>In place of a layer's index: whichever layer first has the state.</summary>
    public const int AnyLayer = -1;

    private readonly Dictionary<string, float> _parameters = [];
    private Skeleton? _skeleton;
    private AnimationGraph? _boundGraph;
    private LayerPlayer[] _layers = [];

    /// <summary>Raised with each clip event as it is passed.</summary>
    public event Action<ClipEvent>? EventReached;

    /// <summary>The machine to run. Swapping it keeps the parameters, and the states that the new one has too.</summary>
    [Stored]
    public AnimationGraph? Graph { get; set; }

    /// <summary>The playback rate: 0 pauses, a negative one plays backwards.</summary>
    [Stored]
    public float Speed { get; set; } = 1f;

    [Stored]
    public bool UsesUnscaledTime { get; set; }

    private LayerPlayer[] Players => ReferenceEquals(Graph, _boundGraph) ? _layers : Bind();

    public bool HasState(string state, int layer = AnyLayer) => Locate(AnimationGraph.HashOf(state), layer) is not null;

    /// <summary>Switches to a state at once.</summary>
    public void Play(string state, int layer = AnyLayer, float normalizedTime = 0f) =>
        Play(HashOfKnown(state, layer), layer, normalizedTime);

    public void Play(int stateHash, int layer = AnyLayer, float normalizedTime = 0f)
    {
        if (Require(stateHash, layer) is var (player, state))
            player.Enter(state, 0f, normalizedTime);
    }

    /// <summary>Fades to a state over a fraction of its length. A state that is already playing goes on undisturbed.</summary>
    public void CrossFade(string state, float fraction, int layer = AnyLayer) =>
        CrossFade(HashOfKnown(state, layer), fraction, layer);

    public void CrossFade(int stateHash, float fraction, int layer = AnyLayer)
    {
        if (Require(stateHash, layer) is var (player, state))
            player.CrossFade(state, fraction * state.Length);
    }

    public void CrossFadeInSeconds(string state, float seconds, int layer = AnyLayer) =>
        CrossFadeInSeconds(HashOfKnown(state, layer), seconds, layer);

    public void CrossFadeInSeconds(int stateHash, float seconds, int layer = AnyLayer)
    {
        if (Require(stateHash, layer) is var (player, state))
            player.CrossFade(state, seconds);
    }

    /// <summary>The state that a layer is playing or fading to.</summary>
    public StateInfo GetState(int layer = 0) => Player(layer)?.Info ?? default;

    public bool IsFading(int layer = 0) => Player(layer)?.IsFading ?? false;

    public float GetLayerWeight(int layer) => Player(layer)?.Weight ?? 0f;

    public void SetLayerWeight(int layer, float weight) => Player(layer)?.Weight = Math.Clamp(weight, 0f, 1f);

    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    public void SetInt(string parameter, int value) => SetFloat(parameter, value);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0f;

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    /// <summary>Moves time on and poses the bones. The engine does this every frame; call it to pose a still picture.</summary>
    public void Advance(float seconds)
    {
        foreach (LayerPlayer player in Players)
            player.Advance(seconds);

        // A callback may have destroyed the object or swapped the graph.
        if (this == null || Players is not [_, ..] players)
            return;
        _skeleton!.Relax();
        foreach (LayerPlayer player in players)
            player.Contribute();
        _skeleton.Apply();

        foreach (LayerPlayer player in players)
            player.Tell(static (callback, animator, info, layer) => callback.OnMove(animator, info, layer));
        foreach (LayerPlayer player in players)
            player.Tell(static (callback, animator, info, layer) => callback.OnReach(animator, info, layer));
    }

    internal void Announce(ClipEvent clipEvent) => EventReached?.Invoke(clipEvent);

    protected override void OnEnable() => Engine.Local<Animators>().Add(this);

    protected override void OnDisable() => Engine.Local<Animators>().Remove(this);

    private LayerPlayer? Player(int layer) => layer >= 0 && layer < Players.Length ? Players[layer] : null;

    private LayerPlayer[] Bind()
    {
        _boundGraph = Graph;
        if (Graph == null)
            return _layers = [];

        Skeleton skeleton = _skeleton ??= new Skeleton(Transform);
        skeleton.Bind(Graph);
        LayerPlayer[] players =
        [
            .. Graph.Layers.Select((layer, index) => new LayerPlayer(this, skeleton, layer, index)),
        ];
        foreach (var (player, old) in players.Zip(_layers))
            player.TakeOver(old);
        return _layers = players;
    }

    private (LayerPlayer, GraphState)? Locate(int hash, int layer)
    {
        LayerPlayer[] players = Players;
        for (int i = 0; i < players.Length; i++)
        {
            if ((layer == AnyLayer || layer == i) && players[i].Find(hash) is { } state)
                return (players[i], state);
        }
        return null;
    }

    private int HashOfKnown(string state, int layer) =>
        Graph == null || HasState(state, layer)
            ? AnimationGraph.HashOf(state)
            : throw new ArgumentException($"The graph '{Graph.Name}' has no state '{state}'.", nameof(state));

    private (LayerPlayer, GraphState)? Require(int hash, int layer) =>
        Graph == null
            ? null
            : Locate(hash, layer)
                ?? throw new ArgumentException($"The graph '{Graph.Name}' has no state of that hash.", nameof(hash));

    private sealed class Animators() : ComponentSystem<Animator>(FramePhase.Animation)
    {
        protected override void Step(Animator animator) =>
            animator.Advance(animator.UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta);
    }
}
