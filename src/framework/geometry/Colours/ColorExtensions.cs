/*
 * Compares 32-bit colours, ignoring alpha on request by first giving the second colour the first's
 * alpha.
 */
namespace Corvane;

/// <summary>Compares colours and changes their alpha.</summary>
public static class ColorExtensions
{
    public static bool Compare(this Color32 c1, Color32 c2, bool withAlpha = true) =>
        c1 == (withAlpha ? c2 : c2 with { A = c1.A });

    public static Color SetAlpha(this Color c, float a) => c.WithAlpha(a);
}
