using static Dunegale.Content.Palette;

namespace Dunegale.Content;

internal sealed partial class Doll
{
    /// <summary>The depth of the face's surface.</summary>
    public const float Front = 33;

    public Doll Skull(Color colour, float round = 14)
    {
        Head.Box((0, 0, 0), (76, 66, 66), colour, round: round);
        return this;
    }

    /// <summary>A person's head with ears, eyes, nose and cheeks; the mouth is chosen apart.</summary>
    public Doll Person(Color skin)
    {
        Head.Box((39, -5, 2), (8, 15, 11), skin, round: 4).Twin().Box((0, -9, Front), (8, 6, 6), Shade(skin), round: 3);
        return Skull(skin).DotEyes().Cheeks(Color.Lerp(skin, Rose, 0.55f));
    }

    public Doll DotEyes(float x = 16, float y = -1, float z = Front)
    {
        Eyes.Box((x, y, z), (10, 16, 3), Charcoal, round: 5).Twin();
        Eyes.Ball((x + 1.5f, y + 3.5f, z + 1.5f), (4.5f, 5, 2), White).Repeat(2, (-2 * x, 0, 0));
        return this;
    }

    /// <summary>Eyes with whites, for faces too dark or too odd for dots.</summary>
    public Doll RoundEyes(float x = 16, float y = 0, float z = Front, float size = 17)
    {
        Eyes.Ball((x, y, z), (size, size * 1.1f, 6), White).Twin();
        Eyes.Ball((x - 1, y, z + 2), (size * 0.58f, size * 0.68f, 4), Charcoal).Twin();
        Eyes.Ball((x + 0.5f, y + 2.5f, z + 3.6f), (3.5f, 3.5f, 2), White).Repeat(2, (2 - 2 * x, 0, 0));
        return this;
    }

    /// <summary>Eyebrows; a positive tilt is a frown.</summary>
    public Doll Brows(Color colour, float tilt = -6)
    {
        Head.Box((16, 12, Front), (14, 4, 3), colour, (0, 0, tilt)).Twin();
        return this;
    }

    public Doll Cheeks(Color colour)
    {
        Head.Ball((24, -13, Front - 1), (11, 7, 4), colour).Twin();
        return this;
    }

    public Doll Smile(float y = -19, float z = Front, float width = 1)
    {
        Head.Box((0, y, z), (9 * width, 3, 2), Charcoal)
            .Box((6.3f * width, y + 1.6f * width, z), (6.5f * width, 3, 2), Charcoal, (0, 0, 34))
            .Twin();
        return this;
    }

    public Doll Grin(float y = -19)
    {
        Head.HalfDisc((0, y + 4, Front - 1), (23, 11, 3), Maroon)
            .Box((0, y + 2.5f, Front), (17, 3, 2), White, round: 1)
            .Ball((0, y - 4, Front + 0.2f), (10, 5, 2), Rose);
        return this;
    }

    /// <summary>An animal's snout, with its nose and a smile.</summary>
    public Doll Muzzle(Color fur, Color nose)
    {
        Head.Box((0, -16, Front), (28, 18, 10), fur, round: 8)
            .Ball((0, -10, Front + 5), (10, 7, 6), nose)
            .Box((0, -14, Front + 4.5f), (1.8f, 7, 2), Charcoal)
            .HalfDisc((0, -17, Front + 4), (14, 6, 3), Maroon);
        return this;
    }

    /// <summary>Hair round the back and sides, down to <paramref name="length"/> below the middle of the head.</summary>
    public Doll Hair(Color colour, float length = 18)
    {
        Head.Box((0, (26 - length) / 2, -21), (81, 26 + length, 31), colour, round: 10)
            .Box((37, 12, 2), (7, 22, 46), colour)
            .Twin();
        return this;
    }

    /// <summary>The top of the hair, for those whose hat does not take its place.</summary>
    public Doll Fringe(Color colour)
    {
        Head.Box((0, 26, -1), (81, 21, 71), colour, round: 11)
            .Box((-15, 21, 32), (42, 15, 10), colour, (0, 0, 10), 6)
            .Box((21, 22, 32), (32, 13, 9), colour, (0, 0, -16), 6);
        return this;
    }
}
