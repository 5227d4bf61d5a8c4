namespace Dunegale.Desktop;

/// <summary>Draws what one camera sees: shadows, solids, sky, then whatever is see-through.</summary>
internal sealed unsafe class ScenePainter(Gpu gpu)
{
    /// <summary>A GPU is better off with a call of its own for a batch that has more vertices than this.</summary>
    private const int MostMergedVertices = 2048;
    private const int LastTurn = 3;

    private readonly RenderQueue _queue = new();
    private readonly GpuMergedMesh _mergedShadows = new(hasLooks: false);
    private readonly GpuMergedMesh _mergedSolids = new(hasLooks: true);
    private readonly List<Batch> _unmerged = [];
    private readonly GpuProgram _mergedShadow = new("Shadow", "Merged");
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
            PaintShadows(quality);
        target.Clear(camera.Backdrop == Backdrop.Color ? camera.Background : null);
        PaintSolids(target, quality);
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

    private static bool IsWorthMerging(Batch batch, GraphicsQuality quality) =>
        quality == GraphicsQuality.Quick || batch.State.Mesh.VertexCount * batch.Instances.Length <= MostMergedVertices;

    private static bool IsPlain(in DrawState state) =>
        state
            is {
                Shading: Shading.Lit,
                Blend: Blend.Opaque,
                Texture: null,
                Options: DrawOptions.None or DrawOptions.Mirrored
            };

    /// <summary>Whatever usually lies on top comes first, so that the pixels under it are never shaded.</summary>
    private static int TurnOf(in DrawState state) =>
        state.Shading == Shading.Water ? LastTurn
        : state.Shading == Shading.Ground ? 2
        : state.Blend == Blend.Inlay ? 1
        : 0;

    private void PaintShadows(GraphicsQuality quality)
    {
        _shadowMap.Clear(color: null);
        _shadow.Use();
        foreach (Batch batch in _queue.ShadowCasters.Batches)
            if (IsWorthMerging(batch, quality))
                _mergedShadows.Mesh.Add(batch);
            else
                gpu.Draw(batch);
        _mergedShadows.Mesh.Merge(_queue.Shadows.ViewProjection, _shadowMap.Size, isMultisampled: false);
        _mergedShadow.Use();
        gpu.Draw(_mergedShadows);
    }

    private void PaintSolids(GpuTarget target, GraphicsQuality quality)
    {
        foreach (Batch batch in _queue.Opaque.Batches)
            if (IsPlain(batch.State) && IsWorthMerging(batch, quality))
                _mergedSolids.Mesh.Add(batch);
            else
                _unmerged.Add(batch);
        _mergedSolids.Mesh.Merge(_queue.ViewProjection, target.Size, isMultisampled: quality == GraphicsQuality.Fine);
        Use(new(Shading.Lit, Blend.Opaque, Textured: false, Fogged: true, Shadowed: true, quality) { Merged = true });
        gpu.Draw(_mergedSolids);

        for (int turn = 0; turn <= LastTurn; turn++)
            foreach (Batch batch in _unmerged)
                if (TurnOf(batch.State) == turn)
                    Paint(batch, quality);
        _unmerged.Clear();
    }

    private void Use(Variant variant)
    {
        if (!_surfaces.TryGetValue(variant, out GpuProgram? program))
            _surfaces[variant] = program = new(variant.Shader, variant.Defines);
        program.Use();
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
        Use(variant);
        if (variant.Textured)
            gpu.Bind(state.Texture);
        // A faded solid still writes depth, or its own far side would show through it.
        Gl.DepthMask(state.Blend is Blend.Opaque or Blend.Inlay ? (byte)1 : (byte)0);
        Gl.Switch(Gl.DepthTest, (state.Options & DrawOptions.AlwaysOnTop) == 0);
        Gl.Switch(Gl.StencilTest, state.Blend == Blend.Inlay);
        gpu.Draw(batch);
        Gl.Disable(Gl.StencilTest);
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
        public bool Merged { get; init; }
        public string Shader => Merged && Quality == GraphicsQuality.Quick ? "QuickSolid" : "Surface";
        public IEnumerable<string> Defines =>
            [
                Shading.ToString(),
                Blend.ToString(),
                Quality.ToString(),
                Textured ? "Textured" : "Plain",
                Fogged ? "Fogged" : "Clear",
                Shadowed ? "Shadowed" : "Unshadowed",
                Merged ? "Merged" : "Instanced",
            ];
    }
}
