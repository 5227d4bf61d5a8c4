using System.Runtime.CompilerServices;

namespace Corvane;

/// <summary>Attached to a state, passes one of its calls to the matching listener on the animator's own object.</summary>
public abstract class AbstractAnimationStateTeller<T> : StateCallback
    where T : AbstractAnimationStateListener
{
    // Weak, so that an entry goes when its animator does.
    private static readonly ConditionalWeakTable<Animator, T?> _dict = [];

    public static T? GetReceiver(Animator animator)
    {
        if (!_dict.TryGetValue(animator, out var receiver) || receiver == null)
            _dict.AddOrUpdate(animator, receiver = animator.Get<T>());
        return receiver;
    }

    public static void Tell(Animator animator, StateInfo info, int layerIndex) =>
        GetReceiver(animator)?.Listen(animator, info, layerIndex);
}

/// <summary>Tells that its state was entered.</summary>
public class AnimationStateEnterTeller : AbstractAnimationStateTeller<AnimationStateEnterListener>
{
    public override void OnEnter(Animator animator, StateInfo info, int layer) => Tell(animator, info, layer);
}

/// <summary>Tells that its state was left.</summary>
public class AnimationStateExitTeller : AbstractAnimationStateTeller<AnimationStateExitListener>
{
    public override void OnExit(Animator animator, StateInfo info, int layer) => Tell(animator, info, layer);
}

/// <summary>Tells of every frame of its state.</summary>
public class AnimationStateUpdateTeller : AbstractAnimationStateTeller<AnimationStateUpdateListener>
{
    public override void OnUpdate(Animator animator, StateInfo info, int layer) => Tell(animator, info, layer);
}

/// <summary>Tells that its state has posed the bones.</summary>
public class AnimationStateMoveTeller : AbstractAnimationStateTeller<AnimationStateMoveListener>
{
    public override void OnMove(Animator animator, StateInfo info, int layer) => Tell(animator, info, layer);
}

/// <summary>Tells that limbs may be bent towards their goals.</summary>
public class AnimationStateIKTeller : AbstractAnimationStateTeller<AnimationStateIKListener>
{
    public override void OnReach(Animator animator, StateInfo info, int layer) => Tell(animator, info, layer);
}
