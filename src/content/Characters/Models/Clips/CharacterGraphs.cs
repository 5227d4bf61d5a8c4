/*
 * Turns the clips into state machines that the game drives by state name. Build makes the full
 * unarmed graph, and Holding derives each weapon's graph from it by supplying other clips, so
 * states, fades and transitions are written once. Wings is a separate small graph for the wings'
 * own animator. The graphs are static and shared, built once when the class is first used.
 */
namespace Dunegale.Content;

/// <summary>The state machines of the character rig: one for empty hands, and one for each way of holding a weapon.</summary>
public static class CharacterGraphs
{
    private const float Soft = 0.12f;
    /// <summary>
    /// Short enough not to swallow a sudden pose: the blow in Hit and the squash in Landing both
    /// peak at 0.07, which a fade of 0.12 would still be blending over.
    /// </summary>
    private const float Snappy = 0.05f;

    /// <summary>
    /// Must stay above the weapon graphs: static initialisers run in textual order, and Holding
    /// would find this still null.
    /// </summary>
    public static AnimationGraph Unarmed { get; } = Build();

    /// <summary>For what is swung from the side.</summary>
    public static AnimationGraph Swiping { get; } = Holding("Swiping", new Carry(42, 0.3f, 32));

    /// <summary>For what is brought down from above.</summary>
    public static AnimationGraph Smashing { get; } = Holding("Smashing", new Carry(48, 0.25f, 36), CombatClips.Smash());

    /// <summary>
    /// With a freedom of 0.08 the running arm strays only about 5 degrees either side of 84, which
    /// keeps the weapon level. No attack clip is passed, so Shoot stays as the unarmed graph has
    /// it.
    /// </summary>
    public static AnimationGraph Shooting { get; } = Holding("Shooting", new Carry(84, 0.08f, 6));

    public static AnimationGraph Throwing { get; } = Holding("Throwing", new Carry(68, 0.2f, 28), CombatClips.Throw());

    internal static AnimationGraph Wings { get; } =
        new("Wings", Flap("Idle", 1.4f, 10), Flap("Jump", 0.36f, 38), Flap("DoubleJump", 0.2f, 50));

    // The game asks only for Jump and then Idle; the fall and the landing between them are the graph's own doing.
    private static AnimationGraph Build()
    {
        (string, string)[] landsFirst = [("Idle", "Landing")];
        GraphTransition[] thenFalls = [new("Fall", Soft)];
        // Only a request for Idle is detoured through Landing; Landing carries the detour too, so
        // asking for Idle again while it plays still leads to Landing. The Face layer is masked to
        // the eyes, which lets the blink run whatever the body is doing.
        return new AnimationGraph(
            "Unarmed",
            new GraphLayer(
                "Body",
                new(MovementClips.Idle(Carry.Empty)) { ShortestFade = Soft },
                new(MovementClips.Run(Carry.Empty)) { ShortestFade = Soft },
                new(MovementClips.Jump())
                {
                    ShortestFade = Snappy,
                    Transitions = thenFalls,
                    Detours = landsFirst,
                },
                new(MovementClips.DoubleJump())
                {
                    ShortestFade = Snappy,
                    Transitions = thenFalls,
                    Detours = landsFirst,
                },
                new(MovementClips.Fall()) { ShortestFade = Soft, Detours = landsFirst },
                new(MovementClips.Landing())
                {
                    ShortestFade = Snappy,
                    Transitions = [new("Idle")],
                    Detours = landsFirst,
                },
                new(MovementClips.Fly()) { ShortestFade = Soft },
                new(MovementClips.ClimbUp()) { ShortestFade = Soft },
                new(MovementClips.ClimbDown()) { ShortestFade = Soft },
                new(CombatClips.Swipe()) { ShortestFade = Snappy },
                new(CombatClips.Shoot()) { ShortestFade = Snappy },
                new(ReactionClips.Hit()) { ShortestFade = Snappy, Transitions = [new("Dazed", Soft)] },
                new(ReactionClips.Dazed()),
                new(ReactionClips.Die()) { ShortestFade = Snappy },
                new(ReactionClips.Win()) { ShortestFade = Soft }
            ),
            new GraphLayer("Face", new GraphState(ReactionClips.Blink())) { Mask = [Bones.Eyes] }
        );
    }

    private static AnimationGraph Holding(string name, Carry carry, params AnimationClip[] attacks) =>
        Unarmed.WithClips(name, [MovementClips.Idle(carry), MovementClips.Run(carry), .. attacks]);

    /// <summary>
    /// The wings go from 10 + beat down to 10 - beat in the first 40% of the loop and take the rest
    /// to rise. For Jump that is 48 to -28 degrees in 0.144 seconds. The left wing has the same
    /// angles with their signs turned.
    /// </summary>
    private static AnimationClip Flap(string name, float seconds, float beat) =>
        new ClipBuilder(name, seconds, loops: true)
            .At(0)
            .Turn(Bones.RightWing, 0, 22, 10 + beat)
            .Turn(Bones.LeftWing, 0, -22, -10 - beat)
            .At(seconds * 0.4f)
            .Turn(Bones.RightWing, 0, 6, 10 - beat)
            .Turn(Bones.LeftWing, 0, -6, beat - 10)
            .Build();
}
