/*
 * Mirrors a texture on the GPU and sends it again only when its version, filter or wrap differs
 * from what was last sent. Bind does the work: it selects the unit, then tries to send just the
 * changed rows, and otherwise sends the whole picture and sets its sampling. Send and Target both
 * go through Bind.
 */
namespace Dunegale.Desktop;

/// <summary>A texture on the GPU, always premultiplied so that transparent pixels never bleed their colour.</summary>
internal sealed unsafe class GpuTexture(Texture texture) : IDisposable
{
    private (int Version, TextureFilter Filter, TextureWrap Wrap) _uploaded = (-1, default, default);
    private GpuTarget? _target;

    public uint Id { get; } = Gl.New(Gl.GenTextures);

    /// <summary>What draws into this texture.</summary>
    public GpuTarget Target
    {
        get
        {
            // Binding first gives the texture its storage, without which the framebuffer would be
            // incomplete.
            Bind(GpuProgram.PictureUnit);
            return _target ??= GpuTarget.Into(Id, new(texture.Width, texture.Height));
        }
    }

    /// <summary>Copies the texture to the GPU if it changed since it was last sent.</summary>
    public void Send()
    {
        // The check leaves the picture unit's binding alone when there is nothing to send.
        if (_uploaded != (texture.Version, texture.Filter, texture.Wrap))
            Bind(GpuProgram.PictureUnit);
    }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(Gl.Texture0 + unit);
        Gl.BindTexture(Gl.Texture2D, Id);
        if (_uploaded == (texture.Version, texture.Filter, texture.Wrap))
            return;
        // A new filter or wrap needs the full path, as only that sets the sampling.
        if (_uploaded.Filter == texture.Filter && _uploaded.Wrap == texture.Wrap && TrySendChangedRows())
            return;
        _uploaded = (texture.Version, texture.Filter, texture.Wrap);
        texture.MarkCopied();
        // Premultiplying goes into a temporary array, so the asset keeps its own pixels.
        fixed (Color32* pixels = texture.Premultiplied ? texture.Pixels : Array.ConvertAll(texture.Pixels, Premultiply))
            Gl.TexImage2D(
                Gl.Texture2D,
                0,
                Gl.Rgba8,
                texture.Width,
                texture.Height,
                0,
                Gl.Rgba,
                Gl.UnsignedByte,
                pixels
            );
        // A render texture gets no smaller sizes, since they would go stale whenever something is
        // drawn into it; it falls back to linear.
        bool hasMips = texture.Filter == TextureFilter.Trilinear && texture is not RenderTexture;
        if (hasMips)
            Gl.GenerateMipmap(Gl.Texture2D);
        int filter = texture.Filter == TextureFilter.Nearest ? Gl.Nearest : Gl.Linear;
        SetSampling(
            hasMips ? Gl.Trilinear : filter,
            filter,
            texture.Wrap == TextureWrap.Repeat ? Gl.Repeat : Gl.ClampToEdge
        );
    }

    /// <summary>An atlas that gains a picture changes only a few rows, which are far quicker to send than the whole.</summary>
    private bool TrySendChangedRows()
    {
        bool hasMips = texture.Filter == TextureFilter.Trilinear && texture is not RenderTexture;
        // Sending rows would leave smaller sizes out of date, and pixels not yet premultiplied
        // would need converting first.
        if (
            hasMips
            || !texture.Premultiplied
            || !texture.ChangedRowsSince(_uploaded.Version, out int first, out int count)
        )
            return false;
        // Rows lie end to end: at a width of 256, row 10 starts at pixel 2560.
        fixed (Color32* pixels = &texture.Pixels[first * texture.Width])
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, first, texture.Width, count, Gl.Rgba, Gl.UnsignedByte, pixels);
        _uploaded.Version = texture.Version;
        texture.MarkCopied();
        return true;
    }

    /// <summary>Applies to the bound texture.</summary>
    public static void SetSampling(int shrinking, int growing, int wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, shrinking);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, growing);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }

    public void Dispose()
    {
        // The target goes before the texture that is attached to it.
        _target?.Dispose();
        Gl.Free(Gl.DeleteTextures, Id);
    }

    /// <summary>
    /// Division rounds down: (200, 100, 0, 128) becomes (100, 50, 0, 128).
    /// </summary>
    private static Color32 Premultiply(Color32 c) =>
        new((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);
}
