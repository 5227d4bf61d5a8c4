/*
 * Plays one state at a time and blends its pose into the skeleton shared by the animator's layers.
 * The animator first calls Advance on its players, which follows transitions, moves time and
 * announces events, and then Contribute from the bottom layer up, since each layer builds on the
 * pose left below it. A change of state goes through Enter, which snapshots the last pose for the
 * fade.
 */
namespace Dunegale.Platform.Animation;

using Dunegale.Platform.Tweens;

/// <summary>The live state of one layer of one animator.</summary>
internal sealed class LayerPlayer
{
    private readonly Animator _animator;
    private readonly Skeleton _skeleton;
    private readonly GraphLayer _layer;
    private readonly int _index;
    private readonly bool[] _mask;
    /// <summary>
    /// The layer's own last result, fade included but before weight and mask; the next fade starts
    /// from it.
    /// </summary>
    private readonly BonePose[] _pose;

    // A fade starts from a snapshot, so that one fade can interrupt another without a jump.
    private readonly BonePose[] _fadeFrom;
    private float _fadeLength;
    private float _fadeLeft;
    /// <summary>
    /// Normalised: 1 is one length of the state. It runs on past 1, which marks the end of a clip
    /// or counts loops.
    /// </summary>
    private float _time;
    /// <summary>
    /// False from Enter until the next Advance, so OnExit is told only to a state that has had its
    /// OnEnter.
    /// </summary>
    private bool _entered;

    public LayerPlayer(Animator animator, Skeleton skeleton, GraphLayer layer, int index)
    {
        (_animator, _skeleton, _layer, _index) = (animator, skeleton, layer, index);
        _mask = skeleton.MaskOf(layer);
        _pose = new BonePose[_mask.Length];
        _fadeFrom = new BonePose[_mask.Length];
        // Fills the pose up front, so that a fade begun before the first Contribute has a start.
        skeleton.ReadInto(_pose);
        State = layer.States[0];
        Weight = layer.Weight;
    }

    public GraphState State { get; private set; }

    public float Weight { get; set; }

    public bool IsFading => _fadeLeft > 0f;

    public StateInfo Info => new(State.Name, State.Hash, _time, State.Length, State.Speed, State.Loops);

    public GraphState? Find(int hash) => _layer.Find(hash);

    /// <summary>Carries on from where the same layer of another graph had got to, if this one has that state.</summary>
    public void TakeOver(LayerPlayer old)
    {
        Weight = old.Weight;
        if (Find(old.State.Hash) is { } same)
            (State, _time, _entered) = (same, old._time, old._entered);
        // If the state was not found, this fades into the layer's first state instead.
        BeginFade(old._entered ? State.ShortestFade : 0f);
    }

    public void Enter(GraphState state, float fadeSeconds, float normalizedTime = 0f)
    {
        if (_entered)
        {
            // Cleared before the callbacks run, so that one which switches state itself does not
            // set off OnExit again.
            _entered = false;
            Tell(static (callback, animator, info, layer) => callback.OnExit(animator, info, layer));
        }
        (State, _time) = (state, normalizedTime);
        BeginFade(fadeSeconds);
    }

    public void CrossFade(GraphState state, float seconds)
    {
        foreach (var (to, through) in State.Detours)
        {
            // The loop goes on with the replaced state, so a later detour can redirect it once
            // more.
            if (to == state.Name)
                state = Require(through);
        }
        // A request for the current state is ignored, unless it is a finished one-shot, which
        // starts again.
        if (state.Hash != State.Hash || (!State.Loops && _time >= 1f))
            Enter(state, Math.Max(seconds, state.ShortestFade));
    }

    public void Advance(float seconds)
    {
        FollowTransitions();
        bool isFirstStep = !_entered;
        if (isFirstStep)
        {
            _entered = true;
            Tell(static (callback, animator, info, layer) => callback.OnEnter(animator, info, layer));
        }

        // Fades ignore the animator's speed, so that pausing it never strands the body between two poses.
        _fadeLeft -= seconds;
        float before = _time;
        // A step of 0.1 seconds at normal speeds in a 0.5 second clip adds 0.2.
        _time = State.TimeParameter is { } parameter
            ? _animator.GetFloat(parameter)
            : _time + seconds * _animator.Speed * State.Speed / State.Length;
        if (!State.Loops)
            _time = Math.Max(_time, 0f);

        // The range leaves out its lower end, so the first step starts a hair earlier to include
        // an event at the very start.
        AnnounceEvents(isFirstStep ? MathF.BitDecrement(before) : before, _time);
        Tell(static (callback, animator, info, layer) => callback.OnUpdate(animator, info, layer));
    }

    /// <summary>Blends this layer over the pose that the layers below have left in the skeleton.</summary>
    public void Contribute()
    {
        BonePose[] below = _skeleton.Pose;
        // Starting from the pose below lets it show through where the state has no clip.
        below.CopyTo(_pose, 0);
        if (State.Clip is { } clip)
        {
            float offset = State.OffsetParameter is { } parameter ? _animator.GetFloat(parameter) : 0f;
            // In a looping 2 second clip, a time of 2.25 gives 4.5 seconds, wrapped to 0.5.
            _skeleton.Sample(clip, clip.Wrap((_time + offset) * clip.Length), _pose);
        }

        // With 0.05 of 0.2 seconds left, the share is 0.75 before easing. The check also avoids
        // dividing by a fade length of zero.
        float faded = IsFading ? Ease.OutSine.Evaluate(1f - _fadeLeft / _fadeLength) : 1f;
        for (int i = 0; i < _pose.Length; i++)
        {
            _pose[i] = BonePose.Blend(_fadeFrom[i], _pose[i], faded);
            // Writes into the skeleton's own array, which is how the layers above receive this
            // result.
            if (_mask[i])
                below[i] = BonePose.Blend(below[i], _pose[i], Weight);
        }
    }

    public void Tell(Action<StateCallback, Animator, StateInfo, int> message)
    {
        // The info and the callback list are taken once, so a callback that changes the state does
        // not alter what the remaining ones are told.
        StateInfo info = Info;
        foreach (StateCallback callback in State.Callbacks)
            message(callback, _animator, info, _index);
    }

    private void BeginFade(float seconds)
    {
        _pose.CopyTo(_fadeFrom, 0);
        _fadeLength = _fadeLeft = seconds;
    }

    private GraphState Require(string name) =>
        Find(AnimationGraph.HashOf(name))
        ?? throw new InvalidOperationException($"The state '{State.Name}' leads to '{name}', which its layer lacks.");

    private void FollowTransitions()
    {
        foreach (GraphTransition transition in State.Transitions)
        {
            // Without a condition, the transition is taken once the time reaches 1, which for a
            // looping clip is after its first round.
            if (transition.When?.Invoke(_animator) ?? _time >= 1f)
            {
                Enter(Require(transition.To), transition.FadeSeconds);
                return;
            }
        }
    }

    private void AnnounceEvents(float from, float to)
    {
        if (State.Clip is not { } clip)
            return;
        // Playing backwards swaps the ends, so events are found in either direction.
        var (earlier, later) = from <= to ? (from, to) : (to, from);
        foreach (ClipEvent clipEvent in clip.Events)
        {
            float moment = clipEvent.Time / clip.Length;
            // Moves the event to its latest occurrence up to the later time: with a moment of 0.25
            // and a time of 2.3 it becomes 2.25. An event is thus announced at most once a step.
            if (clip.Loops)
                moment += MathF.Floor(later - moment);
            if (moment > earlier && moment <= later)
                _animator.Announce(clipEvent);
        }
    }
}
