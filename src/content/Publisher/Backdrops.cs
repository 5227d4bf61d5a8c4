/*
 * Paints two small gradient sprites once, for screens to share.
 */
namespace Dunegale.Content;

/// <summary>Plain blends for the back of a screen.</summary>
internal static class Backdrops
{
    public static readonly Sprite Night = Fading("Night", 0x2F3A86, 0x151A45);
    public static readonly Sprite Sky = Fading("Sky", 0x2E93F5, 0xC9F3FF);

    /// <summary>
    /// The box runs from -2 to 66, which keeps its edges outside the sprite.
    /// </summary>
    private static Sprite Fading(string name, uint top, uint bottom) =>
        Sprite.Soft(name, 64, 64, p => p.Fill(Shape.Box(-2, -2, 68, 68), Inks.Blend(top, bottom)));
}
