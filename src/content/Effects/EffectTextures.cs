namespace Dunegale.Content;

/// <summary>The white pictures that particles are tinted from.</summary>
public static class EffectTextures
{
    private const int Size = 64;
    private const float EdgeWidth = 4f / Size;

    public static Texture Disc => field ??= Paint(point => Inside(0.9f - point.Length));

    /// <summary>A shock wave: sharp outside, fading inwards.</summary>
    public static Texture Ring =>
        field ??= Paint(point => Inside(0.95f - point.Length) * Maths.SmoothStep(0, 1, (point.Length - 0.6f) / 0.3f));

    /// <summary>A lumpy cloud with a soft edge.</summary>
    public static Texture Puff =>
        field ??= Paint(point =>
            Maths.SmoothStep(
                0,
                1,
                (0.68f + 0.32f * Maths.Noise(point.X * 2.2f + 5, point.Y * 2.2f + 9) - point.Length) / 0.4f
            )
        );

    /// <summary>A glint with four thin rays.</summary>
    public static Texture Sparkle =>
        field ??= Paint(point =>
            Inside((1 - MathF.Pow(MathF.Abs(point.X), 0.6f) - MathF.Pow(MathF.Abs(point.Y), 0.6f)) / 2)
        );

    public static Texture Star =>
        field ??= Paint(point =>
        {
            // Folded into the tenth of the picture between one tip and the next notch, the outline is a straight line.
            float fromTip = Maths.PingPong(Bearing(point), MathF.PI / 5);
            return Inside(0.45f - point.Length * MathF.Cos(fromTip - 1.08f));
        });

    private static float Bearing(Vec2 point) => MathF.Atan2(point.X, point.Y);

    private static float Inside(float depth) => Maths.Clamp01(depth / EdgeWidth + 0.5f);

    private static Texture Paint(Func<Vec2, float> coverage) =>
        Texture.Painted(Size, Size, uv => Color.White.WithAlpha(coverage(uv * 2 - Vec2.One)));
}
