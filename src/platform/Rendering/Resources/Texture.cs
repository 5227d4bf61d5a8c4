using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Bilinear,
    Nearest,

    /// <summary>Bilinear with mip levels, for a picture that is drawn much smaller than it is.</summary>
    Trilinear,
}

/// <summary>What lies beyond a texture's edge.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>Finds the pixel that stands for one outside a texture.</summary>
internal static class TextureWrapping
{
    public static int Fold(this TextureWrap wrap, int i, int size) =>
        wrap == TextureWrap.Repeat ? (i % size + size) % size : Maths.Clamp(i, 0, size - 1);
}

/// <summary>A picture whose pixels stay readable and writable; rows run from the bottom.</summary>
public class Texture : Asset
{
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public static Texture White { get; } = Painted(1, 1, _ => Color.White);

    public int Width { get; }
    public int Height { get; }
    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }

    /// <summary>Whether the pixels' colours are already multiplied by their alpha.</summary>
    public bool Premultiplied { get; set; }

    /// <summary>Rises at every <see cref="Apply"/>, which tells the GPU that its copy is old.</summary>
    public int Version { get; private set; }

    // The rows changed since a copy was made of the version it names; unknown after a whole change.
    private (int Since, int First, int End)? _changedRows;
    private int _copiedVersion = -1;

    /// <summary>Transparent at first. Call <see cref="Apply"/> after writing.</summary>
    public Color32[] Pixels => field ??= new Color32[Width * Height];

    public Color this[int x, int y]
    {
        get => Pixels[IndexOf(x, y)];
        set => Pixels[IndexOf(x, y)] = value;
    }

    /// <summary>Makes a texture from the colour at each pixel's centre, given from (0, 0) to (1, 1).</summary>
    public static Texture Painted(int width, int height, Func<Vec2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            texture[x, y] = colorAt(new((x + 0.5f) / width, (y + 0.5f) / height));
        return texture;
    }

    public static Texture FromPng(byte[] png)
    {
        using var stream = new MemoryStream(png);
        using SKCodec codec = SKCodec.Create(stream) ?? throw new InvalidDataException("The data is not a picture.");
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        using SKBitmap bitmap =
            SKBitmap.Decode(codec, texture.Format) ?? throw new InvalidDataException("The picture is damaged.");
        texture.CopyFlipped(MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), texture.Pixels);
        return texture;
    }

    public void Apply()
    {
        Version++;
        _changedRows = null;
    }

    /// <summary>Like <see cref="Apply"/>, for a change to these rows only, which are all that an up-to-date copy then lacks.</summary>
    public void Apply(int firstRow, int rowCount)
    {
        if (_changedRows is { } rows)
            _changedRows = rows with
            {
                First = Math.Min(rows.First, firstRow),
                End = Math.Max(rows.End, firstRow + rowCount),
            };
        else if (_copiedVersion == Version)
            _changedRows = (Version, firstRow, firstRow + rowCount);
        Version++;
    }

    /// <summary>The rows that changed after the given version, when they are known.</summary>
    public bool ChangedRowsSince(int version, out int firstRow, out int rowCount)
    {
        (firstRow, rowCount) = (0, Height);
        if (_changedRows is not { } rows || rows.Since != version)
            return false;
        (firstRow, rowCount) = (rows.First, rows.End - rows.First);
        return true;
    }

    /// <summary>Starts counting changed rows afresh, once a copy of the current version has been made.</summary>
    public void MarkCopied()
    {
        _copiedVersion = Version;
        _changedRows = null;
    }

    /// <summary>The colour at a texture coordinate, mixed from the four pixels around it.</summary>
    public Color Sample(Vec2 uv)
    {
        (float u, float v) = (uv.X * Width - 0.5f, uv.Y * Height - 0.5f);
        (int x, int y) = (Maths.FloorToInt(u), Maths.FloorToInt(v));
        return Color.Lerp(
            Color.Lerp(this[x, y], this[x + 1, y], u - x),
            Color.Lerp(this[x, y + 1], this[x + 1, y + 1], u - x),
            v - y
        );
    }

    public byte[] ToPng()
    {
        using var bitmap = new SKBitmap(Format);
        CopyFlipped(Pixels, MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()));
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    public override Asset Clone()
    {
        var copy = new Texture(Width, Height)
        {
            Name = Name,
            Filter = Filter,
            Wrap = Wrap,
            Premultiplied = Premultiplied,
        };
        Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    private SKImageInfo Format =>
        new(Width, Height, SKColorType.Rgba8888, Premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);

    private int IndexOf(int x, int y) => Wrap.Fold(y, Height) * Width + Wrap.Fold(x, Width);

    private void CopyFlipped(ReadOnlySpan<Color32> from, Span<Color32> to)
    {
        for (int y = 0; y < Height; y++)
            from.Slice(y * Width, Width).CopyTo(to[((Height - 1 - y) * Width)..]);
    }
}

/// <summary>A texture that a camera draws into on the GPU; <see cref="Camera.Capture"/> gives readable pixels instead.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
