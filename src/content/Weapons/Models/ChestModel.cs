using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The weapon chest: a metre wide, standing on the ground with its lid thrown back and its lock towards z.</summary>
public static class ChestModel
{
    public static Mesh Base =>
        field ??= new Sculpt()
            .Box((0, 7, 0), (96, 14, 66), Shade(Wood), round: 4)
            .Repeat(3, (0, 13, 0))
            .Box((0, 42, 0), (102, 8, 72), Gold, round: 4)
            .Box((0, 45, 0), (86, 3, 56), Maroon)
            .Box((36, 20, 0), (11, 40, 70), Gold)
            .Twin()
            .Box((0, 31, 35), (19, 22, 7), Yellow, round: 7)
            .Ball((0, 31, 38), (6, 10, 3), Charcoal)
            .Box((0, 74, -50), (96, 64, 20), Wood, (-20, 0, 0), 9)
            .Box((0, 77, -41), (80, 48, 3), Maroon, (-20, 0, 0))
            .Box((44, 74, -50), (12, 68, 24), Gold, (-20, 0, 0), 7)
            .Twin()
            .Build("Chest");
}
