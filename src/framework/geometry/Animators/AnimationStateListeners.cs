namespace Corvane;

/// <summary>A bound event that carries a call made by a state of an animator.</summary>
public class AnimationStateEvent : BoundEvent<(Animator Animator, StateInfo Info, int Layer)>;

/// <summary>Sits beside an animator, and raises an event when the teller of its kind passes it a call.</summary>
public abstract class AbstractAnimationStateListener : Component
{
    public AnimationStateEvent onEvent = new();

    public void Listen(Animator animator, StateInfo info, int layerIndex) =>
        onEvent.Invoke((animator, info, layerIndex));
}

/// <summary>Hears that a state was entered.</summary>
public class AnimationStateEnterListener : AbstractAnimationStateListener;

/// <summary>Hears that a state was left.</summary>
public class AnimationStateExitListener : AbstractAnimationStateListener;

/// <summary>Hears of every frame of a state.</summary>
public class AnimationStateUpdateListener : AbstractAnimationStateListener;

/// <summary>Hears that a state has posed the bones, and the object may be moved.</summary>
public class AnimationStateMoveListener : AbstractAnimationStateListener;

/// <summary>Hears that limbs may be bent towards their goals.</summary>
public class AnimationStateIKListener : AbstractAnimationStateListener;
