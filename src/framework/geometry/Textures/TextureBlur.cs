namespace Corvane;

/// <summary>A cheap, lopsided box blur that works in place, and so reads pixels it has already changed.</summary>
public static class _TextureBlur
{
    public static void FastBlur(Texture texture, int radius, int iterations)
    {
        for (int i = 0; i < iterations; i++)
        {
            Blur(texture.Pixels, texture.Width, texture.Height, radius, horizontal: true);
            Blur(texture.Pixels, texture.Width, texture.Height, radius, horizontal: false);
        }
        texture.Apply();
    }

    public static void Blur(Span<Color32> cols, int w, int h, int blurSize, bool horizontal)
    {
        if (blurSize <= 0)
            return;
        for (int line = 0; line < (horizontal ? h : w); line++)
            if (horizontal)
                BlurLine(cols[(line * w)..], w, stride: 1, blurSize);
            else
                BlurLine(cols[line..], h, stride: w, blurSize);
    }

    private static void BlurLine(Span<Color32> line, int length, int stride, int blurSize)
    {
        for (int at = 0; at < length; at++)
        {
            (int ahead, int behind) = (Math.Min(blurSize, length - at), Math.Min(blurSize, at));
            Color sum = Color.Clear;
            for (int i = 0; i < ahead; i++)
                sum += line[(at + i) * stride];
            for (int i = 0; i < behind; i++)
                sum += line[(at - i) * stride];
            Color32 mean = sum / (ahead + behind);
            for (int i = 0; i < ahead; i++)
                line[(at + i) * stride] = mean;
        }
    }
}
