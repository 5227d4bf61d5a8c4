/*
 * Builds the clips for what befalls a character, for use as states in CharacterGraphs. Hit plays
 * once and the graph then leads it into the looping Dazed, while Die has no transition out. Blink
 * scales only the eyes and runs on a layer of its own, so it mixes with whatever the body plays.
 */
namespace Dunegale.Content;

/// <summary>The clips of being hit, dying and winning, and the blink that runs over everything.</summary>
internal static class ReactionClips
{
    /// <summary>
    /// At 0.07 body, chest and head tip back together, 54 degrees in all, and the base slides
    /// backwards; by 0.26 the character has doubled forward, before it stands again.
    /// </summary>
    public static AnimationClip Hit() =>
        new ClipBuilder("Hit", 0.5f)
            .At(0)
            .Standing()
            .At(0.07f, Ease.OutCubic)
            .Bounce(0.08f, 1.1f, -0.12f)
            .Body(-24)
            .Chest(-10)
            .Head(-20, 0, 8)
            .Arms(70, 50)
            .Legs(42, 16, 8)
            .At(0.26f)
            .Bounce(0, 0.86f, -0.08f)
            .Body(4)
            .Chest(16)
            .Head(14, 0, -10)
            .Arms(20, 30)
            .Legs(6, 0, 10)
            .At(0.5f)
            .Standing()
            .Build();

    /// <summary>Seeing stars, for as long as a blow keeps the character from doing anything else.</summary>
    public static AnimationClip Dazed() =>
        new ClipBuilder("Dazed", 1.2f, loops: true)
            .At(0)
            .Bounce(0, 0.96f)
            .Chest(12)
            .Head(10, 0, -12)
            .Arms(8, 14)
            .Legs(0, 0, 9)
            .At(0.3f)
            .Chest(4, 0, 9)
            .Head(12, 0, 8)
            .At(0.6f)
            .Chest(-5)
            .Head(-8, 0, 12)
            .Arms(-6, 22)
            .At(0.9f)
            .Chest(4, 0, -9)
            .Head(-8, 0, -8)
            .Build();

    /// <summary>
    /// The body turns about its centre of mass, so lying down alone would leave it hovering at that
    /// height; the negative lifts bring it to the ground. It lands at -0.52, rebounds to -0.42 and
    /// rests at -0.54. The rebound has keys for the base only, and the limbs go on towards their
    /// last pose meanwhile.
    /// </summary>
    public static AnimationClip Die() =>
        new ClipBuilder("Die", 0.9f)
            .At(0)
            .Standing()
            .At(0.2f, Ease.OutQuad)
            .Bounce(0.25f, 1.08f, -0.1f)
            .Body(-35)
            .Head(-18)
            .Arms(90, 50)
            .Legs(35, 15, 8)
            .At(0.48f, Ease.InQuad)
            .Bounce(-0.52f, 1, -0.35f)
            .Body(-90)
            .Head(12)
            .Arms(40, 75)
            .Legs(55, 40, 14)
            .At(0.62f, Ease.OutQuad)
            .Bounce(-0.42f, 1, -0.4f)
            .At(0.9f, Ease.OutBounce)
            .Bounce(-0.54f, 1, -0.42f)
            .Body(-88)
            .Head(8, 25)
            .Arms(0, 85)
            .Legs(4, 0, 18)
            .Build();

    public static AnimationClip Win()
    {
        var clip = new ClipBuilder("Win", 1.3f, loops: true);
        foreach (int side in (int[])[1, -1])
        {
            // Two jumps of 0.65 seconds fill the 1.3 of the clip, the second leaning and twisting
            // the other way.
            float start = side > 0 ? 0 : 0.65f;
            clip.At(start, Ease.InQuad).Bounce(0, 0.98f);
            clip.At(start + 0.1f).Bounce(0, 0.8f).Body(6).Head(8).Arms(30, 35).Legs(0, 0, 8);
            // The peak comes 0.4 into each jump, which leaves 0.25 seconds to drop to the next
            // one's first key.
            clip.At(start + 0.4f, Ease.OutQuad)
                .Bounce(0.4f, 1.1f)
                .Body(-6, 14 * side, 6 * side)
                .Head(-14, 0, 6 * side)
                .Arms(-10, 138)
                .Legs(-18, -18, 22);
        }
        return clip.Build();
    }

    /// <summary>
    /// The eyes are fully open at both the first and the last key, so they stay open across the
    /// loop's seam until 3.2. They close to 0.12 of their height, leaving a thin line.
    /// </summary>
    public static AnimationClip Blink() =>
        new ClipBuilder("Blink", 3.4f, loops: true)
            .At(3.2f)
            .Scale(Bones.Eyes, 1, 1, 1)
            .At(3.27f)
            .Scale(Bones.Eyes, 1, 0.12f, 1)
            .At(3.38f)
            .Scale(Bones.Eyes, 1, 1, 1)
            .Build();
}
