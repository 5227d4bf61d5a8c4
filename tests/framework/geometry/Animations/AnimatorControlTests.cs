/*
 * Runs the animator helper components against a small graph and checks what reaches the animator
 * or the listeners. Puppet builds the animators, with a Base layer that starts in Idle and an Arms
 * layer that starts in Wave at weight 0. Tests add a helper to the animator's object, advance
 * frames with Host.Step, and read back weights, parameters or collected text.
 */
namespace Corvane.Tests;

public class AnimatorControlTests : EngineTest
{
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
    public void TellersReachListenersOfTheirOwnKindEvenThoseAddedLate()
    {
        var animator = Puppet(
            new AnimationStateEnterTeller(),
            new AnimationStateUpdateTeller(),
            new AnimationStateMoveTeller(),
            new AnimationStateIKTeller(),
            new AnimationStateExitTeller()
        );
        var heard = "";
        // Idle is entered during the first step, so this listener has to be in place before it;
        // the others are added afterwards to show that late ones are found too.
        Listen(new AnimationStateEnterListener(), "enter");
        Host.Step();
        Listen(new AnimationStateExitListener(), "exit");
        Listen(new AnimationStateIKListener(), "reach");
        Listen(new AnimationStateMoveListener(), "move");
        Listen(new AnimationStateUpdateListener(), "update");
        Host.Step();
        animator.Play("Wave", 0);
        Host.Step();
        // The order comes from the animator's own frame, not from the order of adding, which was
        // exit, reach, move, update.
        Assert.Equal("enter:Idle update:Idle move:Idle reach:Idle exit:Idle ", heard);

        void Listen(AbstractAnimationStateListener listener, string label) =>
            animator.SceneObject.Add(listener).onEvent.AddListener(call => heard += $"{label}:{call.Info.Name} ");
    }

    [Fact]
    public void StatesAreSwitchedOnTheNamedLayerOrNowhereWithoutAnAnimator()
    {
        var animator = Puppet();
        var states = animator.SceneObject.Add<AnimatorLayerState>();
        Host.Step();
        // Layer 1 starts in Wave, so moving to Idle is a real change and shows as a fade, while
        // State_0 on layer 0 switches at once.
        states.State_1_Crossfade = "Idle";
        states.State_0 = "Wave";
        Assert.Equal(
            (AnimationGraph.HashOf("Wave"), AnimationGraph.HashOf("Idle")),
            (states.State_0_Int, states.State_1_Int)
        );
        Assert.Equal((false, true), (animator.IsFading(0), animator.IsFading(1)));
        // The object has no Animator, so the assignment must pass without throwing.
        new SceneObject().Add<AnimatorLayerState>().State_0 = "Wave";
    }

    [Fact]
    public void ASecondFadeTakesOverItsOwnLayerOnly()
    {
        // At 60 frames a second the 54 steps make 0.9 seconds, so layer 0 has gone from 1 to 0.1
        // in its one-second fade. Layer 1 was heading for 1, but the shorter second fade replaces
        // that and ends at 0.1; had the first fade gone on, it would stand near 0.9.
        var weights = Puppet().SceneObject.Add(new AnimatorLayerWeight { defaultWeightTweenDuration = 1 });
        (weights.Weight_0_Tween, weights.Weight_1_Tween_Switch) = (0, true);
        Host.Step(30);
        weights.TweenWeight(1, 0.1f, 0.25f);
        Host.Step(24);
        AssertNear(new(0.1f, 0.1f, 0), new(weights.Weight_0, weights.Weight_1, 0));
    }

    [Fact]
    public void FollowersAreHandedTheTimeOfTheirLeader()
    {
        var (leader, follower) = (Puppet(), Puppet());
        // The first target has no animator and must be skipped without keeping the time from the
        // real follower after it.
        leader.SceneObject.Add(
            new AnimatorTimeMatcher { baseAnimator = leader, targetAnimators = [new(), new() { animator = follower }] }
        );
        Host.Step(31);
        Assert.Equal(0.5f, follower.GetFloat("atm_norm_time"), 1e-3);
    }

    [Fact]
    public void ParametersAreSetByEventsAndCopiesArePutOutOfStep()
    {
        Animator[] copies = [Puppet(), Puppet()];
        copies.ForEach(copy => copy.SceneObject.Add<AnimatorRandomOffset>());
        copies[0].SceneObject.Add(new AnimatorParamSetter { paramName = "pace" }).SetFloat(2);
        // A setter on an object without an Animator must do nothing instead of throwing.
        new SceneObject().Add<AnimatorParamSetter>().SetBool(true);
        Host.Step();
        Assert.Equal(2, copies[0].GetFloat("pace"));
        Assert.NotEqual(copies[0].GetFloat("cycleOffset"), copies[1].GetFloat("cycleOffset"));
    }
}
