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
    private const int MostSmoothTargets = 6;

    private readonly Gpu _gpu = new();
    private readonly ScenePainter _scene;
    private readonly OverlayPainter _overlay;
    private readonly GpuProgram _filter = new("Filter");
    private readonly Dictionary<Vec2Int, GpuTarget> _smoothTargets = [];
    private RenderTexture? _unfiltered;

    public int GpuResources => _gpu.ResourceCount;

    public FramePainter() => (_scene, _overlay) = (new(_gpu), new(_gpu));

    public FrameStats Paint(GpuTarget screen, GraphicsQuality quality)
    {
        // First, as the interface may take pictures while it fills the list.
        DrawList2D overlay = DrawList2D.Current;
        Log.Guard(static () => DrawList2D.Current.Refill());
        IReadOnlyList<Camera> cameras = Engine.Local<RenderWorld>().Cameras;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].Target != null)
                PaintPicture(cameras[i], _gpu.TargetOf(cameras[i].Target!));

        Material? filter = Camera.Main?.PostProcess;
        GpuTarget picture = filter == null ? screen : _gpu.TargetOf(Unfiltered(screen.Size));
        GpuTarget canvas = quality == GraphicsQuality.Fine ? SmoothTarget(screen.Size) : picture;
        canvas.Clear(Color.Black);
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].Target == null)
                _scene.Paint(cameras[i], canvas, quality);
        if (canvas != picture)
            canvas.CopyTo(picture);
        if (filter != null)
            Filter(filter, screen);

        DebugDraw.AddTo(overlay);
        _overlay.Paint(overlay, screen);
        return _gpu.EndFrame();
    }

    public void Take(Camera camera, Texture picture) => Offscreen(picture, target => PaintPicture(camera, target));

    /// <summary>Fills a picture's pixels with what is drawn into a throw-away target of its size.</summary>
    public static void Offscreen(Texture picture, Action<GpuTarget> paint)
    {
        using var texture = new GpuTexture(picture);
        GpuTarget target = texture.Target;
        paint(target);
        target.ReadInto(picture);
    }

    private void PaintPicture(Camera camera, GpuTarget target)
    {
        GpuTarget canvas = SmoothTarget(target.Size);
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
        Gl.Disable(Gl.Blending);
        _gpu.CoverTarget();
    }

    private RenderTexture Unfiltered(Vec2Int size)
    {
        if (_unfiltered != null && size != new Vec2Int(_unfiltered.Width, _unfiltered.Height))
            _unfiltered.DestroyNow();
        return _unfiltered == null ? _unfiltered = new(size.X, size.Y) : _unfiltered;
    }

    private GpuTarget SmoothTarget(Vec2Int size)
    {
        if (_smoothTargets.TryGetValue(size, out GpuTarget? target))
            return target;
        // Dragging the window's edge passes through many sizes.
        if (_smoothTargets.Count == MostSmoothTargets)
        {
            foreach (GpuTarget old in _smoothTargets.Values)
                old.Dispose();
            _smoothTargets.Clear();
        }
        return _smoothTargets[size] = GpuTarget.Multisampled(size);
    }
}
