/*
 * Softens a texture by replacing pixels with the mean of their neighbours along rows, then along
 * columns. FastBlur repeats that pair of passes on the texture's own pixels, each starting from
 * the last one's result, and applies them once at the end. Blur cuts the pixels into lines for
 * BlurLine, which averages through Sums.
 */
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
        // Pixel (x, y) sits at y * w + x, so a row steps by 1 and a column by w.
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
            // Walking ahead and then back, the pixel itself is counted twice and the first pixel never walking back.
            (int ahead, int behind) = (Math.Min(blurSize, length - at), Math.Min(blurSize, at));
            // With a positive radius, ahead is at least 1, so the mean never divides by zero.
            var sums = new Sums();
            for (int i = 0; i < ahead; i++)
                sums.Add(line[(at + i) * stride]);
            for (int i = 0; i < behind; i++)
                sums.Add(line[(at - i) * stride]);
            Color32 mean = sums.Mean;
            // The mean also fills the pixels ahead, which the next steps read and overwrite. With
            // radius 2, values 0, 100, 200 become 50, 50, 200 after the first step.
            for (int i = 0; i < ahead; i++)
                line[(at + i) * stride] = mean;
        }
    }

    private struct Sums
    {
        private float _r,
            _g,
            _b,
            _a;
        private int _count;

        public void Add(Color32 pixel)
        {
            (_r, _g, _b, _a) = (_r + pixel.R / 255f, _g + pixel.G / 255f, _b + pixel.B / 255f, _a + pixel.A / 255f);
            _count++;
        }

        public readonly Color Mean => new(_r / _count, _g / _count, _b / _count, _a / _count);
    }
}
