namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Hosting;

/// <summary>What draws a picture on demand; only a host with a window has one.</summary>
public interface IPictureTaker
{
    /// <summary>Draws what the camera sees into the picture's pixels, premultiplied.</summary>
    void Take(Camera camera, Texture picture);
}

/// <summary>Everything in this run that can be drawn, as a host finds it in <see cref="Engine.Local{T}"/>.</summary>
public sealed class RenderWorld
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<MeshRenderer> _meshRenderers = [];

    /// <summary>The enabled renderers, in no particular order.</summary>
    public IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>The enabled renderers that show meshes, in no particular order: the ones that can stand in the way.</summary>
    public IReadOnlyList<MeshRenderer> MeshRenderers => _meshRenderers;

    /// <summary>The enabled cameras, by their order at the moment they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;
    public IPictureTaker? PictureTaker { get; set; }

    internal Material PlainMaterial { get; } = new() { Name = "Plain" };

    internal void Add(Camera camera) => _cameras.Insert(_cameras.Count(other => other.Order <= camera.Order), camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.WorldIndex = _renderers.Count;
        _renderers.Add(renderer);
        if (renderer is MeshRenderer shape)
        {
            shape.MeshIndex = _meshRenderers.Count;
            _meshRenderers.Add(shape);
        }
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.WorldIndex < 0)
            return;
        Renderer last = _renderers[^1];
        _renderers[last.WorldIndex = renderer.WorldIndex] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
        renderer.WorldIndex = -1;
        if (renderer is MeshRenderer shape)
        {
            MeshRenderer lastShape = _meshRenderers[^1];
            _meshRenderers[lastShape.MeshIndex = shape.MeshIndex] = lastShape;
            _meshRenderers.RemoveAt(_meshRenderers.Count - 1);
            shape.MeshIndex = -1;
        }
    }
}
