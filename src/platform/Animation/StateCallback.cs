namespace Dunegale.Platform.Animation;

/// <summary>How far a state has got. The whole part of <paramref name="NormalizedTime"/> counts its loops.</summary>
public readonly record struct StateInfo(
    string Name,
    int Hash,
    float NormalizedTime,
    float Length,
    float Speed,
    bool Loops
);

/// <summary>Code attached to a state. One instance serves every animator that runs the graph.</summary>
public abstract class StateCallback
{
    public virtual void OnEnter(Animator animator, StateInfo info, int layer) { }

    /// <summary>Every frame of the state, before the bones are posed.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo info, int layer) { }

    /// <summary>Every frame after the bones are posed: the place to move the object itself.</summary>
    public virtual void OnMove(Animator animator, StateInfo info, int layer) { }

    /// <summary>Last of all in the frame: the place to bend posed limbs towards their goals.</summary>
    public virtual void OnReach(Animator animator, StateInfo info, int layer) { }

    public virtual void OnExit(Animator animator, StateInfo info, int layer) { }
}
