using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>A character being dressed: one sculpt per bone, and the wardrobe that most of the cast shares.</summary>
/// <remarks>
/// In centimetres. The head is 76 by 66 by 66 and the torso 60 by 56 by 38, each about its own centre. The arm hangs
/// from its shoulder down to -48 and the leg stands on its sole up to 46; both are the right one, and are mirrored.
/// </remarks>
internal sealed partial class Doll
{
    public Sculpt Head { get; } = new();

    /// <summary>What closes in a blink, in the head's space.</summary>
    public Sculpt Eyes { get; } = new();

    public Sculpt Torso { get; } = new();
    public Sculpt Arm { get; } = new();
    public Sculpt Leg { get; } = new();

    /// <summary>The right one of a pair of wings that unfold from the back; most have none.</summary>
    public Sculpt Wing { get; } = new();

    /// <summary>The colour of the double-jump trails and of the crumbs in the burst.</summary>
    public Color Accent { get; private set; } = White;

    public Doll Tinted(Color accent)
    {
        Accent = accent;
        return this;
    }

    public Doll Top(Color cloth, Color hands, bool shortSleeves = false, Color? sleeves = null)
    {
        Accent = cloth;
        Torso.Box((0, 0, 0), (60, 56, 38), cloth, round: 9);
        if (shortSleeves)
            Arm.Box((0, -4, 0), (21, 22, 23), sleeves ?? cloth, round: 7).Box((0, -22, 0), (16, 26, 17), hands);
        else
            Arm.Box((0, -13, 0), (20, 40, 22), sleeves ?? cloth, round: 7);
        Arm.Box((0, -39, 0), (19, 18, 20), hands, round: 7);
        return this;
    }

    /// <summary>Trousers and shoes. With <paramref name="bareLegs"/> the trousers are shorts.</summary>
    public Doll Bottom(Color cloth, Color shoes, Color? bareLegs = null, Color? soles = null)
    {
        Torso.Box((0, -23, 0), (61, 14, 39), cloth, round: 6);
        if (bareLegs is { } skin)
            Leg.Box((0, 38, 0), (26, 22, 28), cloth).Box((0, 20, 0), (19, 20, 20), skin);
        else
            Leg.Box((0, 30, 0), (25, 38, 27), cloth);
        Leg.Box((0, 9, 4), (27, 16, 37), shoes, round: 7).Box((0, 2, 4), (28, 5, 38), soles ?? Shade(shoes), round: 7);
        return this;
    }

    /// <summary>An animal's body: one coat all over, a pale belly and paws.</summary>
    public Doll Fur(Color coat, Color belly, Color paws, Color? limbs = null)
    {
        Top(coat, paws, sleeves: limbs);
        Torso.Box((0, -3, 17), (38, 38, 9), belly, round: 12);
        Leg.Box((0, 30, 0), (25, 38, 27), limbs ?? coat, round: 7).Box((0, 8, 5), (27, 16, 38), paws, round: 8);
        return this;
    }

    public Doll Belt(Color strap, Color buckle)
    {
        Torso.Box((0, -15, 0), (64, 9, 42), strap, round: 9).Box((0, -15, 21), (13, 11, 3), buckle);
        return this;
    }

    public Doll Buttons(Color colour, float x = 0)
    {
        for (int y = -6; y <= 16; y += 11)
        {
            Torso.Ball((x, y, 19), (6, 6, 4), colour);
            if (x != 0)
                Torso.Twin();
        }
        return this;
    }

    public Doll Cape(Color cloth)
    {
        Torso.Box((0, -5, -27), (62, 66, 7), cloth, (12, 0, 0), 9).Box((0, 25, -3), (64, 8, 42), cloth);
        return this;
    }

    public Doll Skirt(Color cloth, Color hem)
    {
        Torso.Drum((0, -28, 0), (92, 28, 76), cloth, top: 0.76f).Drum((0, -43, 0), (95, 5, 79), hem);
        return this;
    }

    public Doll Scarf(Color cloth)
    {
        Torso
            .Box((0, 25, 0), (62, 12, 48), cloth, round: 6)
            .Box((10, 8, -24), (13, 32, 5), cloth, (12, 0, 10))
            .Box((-4, 11, -24), (12, 25, 5), Shade(cloth), (10, 0, -12));
        return this;
    }

    public Doll Backpack(Color bag, Color flap)
    {
        Torso
            .Box((0, 0, -27), (44, 42, 20), bag, round: 8)
            .Box((0, 13, -28), (46, 18, 22), flap, round: 7)
            .Box((0, 3, -39), (8, 9, 3), Gold)
            .Box((18, 8, 0), (7, 42, 41), flap)
            .Twin();
        return this;
    }
}
