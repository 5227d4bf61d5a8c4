/*
 * Renders each frame in a fixed order and takes single pictures on request. Cameras with a target
 * texture go first, so that the screen's cameras can show this frame's result. In Fine quality,
 * drawing goes to a multisampled canvas that is then copied to a plain target; a filter, if there
 * is one, runs next, and the interface goes on top. Multisampled targets are kept by size between
 * frames and freed once a frame goes by without using them.
 */
namespace Dunegale.Desktop;

/// <summary>How much the renderer may spend on a frame.</summary>
public enum GraphicsQuality
{
    /// <summary>For machines that draw in software.</summary>
    Quick,

    /// <summary>Smooth edges and soft shadows.</summary>
    Fine,
}

/// <summary>Draws a whole frame: the cameras with textures, the cameras of the screen, then the interface.</summary>
internal sealed unsafe class FramePainter : IPictureTaker
{
    private readonly Gpu _gpu = new();
    private readonly ScenePainter _scene;
    private readonly OverlayPainter _overlay;
    private readonly GpuProgram _filter = new("Filter");
    private readonly Dictionary<Vec2Int, GpuTarget> _smoothTargets = [];
    private readonly HashSet<Vec2Int> _smoothSizesInUse = [];
    /// <summary>
    /// Holds the picture between the copy from the canvas and the filter pass. Filtered views share
    /// it, so its content is good only until the next one is painted.
    /// </summary>
    private RenderTexture? _unfiltered;

    public int GpuResources => _gpu.ResourceCount;

    public FramePainter() => (_scene, _overlay) = (new(_gpu), new(_gpu));

    public FrameStats Paint(GpuTarget screen, GraphicsQuality quality)
    {
        PassClock.Begin();
        // First, as the interface may take pictures while it fills the list.
        DrawList2D overlay = DrawList2D.Current;
        Log.Guard(static () => DrawList2D.Current.Refill());
        foreach (DrawRun2D run in overlay.Runs)
            _gpu.Send(run.Texture);
        IReadOnlyList<Camera> cameras = Engine.Local<RenderWorld>().Cameras;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].Target != null)
                PaintPicture(cameras[i], SmoothTarget(cameras[i].PixelSize), _gpu.TargetOf(cameras[i].Target!));

        Material? filter = Camera.Main?.PostProcess;
        // Without a filter and in Quick quality, canvas, picture and screen are one target and
        // nothing is copied. With a filter in Fine quality, the way is canvas, _unfiltered,
        // screen.
        GpuTarget picture = filter == null ? screen : _gpu.TargetOf(Unfiltered(screen.Size));
        GpuTarget canvas = quality == GraphicsQuality.Fine ? SmoothTarget(screen.Size) : picture;
        // True also when there is no main camera. Without a backdrop nothing is sure to cover the
        // canvas, and pixels of an earlier frame could stay.
        if (Camera.Main is not { Backdrop: not Backdrop.None })
            canvas.Clear(Color.Black);
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].Target == null)
                _scene.Paint(cameras[i], canvas, quality);
        if (canvas != picture)
            canvas.CopyTo(picture);
        if (filter != null)
            Filter(filter, screen);
        PassClock.End(Pass.Post);

        // Comes after the filter, so tint and vignette leave the interface alone.
        DebugDraw.AddTo(overlay);
        _overlay.Paint(overlay, screen);
        PassClock.End(Pass.Interface);
        FreeIdleSmoothTargets();
        return _gpu.EndFrame();
    }

    public void Take(Camera camera, Texture picture)
    {
        using var canvas = GpuTarget.Multisampled(new(picture.Width, picture.Height));
        Offscreen(picture, target => PaintPicture(camera, canvas, target));
    }

    /// <summary>Fills a picture's pixels with what is drawn into a throw-away target of its size.</summary>
    public static void Offscreen(Texture picture, Action<GpuTarget> paint)
    {
        using var texture = new GpuTexture(picture);
        GpuTarget target = texture.Target;
        paint(target);
        // Has to happen before the texture is disposed at the end of the method.
        target.ReadInto(picture);
    }

    private void PaintPicture(Camera camera, GpuTarget canvas, GpuTarget target)
    {
        canvas.Clear(Color.Clear);
        _scene.Paint(camera, canvas, GraphicsQuality.Fine);
        Material? filter = camera.PostProcess;
        canvas.CopyTo(filter == null ? target : _gpu.TargetOf(Unfiltered(target.Size)));
        if (filter != null)
            Filter(filter, target);
    }

    private void Filter(Material filter, GpuTarget target)
    {
        target.Bind();
        _filter.Use();
        _filter.Set("tint", filter.Color);
        _filter.Set("amounts", new(filter.GetFloat("_Desaturation"), filter.GetFloat("_Vignette"), 0, 0));
        _gpu.Bind(_unfiltered);
        // The filtered colour must replace what is in the target, not mix with it.
        Gl.Disable(Gl.Blending);
        _gpu.CoverTarget();
    }

    private RenderTexture Unfiltered(Vec2Int size)
    {
        if (_unfiltered != null && size != new Vec2Int(_unfiltered.Width, _unfiltered.Height))
            _unfiltered.DestroyNow();
        // Relies on == treating a destroyed texture as null; ??= would look at the reference alone
        // and return the destroyed one.
        return _unfiltered == null ? _unfiltered = new(size.X, size.Y) : _unfiltered;
    }

    private GpuTarget SmoothTarget(Vec2Int size)
    {
        _smoothSizesInUse.Add(size);
        return _smoothTargets.TryGetValue(size, out GpuTarget? target)
            ? target
            : _smoothTargets[size] = GpuTarget.Multisampled(size);
    }

    /// <summary>They are large, and most are for a size that a dragged window edge or a closed preview has left behind.</summary>
    private void FreeIdleSmoothTargets()
    {
        // Removing inside the loop works because Dictionary.Remove does not invalidate a running
        // enumerator in modern .NET.
        foreach (var (size, target) in _smoothTargets)
            if (!_smoothSizesInUse.Contains(size) && _smoothTargets.Remove(size))
                target.Dispose();
        _smoothSizesInUse.Clear();
    }
}
