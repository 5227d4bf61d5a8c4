namespace Dunegale.Desktop;

/// <summary>What the painters share: the copies of the assets, and the count of what they drew.</summary>
internal sealed unsafe class Gpu
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new(mesh));
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new(texture));

    public int ResourceCount => _meshes.Count + _textures.Count;
    private readonly uint _noVertices = Gl.New(Gl.GenVertexArrays);
    private readonly Task<Texture> _noise = Task.Run(NoiseMap.Build);
    private GpuTexture? _noiseCopy;
    private int _drawCalls;
    private int _triangles;

    public Gpu()
    {
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
        // While the stencil test is on, a pixel takes only the first triangle that reaches it.
        Gl.StencilFunc(Gl.Equal, 0, ~0u);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Increase);
    }

    /// <summary>The noise is made in the background, as the splash has no use for it.</summary>
    public void BindNoise() => (_noiseCopy ??= new(_noise.Result)).Bind(GpuProgram.NoiseUnit);

    public GpuTarget TargetOf(Texture texture) => _textures[texture].Target;

    public void Bind(Texture? texture) =>
        _textures[texture == null ? Texture.White : texture].Bind(GpuProgram.PictureUnit);

    /// <summary>
    /// Sends a new or changed texture at once. Sent in the middle of a frame, a texture with smaller sizes makes a
    /// software driver draw them, and then finish everything it was given before the texture is first used; sent
    /// before the frame's first draw, it waits for nothing.
    /// </summary>
    public void Send(Texture? texture)
    {
        if (texture != null)
            _textures[texture].Send();
    }

    public void Draw(Batch batch)
    {
        DrawState state = batch.State;
        Gl.Switch(Gl.CullFace, (state.Options & DrawOptions.DoubleSided) == 0);
        Gl.FrontFace((state.Options & DrawOptions.Mirrored) == 0 ? Gl.Clockwise : Gl.Anticlockwise);
        PassClock.Call();
        _meshes[state.Mesh].Draw(state.SubMesh, batch.Instances);
        PassClock.Return();
        Count(state.Mesh.SubMesh(state.SubMesh).Count * batch.Instances.Length);
    }

    public void Draw(GpuMergedMesh merged)
    {
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.Clockwise);
        PassClock.Call();
        merged.Draw();
        PassClock.Return();
        Count(merged.Mesh.Triangles.Length);
    }

    /// <summary>Draws from the bound vertex array.</summary>
    public void DrawTriangles(int first, int vertices)
    {
        Gl.Disable(Gl.CullFace);
        PassClock.Call();
        Gl.DrawArrays(Gl.Triangles, first, vertices);
        PassClock.Return();
        Count(vertices);
    }

    public void CoverTarget()
    {
        Gl.BindVertexArray(_noVertices);
        DrawTriangles(0, 3);
    }

    public FrameStats EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
        var stats = new FrameStats(_drawCalls, _triangles, _meshes.Count, _textures.Count);
        _drawCalls = _triangles = 0;
        return stats;
    }

    private void Count(int vertices) => (_drawCalls, _triangles) = (_drawCalls + 1, _triangles + vertices / 3);
}

/// <summary>What a frame drew, and how many assets the GPU held after it.</summary>
public readonly record struct FrameStats(int DrawCalls, int Triangles, int Meshes, int Textures);
