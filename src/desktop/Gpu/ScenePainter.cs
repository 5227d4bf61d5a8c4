namespace Dunegale.Desktop;

/// <summary>Draws what one camera sees: shadows, solids, sky, then whatever is see-through.</summary>
internal sealed unsafe class ScenePainter(Gpu gpu)
{
    private const int LastTurn = 3;

    private readonly RenderQueue _queue = new();
    private readonly Merger _merger = new();
    private readonly GpuProgram _mergedShadow = new("Shadow", "Merged");
    private readonly GpuTarget _shadowMap = GpuTarget.ShadowMap(ShadowVolume.Resolution);
    private readonly GpuProgram _shadow = new("Shadow");
    private readonly GpuProgram _sky = new("Sky");
    private readonly SurfacePrograms _surfaces = new();
    private readonly uint _uniforms = Gl.New(Gl.GenBuffers);

    public void Paint(Camera camera, GpuTarget target, GraphicsQuality quality)
    {
        _queue.Collect(camera, (float)target.Size.X / target.Size.Y, target.Size.Y);
        bool isOutdoors = camera.Backdrop == Backdrop.Sky;
        bool hasShadows = isOutdoors && _queue.ShadowCasters.Count > 0;
        _merger.Start(_queue, target.Size, quality, hasShadows);
        // Before the first draw, such as a label that was just repainted, so that its copy waits for nothing.
        foreach (Batch batch in _queue.Opaque.Batches)
            gpu.Send(batch.State.Texture);
        foreach (Batch batch in _queue.SeeThrough.Batches)
            gpu.Send(batch.State.Texture);
        bool widens = quality == GraphicsQuality.Quick && target.Size.X % 2 == 0 && target.Size.Y % 2 == 0;
        Gl.Upload(
            Gl.UniformBuffer,
            _uniforms,
            [
                new FrameUniforms(
                    _queue,
                    isOutdoors ? Atmosphere.Current : Atmosphere.ClearDay,
                    hasShadows,
                    widens ? Mat4.Scaling(new(0.5f, 0.5f, 1)) * _queue.ViewProjection : _queue.ViewProjection
                ),
            ]
        );
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _uniforms);
        gpu.BindNoise();
        Gl.Disable(Gl.Blending);
        Gl.Enable(Gl.DepthTest);
        PassClock.End(Pass.Queue);

        if (hasShadows)
            PaintShadows();
        PassClock.End(Pass.Shadow);
        target.Clear(camera.Backdrop == Backdrop.Color ? camera.Background : null);
        Widen(target, widens);
        PaintSolids(quality);
        if (isOutdoors)
        {
            Widen(target, false);
            _sky.Use();
            Gl.DepthMask(0);
            gpu.CoverTarget();
            Widen(target, widens);
        }
        PassClock.End(Pass.Opaque);
        Gl.Enable(Gl.Blending);
        foreach (Batch batch in _queue.SeeThrough.Batches)
            Paint(batch, quality, isSeeThrough: true);
        Gl.Disable(Gl.DepthTest);
        Widen(target, false);
        PassClock.End(Pass.SeeThrough);
    }

    /// <summary>
    /// Draws through a viewport twice the target's size, the picture shrunk to match, or else through the target's own.
    /// A triangle that reaches a little past the picture's edge then lies inside what the driver is shown, so it is not
    /// clipped: a software rasteriser clips on the thread that feeds it, at several times the cost of a triangle, and
    /// drops the pixels outside the target anyway. Halving is exact, so a pixel can change only where an edge passes
    /// within a rounding error of its centre.
    /// </summary>
    private static void Widen(GpuTarget target, bool widens)
    {
        Vec2Int size = target.Size;
        if (widens)
            Gl.Viewport(-size.X / 2, -size.Y / 2, size.X * 2, size.Y * 2);
        else
            Gl.Viewport(0, 0, size.X, size.Y);
    }

    /// <summary>Whatever usually lies on top comes first, so that the pixels under it are never shaded.</summary>
    private static int TurnOf(in DrawState state) =>
        state.Shading == Shading.Water ? LastTurn
        : state.Shading == Shading.Ground ? 2
        : state.Blend == Blend.Inlay ? 1
        : 0;

    private void PaintShadows()
    {
        _shadowMap.Clear(color: null);
        _shadow.Use();
        foreach (Batch batch in _merger.OtherShadows)
            gpu.Draw(batch);
        _merger.Shadows.Mesh.Finish();
        _mergedShadow.Use();
        gpu.Draw(_merger.Shadows);
    }

    private void PaintSolids(GraphicsQuality quality)
    {
        foreach (var (kind, merged) in _merger.Solids)
        {
            merged.Job.Finish();
            if (merged.Mesh.Triangles.IsEmpty)
                continue;
            _surfaces.Use(kind, quality, isMerged: true);
            gpu.Draw(merged);
        }
        // A software driver starts shading what it was given only when told to, or when the frame is shown: told
        // here, its threads shade the town while this one feeds it the ground, the see-through things and the interface.
        if (quality == GraphicsQuality.Quick)
            Gl.Flush();
        PaintLayers(quality);
        for (int turn = 0; turn <= LastTurn; turn++)
            foreach (Batch batch in _merger.OtherSolids)
                if (TurnOf(batch.State) == turn)
                    Paint(batch, quality);
    }

    /// <summary>After the solids, so that the ground under them is never shaded.</summary>
    private void PaintLayers(GraphicsQuality quality)
    {
        foreach (var (kind, merged) in _merger.Layers)
        {
            merged.Job.Finish();
            if (merged.Mesh.Triangles.IsEmpty)
                continue;
            _surfaces.Use(kind, quality, isMerged: true);
            Gl.Switch(Gl.StencilTest, kind.Blend == Blend.Inlay);
            gpu.Draw(merged);
        }
        Gl.Disable(Gl.StencilTest);
    }

    private void Paint(Batch batch, GraphicsQuality quality, bool isSeeThrough = false)
    {
        DrawState state = batch.State;
        _surfaces.Use(SurfaceKind.Of(state, isSeeThrough), quality, isMerged: false);
        if (state.Texture != null)
            gpu.Bind(state.Texture);
        // A faded solid still writes depth, or its own far side would show through it.
        Gl.DepthMask(state.Blend is Blend.Opaque or Blend.Inlay ? (byte)1 : (byte)0);
        Gl.Switch(Gl.DepthTest, (state.Options & DrawOptions.AlwaysOnTop) == 0);
        Gl.Switch(Gl.StencilTest, state.Blend == Blend.Inlay);
        gpu.Draw(batch);
        Gl.Disable(Gl.StencilTest);
    }
}
