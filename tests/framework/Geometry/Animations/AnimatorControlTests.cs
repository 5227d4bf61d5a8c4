/*
 * Tests the components that listen to an Animator or steer its states, layer weights and time.
 * Each test gets its animator from Puppet, sets values on a component beside it, advances the host
 * by whole steps and then reads what the animator or the listeners ended up with.
 */
namespace Corvane.Tests;

public class AnimatorControlTests : EngineTest
{
    /// <summary>
    /// The second layer lists the same states the other way round, so only the base layer begins in
    /// "Idle", and the callbacks on that state are heard once.
    /// </summary>
    private static Animator Puppet(params StateCallback[] onIdle)
    {
        GraphState[] states = [new("Idle", null) { Callbacks = onIdle }, new("Wave", null)];
        return new SceneObject().Add(
            new Animator
            {
                Graph = new(
                    "Puppet",
                    new GraphLayer("Base", states),
                    new GraphLayer("Arms", states[1], states[0]) { Weight = 0 }
                ),
            }
        );
    }

    [Fact]
    public void Tellers_reach_listeners_of_their_own_kind_even_those_added_late()
    {
        var animator = Puppet(
            new AnimationStateEnterTeller(),
            new AnimationStateUpdateTeller(),
            new AnimationStateMoveTeller(),
            new AnimationStateIKTeller(),
            new AnimationStateExitTeller()
        );
        var heard = "";
        // Added before the first step, in which "Idle" is entered. The others come later, in an
        // order unlike the expected one, so the order heard is the animator's own.
        Listen(new AnimationStateEnterListener(), "enter");
        Host.Step();
        Listen(new AnimationStateExitListener(), "exit");
        Listen(new AnimationStateIKListener(), "reach");
        Listen(new AnimationStateMoveListener(), "move");
        Listen(new AnimationStateUpdateListener(), "update");
        Host.Step();
        // "Wave" has no callbacks, so leaving "Idle" is the last thing heard.
        animator.Play("Wave", 0);
        Host.Step();
        Assert.Equal("enter:Idle update:Idle move:Idle reach:Idle exit:Idle ", heard);

        void Listen(AbstractAnimationStateListener listener, string label) =>
            animator.SceneObject.Add(listener).onEvent.AddListener(call => heard += $"{label}:{call.Info.Name} ");
    }

    [Fact]
    public void States_are_switched_on_the_named_layer_or_nowhere_without_an_animator()
    {
        var animator = Puppet();
        var states = animator.SceneObject.Add<AnimatorLayerState>();
        Host.Step();
        states.State_1_Crossfade = "Idle";
        states.State_0 = "Wave";
        Assert.Equal(
            (AnimationGraph.HashOf("Wave"), AnimationGraph.HashOf("Idle")),
            (states.State_0_Int, states.State_1_Int)
        );
        Assert.Equal((false, true), (animator.IsFading(0), animator.IsFading(1)));
        // Nothing is asserted: setting a state without an animator just must not throw.
        new SceneObject().Add<AnimatorLayerState>().State_0 = "Wave";
    }

    [Fact]
    public void A_second_fade_takes_over_its_own_layer_only()
    {
        var weights = Puppet().SceneObject.Add(new AnimatorLayerWeight { defaultWeightTweenDuration = 1 });
        (weights.Weight_0_Tween, weights.Weight_1_Tween_Switch) = (0, true);
        Host.Step(30);
        // At sixty steps a second, layer 0 goes on from 1 towards 0 and after 30 + 24 steps stands
        // at 1 - 0.9 = 0.1. The new fade of layer 1 takes 15 steps, so it has ended at 0.1 by
        // then.
        weights.TweenWeight(1, 0.1f, 0.25f);
        Host.Step(24);
        AssertNear(new(0.1f, 0.1f, 0), new(weights.Weight_0, weights.Weight_1, 0));
    }

    [Fact]
    public void Followers_are_handed_the_time_of_their_leader()
    {
        var (leader, follower) = (Puppet(), Puppet());
        // The first target has no animator and must not keep the second from being served.
        leader.SceneObject.Add(
            new AnimatorTimeMatcher { baseAnimator = leader, targetAnimators = [new(), new() { animator = follower }] }
        );
        Host.Step(31);
        Assert.Equal(0.5f, follower.GetFloat("atm_norm_time"), 1e-3);
    }
}
