namespace Dunegale.Content;

/// <summary>How far a round part drawn with fewer sides comes inside itself, which is what a far copy of it strays.</summary>
internal static class Roundness
{
    public static float Lost(float radius, int sides, int fewer) =>
        radius * (MathF.Cos(MathF.PI / sides) - MathF.Cos(MathF.PI / fewer));
}
