/*
 * Builds the movement clips that CharacterGraphs plugs into its states, written in the words of
 * Posing. Idle and Run take a Carry, which alters only the right arm, so one method serves empty
 * hands and each weapon. The looping clips place no key at their very end and rely on the loop to
 * lead back to the key at 0. Each bone has its own keys, so a method may go back to an earlier
 * time to add a part with another rhythm.
 */
namespace Dunegale.Content;

/// <summary>How the right arm carries a weapon while standing and running.</summary>
/// <param name="Swing">How far forward it is held.</param>
/// <param name="Freedom">How much of its natural swing is left.</param>
/// <param name="Sweep">How far it is turned outwards, so that the weapon shows from behind.</param>
internal readonly record struct Carry(float Swing, float Freedom, float Sweep = 0)
{
    /// <summary>
    /// Freedom has to be 1 for a full arm swing; a default Carry has 0 and would hold the right arm
    /// still while running.
    /// </summary>
    public static readonly Carry Empty = new(0, 1);
}

/// <summary>The clips of standing, running, jumping and climbing.</summary>
internal static class MovementClips
{
    /// <summary>
    /// One full cycle of two steps, with a key every quarter, 0.12 seconds.
    /// </summary>
    private const float Stride = 0.48f;
    private const float Rung = 0.56f;

    public static AnimationClip Idle(Carry carry)
    {
        // Three breaths of 1.6 seconds fill the 4.8 exactly; change one of these numbers and the
        // others must follow, or the loop will jump.
        var clip = new ClipBuilder("Idle", 4.8f, loops: true);
        for (int breath = 0; breath < 3; breath++)
        {
            clip.At(breath * 1.6f)
                .Bounce(0, 0.985f)
                .Chest(2)
                .Legs(0, 0, 3)
                .LeftArm(3, 7)
                .RightArm(3 + carry.Swing, 7, carry.Sweep);
            clip.At(breath * 1.6f + 0.8f)
                .Bounce(0, 1.02f)
                .Chest(-2)
                .LeftArm(-2, 13)
                .RightArm(carry.Swing - 2, 12, carry.Sweep);
        }
        // Back to the start to give the head its own track. It looks to one side and then the
        // other once in the whole clip, so the glance doesn't repeat with each breath.
        return clip.At(0)
            .Head(0)
            .At(1.4f)
            .Head(-2, 0, 2)
            .At(1.9f)
            .Head(-3, 16, 4)
            .At(2.7f)
            .Head(0, 14, 3)
            .At(3.3f)
            .Head(-2, -13, -4)
            .At(4)
            .Head(1, -11, -2)
            .Build();
    }

    /// <summary>
    /// The second pass mirrors the first half a stride later. With side 1 the left leg is at -50
    /// and the right at 62, while the left arm swings forward against its own leg; with side -1 the
    /// legs change places. The carry shrinks the right arm's swing about its held angle: Swiping,
    /// at 42 and 0.3, moves between 22.2 and 61.8 degrees.
    /// </summary>
    public static AnimationClip Run(Carry carry)
    {
        var clip = new ClipBuilder("Run", Stride, loops: true);
        foreach (int side in (int[])[1, -1])
        {
            float start = side > 0 ? 0 : Stride / 2;
            clip.At(start) // In the air, at full stretch.
                .Bounce(0.07f, 1.05f)
                .Body(11, 0, 2 * side)
                .Chest(0, 13 * side)
                .Head(-9, -10 * side, -2 * side)
                .Legs(-56 * side + 6, 56 * side + 6)
                .LeftArm(66 * side, 16)
                .RightArm(carry.Swing - 66 * side * carry.Freedom, 16, carry.Sweep);
            // Only the base and the head get a key here; the limbs pass through on their way to
            // the opposite stretch.
            clip.At(start + Stride / 4).Bounce(0, 0.94f).Head(-3); // The weight comes down on one foot.
        }
        return clip.Build();
    }

    /// <summary>
    /// Crouches, stretches by 0.1, tucks, and ends with arms and legs spread, close to the pose of
    /// Fall, which the graph plays next. The lift never exceeds 0.06, so the clip gives the jump
    /// its shape and not its height.
    /// </summary>
    public static AnimationClip Jump() =>
        new ClipBuilder("Jump", 0.46f)
            .At(0)
            .Bounce(0, 0.82f)
            .Body(8)
            .Head(6)
            .Arms(-35, 20)
            .Legs(10, 10)
            .At(0.1f, Ease.OutQuad)
            .Bounce(0, 1.18f)
            .Body(-4)
            .Head(-14)
            .LeftArm(150, 28)
            .RightArm(-30, 35)
            .Legs(-18, 10)
            .At(0.32f)
            .Bounce(0.06f, 0.95f)
            .Body(10)
            .Head(-6)
            .LeftArm(115, 35)
            .RightArm(-25, 55)
            .Legs(35, 78, 6)
            .At(0.46f)
            .Bounce(0.04f, 1)
            .Body(6)
            .Head(2)
            .Arms(20, 80)
            .Legs(15, 50, 6)
            .Build();

    /// <summary>
    /// A full forward somersault: the body turns 0, 100, 270, 360, ending upright because 360 looks
    /// the same as 0. Each step stays below 180 degrees, so the direction of the turn is never in
    /// doubt. The two middle keys share one tuck, held while the body spins.
    /// </summary>
    public static AnimationClip DoubleJump() =>
        new ClipBuilder("DoubleJump", 0.5f)
            .At(0)
            .Bounce(0, 1.12f)
            .Body(0)
            .Chest(0)
            .Head(-10)
            .Arms(120, 30)
            .Legs(-10, -10)
            .At(0.13f)
            .Bounce(0.12f, 0.92f)
            .Body(100)
            .Chest(28)
            .Head(20)
            .Arms(55, 4)
            .Legs(90, 90)
            .At(0.3f)
            .Bounce(0.12f, 0.92f)
            .Body(270)
            .Chest(28)
            .Head(20)
            .Arms(55, 4)
            .Legs(90, 90)
            .At(0.5f)
            .Bounce(0, 1.04f)
            .Body(360)
            .Chest(0)
            .Head(0)
            .Arms(10, 95)
            .Legs(-10, 25, 8)
            .Build();

    /// <summary>
    /// Arms and legs trade places at half time to make the flailing. Bounce, body and head have a
    /// single key and so hold still.
    /// </summary>
    public static AnimationClip Fall() =>
        new ClipBuilder("Fall", 0.36f, loops: true)
            .At(0)
            .Bounce(0, 1.05f)
            .Body(5)
            .Head(10)
            .LeftArm(14, 122)
            .RightArm(-14, 100)
            .Legs(26, -14, 8)
            .At(0.18f)
            .LeftArm(-14, 100)
            .RightArm(14, 122)
            .Legs(-14, 26, 8)
            .Build();

    /// <summary>
    /// Squashes to 0.72, overshoots to 1.06 and settles in Standing, near the first pose of Idle,
    /// to which the graph moves on.
    /// </summary>
    public static AnimationClip Landing() =>
        new ClipBuilder("Landing", 0.28f)
            .At(0)
            .Bounce(0, 0.92f)
            .Chest(6)
            .Head(4)
            .Arms(10, 70)
            .Legs(0, 0, 8)
            .At(0.07f, Ease.OutQuad)
            .Bounce(0, 0.72f)
            .Chest(16)
            .Head(10)
            .Arms(20, 42)
            .Legs(0, 0, 16)
            .At(0.19f)
            .Bounce(0, 1.06f)
            .Chest(-3)
            .Head(-4)
            .Arms(0, 14)
            .Legs(0, 0, 4)
            .At(0.28f)
            .Standing()
            .Build();

    /// <summary>
    /// The head bends back as far as the body leans further, 68 - 48 and 74 - 54, so the gaze stays
    /// at 20 degrees while the body rocks.
    /// </summary>
    public static AnimationClip Fly() =>
        new ClipBuilder("Fly", 1.2f, loops: true)
            .At(0)
            .Bounce(0.1f, 1)
            .Body(68, 0, -4)
            .Head(-48)
            .Arms(0, 100)
            .Legs(-18, -4, 6)
            .At(0.6f)
            .Bounce(0.2f, 1)
            .Body(74, 0, 4)
            .Head(-54)
            .Arms(-12, 78)
            .Legs(-4, -18, 6)
            .Build();

    public static AnimationClip ClimbUp() => Climb("ClimbUp", gaze: -20, reach: 150);

    public static AnimationClip ClimbDown() => Climb("ClimbDown", gaze: 16, reach: 130);

    /// <summary>
    /// Each arm reaches along with the opposite leg, and the sides change at half time. The bounce
    /// is added in a second run from 0 because it has twice the rhythm: one heave for each hand, at
    /// a quarter and three quarters of the loop.
    /// </summary>
    private static AnimationClip Climb(string name, float gaze, float reach) =>
        new ClipBuilder(name, Rung, loops: true)
            .At(0)
            .Body(-4, 0, 5)
            .Head(gaze, 8)
            .LeftArm(reach, 14)
            .RightArm(70, 8)
            .Legs(10, 68)
            .At(Rung / 2)
            .Body(-4, 0, -5)
            .Head(gaze, -8)
            .LeftArm(70, 8)
            .RightArm(reach, 14)
            .Legs(68, 10)
            .At(0)
            .Bounce(0, 1.03f)
            .At(Rung * 0.25f)
            .Bounce(0.05f, 0.97f)
            .At(Rung * 0.5f)
            .Bounce(0, 1.03f)
            .At(Rung * 0.75f)
            .Bounce(0.05f, 0.97f)
            .Build();
}
