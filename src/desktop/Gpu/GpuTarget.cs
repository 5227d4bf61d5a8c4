/*
 * Wraps a framebuffer together with its size, so that binding it also sets a matching viewport.
 * The factories differ in what they attach: a caller's texture, multisampled buffers, or a depth
 * texture for shadows; Window wraps the framebuffer that GL itself provides. A multisampled
 * picture is drawn first and then resolved with CopyTo into a single-sampled target.
 */
namespace Dunegale.Desktop;

/// <summary>Somewhere to draw: the window, a texture, or a multisampled buffer.</summary>
internal sealed unsafe class GpuTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint _id;
    private readonly List<uint> _buffers = [];

    private GpuTarget(uint id, Vec2Int size) => (_id, Size) = (id, size);

    public Vec2Int Size { get; }

    public static GpuTarget Window(Vec2Int size) => new(0, size);

    /// <summary>
    /// The texture needs storage of this size beforehand, and stays the caller's to free.
    /// </summary>
    public static GpuTarget Into(uint texture, Vec2Int size)
    {
        GpuTarget target = Open(size);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, texture, 0);
        // Zero samples gives an ordinary buffer, which must match the texture's single sample for
        // the framebuffer to be complete.
        target.AddBuffer(Gl.DepthAndStencilAttachment, Gl.DepthAndStencil, samples: 0);
        return target;
    }

    public static GpuTarget Multisampled(Vec2Int size)
    {
        GpuTarget target = Open(size);
        target.AddBuffer(Gl.ColorAttachment, Gl.Rgba8, Samples);
        target.AddBuffer(Gl.DepthAndStencilAttachment, Gl.DepthAndStencil, Samples);
        return target;
    }

    /// <summary>A target of depth alone, left bound to the shadow unit for good.</summary>
    public static GpuTarget ShadowMap(int side)
    {
        uint texture = Gl.New(Gl.GenTextures);
        Gl.ActiveTexture(Gl.Texture0 + GpuProgram.ShadowUnit);
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, side, side, 0, Gl.Depth, Gl.Float, null);
        GpuTexture.SetSampling(Gl.Linear, Gl.Linear, Gl.ClampToEdge);
        // Lookups now return the result of comparing a depth with the stored one, not the depth
        // itself.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        GpuTarget target = Open(new(side, side));
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        // With no colour attached, drawing and reading colour are turned off; this belongs to the
        // framebuffer, so it must follow Open.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _id);
        Gl.Viewport(0, 0, Size.X, Size.Y);
    }

    /// <summary>Binds the target and clears its depth, and its colour if one is given.</summary>
    public void Clear(Color? color)
    {
        Bind();
        // Clearing obeys the depth mask, so a mask left off by an earlier pass would keep the old
        // depths.
        Gl.DepthMask(1);
        // Colours are premultiplied: white at half alpha clears to 0.5 in all four channels.
        if (color is { } c)
            Gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        Gl.Clear(Gl.DepthBit | Gl.StencilBit | (color == null ? 0 : Gl.ColorBit));
    }

    /// <summary>Copies the picture to a target of the same size, averaging its samples.</summary>
    public void CopyTo(GpuTarget other)
    {
        // Reading and drawing are left bound to different framebuffers, and the viewport is
        // untouched, so Bind a target before drawing again.
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other._id);
        Gl.BlitFramebuffer(0, 0, Size.X, Size.Y, 0, 0, Size.X, Size.Y, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>
    /// GL cannot read pixels from a multisampled target; copy it to a plain one first. The area
    /// read is the picture's size, not the target's.
    /// </summary>
    public void ReadInto(Texture picture)
    {
        Bind();
        fixed (Color32* pixels = picture.Pixels)
            Gl.ReadPixels(0, 0, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        picture.Apply();
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, _id);
        foreach (uint buffer in _buffers)
            Gl.Free(Gl.DeleteRenderbuffers, buffer);
    }

    private static GpuTarget Open(Vec2Int size)
    {
        var target = new GpuTarget(Gl.New(Gl.GenFramebuffers), size);
        target.Bind();
        return target;
    }

    private void AddBuffer(int attachment, int format, int samples)
    {
        _buffers.Add(Gl.New(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, _buffers[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Size.X, Size.Y);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, _buffers[^1]);
    }
}
