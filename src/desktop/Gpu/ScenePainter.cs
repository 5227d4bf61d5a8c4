namespace Dunegale.Desktop;

/// <summary>Draws what one camera sees: shadows, solids, sky, then whatever is see-through.</summary>
internal sealed unsafe class ScenePainter(Gpu gpu)
{
    private readonly RenderQueue _queue = new();
    private readonly GpuTarget _shadowMap = GpuTarget.ShadowMap(ShadowVolume.Resolution);
    private readonly GpuProgram _shadow = new("Shadow");
    private readonly GpuProgram _sky = new("Sky");
    private readonly Dictionary<Variant, GpuProgram> _surfaces = [];
    private readonly uint _uniforms = Gl.New(Gl.GenBuffers);

    public void Paint(Camera camera, GpuTarget target, GraphicsQuality quality)
    {
        _queue.Collect(camera, (float)target.Size.X / target.Size.Y);
        bool isOutdoors = camera.Backdrop == Backdrop.Sky;
        bool hasShadows = isOutdoors && _queue.ShadowCasters.Count > 0;
        Gl.Upload(
            Gl.UniformBuffer,
            _uniforms,
            [new FrameUniforms(_queue, isOutdoors ? Atmosphere.Current : Atmosphere.ClearDay, hasShadows)]
        );
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _uniforms);
        Gl.Disable(Gl.Blending);
        Gl.Enable(Gl.DepthTest);

        if (hasShadows)
            PaintShadows();
        target.Clear(camera.Backdrop == Backdrop.Color ? camera.Background : null);
        foreach (Batch batch in _queue.Opaque.Batches)
            Paint(batch, quality);
        if (isOutdoors)
        {
            _sky.Use();
            Gl.DepthMask(0);
            gpu.CoverTarget();
        }
        Gl.Enable(Gl.Blending);
        foreach (Batch batch in _queue.SeeThrough.Batches)
            Paint(batch, quality, isSeeThrough: true);
        Gl.Disable(Gl.DepthTest);
    }

    private void PaintShadows()
    {
        _shadowMap.Clear(color: null);
        _shadow.Use();
        foreach (Batch batch in _queue.ShadowCasters.Batches)
            gpu.Draw(batch);
    }

    private void Paint(Batch batch, GraphicsQuality quality, bool isSeeThrough = false)
    {
        DrawState state = batch.State;
        var variant = new Variant(
            state.Shading,
            isSeeThrough
                ? state.Blend == Blend.Additive
                    ? Blend.Additive
                    : Blend.Transparent
                : Blend.Opaque,
            state.Texture != null,
            (state.Options & DrawOptions.IgnoresFog) == 0,
            (state.Options & DrawOptions.IgnoresShadows) == 0,
            quality
        );
        if (!_surfaces.TryGetValue(variant, out GpuProgram? program))
            _surfaces[variant] = program = new("Surface", variant.Defines);
        program.Use();
        if (variant.Textured)
            gpu.Bind(state.Texture);
        // A faded solid still writes depth, or its own far side would show through it.
        Gl.DepthMask(state.Blend == Blend.Opaque ? (byte)1 : (byte)0);
        Gl.Switch(Gl.DepthTest, (state.Options & DrawOptions.AlwaysOnTop) == 0);
        gpu.Draw(batch);
    }

    /// <summary>Each combination is its own program, as a software rasteriser pays for every branch of a shader.</summary>
    private readonly record struct Variant(
        Shading Shading,
        Blend Blend,
        bool Textured,
        bool Fogged,
        bool Shadowed,
        GraphicsQuality Quality
    )
    {
        public IEnumerable<string> Defines =>
            [
                Shading.ToString(),
                Blend.ToString(),
                Quality.ToString(),
                Textured ? "Textured" : "Plain",
                Fogged ? "Fogged" : "Clear",
                Shadowed ? "Shadowed" : "Unshadowed",
            ];
    }
}
