/*
 * Checks how clips, states and layers of an animation graph move the bones of a small tree. The
 * tree has a root with two children, Arm and Leg, which clips address by name. Run builds a
 * one-layer graph whose first state is the starting one, Host moves time on, and the tests read
 * the bones' local positions. Hold makes clips that keep a bone still, so a blend's result can be
 * worked out by hand.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Animation;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Tweens;

public sealed class AnimatorTests : EngineTest
{
    private static readonly AnimationClip _slide = new ClipBuilder("Slide", 1)
        .At(0)
        .Move("Arm", 0, 0, 0)
        .At(1, Ease.Linear)
        .Move("Arm", 10, 0, 0)
        .Build();

    private readonly SceneObject _root;
    private readonly Transform _arm;
    private readonly Transform _leg;

    /// <summary>
    /// The leg rests away from the origin, so a bone returned to its rest pose can be told from one
    /// reset to zero.
    /// </summary>
    public AnimatorTests()
    {
        _root = new SceneObject();
        (_arm, _leg) = (_root.AddChild("Arm").Transform, _root.AddChild("Leg", Vec3.Down).Transform);
    }

    [Fact]
    public void AClipSamplesOntoAnyTreeAndALoopFlowsOverItsSeam()
    {
        AnimationClip loop = new ClipBuilder("Sway", 1, loops: true)
            .At(0)
            .Move("Arm", 0, 0, 0)
            .Move("Missing", 1, 1, 1)
            .At(0.25f)
            .Move("Arm", 1, 0, 0)
            .At(0.75f)
            .Move("Arm", -1, 0, 0)
            .Build();
        loop.Sample(_root.Transform, 0.99f);
        float before = _arm.LocalPosition.X;
        loop.Sample(_root.Transform, 1.01f);
        // A straight line from -1 at 0.75 to 0 at 1 gives -0.04 at 0.99, so the range rules out a
        // loop that slows to a stop at its seam. Time 1.01 wraps to 0.01, the mirror image.
        Assert.InRange(before, -0.05f, -0.03f);
        Assert.Equal(-before, _arm.LocalPosition.X, 3);
    }

    [Fact]
    public void SpeedPausesAndReverses()
    {
        Animator animator = Run(new GraphState(_slide));
        // The rows build on each other. The slide covers 10 units a second, so 0.25 seconds at
        // speed 2 gives 5, speed 0 keeps 5, and speed -1 takes 2.5 off again.
        foreach (var (speed, expected) in ((float, float)[])[(2, 5), (0, 5), (-1, 2.5f)])
        {
            animator.Speed = speed;
            Host.RunFor(0.25f);
            Assert.Equal(expected, _arm.LocalPosition.X, 2);
        }
    }

    [Fact]
    public void ACrossFadeBlendsAndLetsUnkeyedBonesReturnToRest()
    {
        Animator animator = Run(new(Hold("Kick", "Leg", 4)), new(Hold("Wave", "Arm", 2)));
        Host.Step();
        animator.CrossFade("Wave", 0.5f);
        Host.RunFor(0.25f);
        Assert.InRange(_arm.LocalPosition.X, 0.5f, 1.9f);
        Host.RunFor(0.3f);
        AssertNear(new(2, 0, 0), _arm.LocalPosition);
        // Wave has no key for the leg, so after the fade it must be back at rest and not left
        // where Kick held it.
        AssertNear(Vec3.Down, _leg.LocalPosition);
        Assert.Contains("Nap", Assert.Throws<ArgumentException>(() => animator.Play("Nap")).Message);
    }

    [Fact]
    public void ALayerCountsByItsWeightInsideItsMask()
    {
        AnimationClip both = new ClipBuilder("Both", 1).Move("Arm", 6, 0, 0).Move("Leg", 6, 0, 0).Build();
        var graph = new AnimationGraph(
            "Layered",
            new GraphLayer("Base", new GraphState(Hold("Low", "Arm", 2))),
            new GraphLayer("Upper", new GraphState(both)) { Mask = ["Arm"] }
        );
        _root.Add(new Animator { Graph = graph }).SetLayerWeight(1, 0.25f);
        Host.Step();
        // The upper layer pulls the arm a quarter of the way from 2 to 6, which is 3. It keys the
        // leg too, but the mask leaves that out.
        AssertNear(new(3, 0, 0), _arm.LocalPosition);
        AssertNear(Vec3.Down, _leg.LocalPosition);
    }

    [Fact]
    public void TransitionsDetoursCallbacksAndEventsComeInOrder()
    {
        var diary = new Diary();
        Animator animator = Run(
            new("Idle", null) { Callbacks = [diary], Transitions = [new("Fall", When: it => it.GetBool("air"))] },
            new("Fall", null) { Callbacks = [diary], Detours = [("Idle", "Land")] },
            new(new ClipBuilder("Land", 0.2f).At(0).Event("thud").Build())
            {
                Callbacks = [diary],
                Transitions = [new("Idle")],
            }
        );
        animator.EventReached += clipEvent => diary.Lines.Add(clipEvent.Name);
        Host.Step();
        animator.SetBool("air", true);
        Host.Step();
        // Cleared before the fade, or Idle's transition would lead straight back to Fall. Leaving
        // Fall for Idle takes the detour through Land, whose transition has no condition and
        // follows once its 0.2 seconds are over.
        animator.SetBool("air", false);
        animator.CrossFade("Idle", 0);
        Host.RunFor(0.5f);
        Assert.Equal(["+Idle", "-Idle", "+Fall", "-Fall", "+Land", "thud", "-Land", "+Idle"], diary.Lines);
    }

    [Fact]
    public void SwappingClipsKeepsTheState()
    {
        Animator animator = Run(new(_slide), new(Hold("Wave", "Arm", 2)));
        animator.Play("Wave");
        Host.Step();
        // Clips are replaced by name while Wave is playing. Had the animator gone back to its
        // first state, the arm would follow the slide and not stand at 7.
        animator.Graph = animator.Graph!.WithClips("Armed", Hold("Wave", "Arm", 7));
        Host.Step();
        Assert.Equal(7, _arm.LocalPosition.X);
    }

    private static AnimationClip Hold(string name, string bone, float x) =>
        new ClipBuilder(name, 1).Move(bone, x, 0, 0).Build();

    private Animator Run(params GraphState[] states) =>
        _root.Add(new Animator { Graph = new("Test", new GraphLayer("Base", states)) });

    /// <summary>
    /// States and clip events write to one list, so the test can compare their order as a whole.
    /// </summary>
    private sealed class Diary : StateCallback
    {
        public List<string> Lines { get; } = [];

        public override void OnEnter(Animator animator, StateInfo info, int layer) => Lines.Add("+" + info.Name);

        public override void OnExit(Animator animator, StateInfo info, int layer) => Lines.Add("-" + info.Name);
    }
}
