using System.Runtime.InteropServices;

namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;

/// <summary>A corner of a screen triangle, in pixels from the bottom left.</summary>
public readonly record struct Vertex2D(Vec2 Position, Vec2 Uv, Color32 Color);

/// <summary>A run of vertices that share a texture and a clip rectangle.</summary>
public readonly record struct DrawRun2D(Texture Texture, Rect? Clip, int First, int Count);

/// <summary>The textured screen triangles that are drawn last, in the order they were added.</summary>
public sealed class DrawList2D
{
    private readonly List<Vertex2D> _vertices = [];
    private readonly List<DrawRun2D> _runs = [];

    /// <summary>Raised whenever a window draws a frame, for the interface to fill the list; never without one.</summary>
    public event Action<DrawList2D>? Filling;

    public static DrawList2D Current => Engine.Local<DrawList2D>();

    /// <summary>Cuts off whatever is added from now on.</summary>
    public Rect? Clip { get; set; }
    public ReadOnlySpan<Vertex2D> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<DrawRun2D> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Refill()
    {
        _vertices.Clear();
        _runs.Clear();
        Clip = null;
        Filling?.Invoke(this);
    }

    /// <summary>Either winding will do. Without a texture the triangle has its plain colours.</summary>
    public void AddTriangle(Texture? texture, Vertex2D a, Vertex2D b, Vertex2D c)
    {
        if (texture == null)
            texture = Texture.White;
        if (_runs.Count == 0 || _runs[^1].Texture != texture || _runs[^1].Clip != Clip)
            _runs.Add(new(texture, Clip, _vertices.Count, 0));
        _runs[^1] = _runs[^1] with { Count = _runs[^1].Count + 3 };
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
    }

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(Texture? texture, Vertex2D a, Vertex2D b, Vertex2D c, Vertex2D d)
    {
        AddTriangle(texture, a, b, c);
        AddTriangle(texture, a, c, d);
    }

    public void AddQuad(
        Texture? texture,
        Vec2 bottomLeft,
        Vec2 topLeft,
        Vec2 topRight,
        Vec2 bottomRight,
        Rect uv,
        Color32 color
    ) =>
        AddQuad(
            texture,
            new(bottomLeft, uv.Min, color),
            new(topLeft, new(uv.XMin, uv.YMax), color),
            new(topRight, uv.Max, color),
            new(bottomRight, new(uv.XMax, uv.YMin), color)
        );
}
