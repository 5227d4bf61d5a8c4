/*
 * Uploads the interface's whole vertex list once, then draws it run by run in list order, each
 * with its own texture and clip. With the depth test off, later runs cover earlier ones.
 */
namespace Dunegale.Desktop;

/// <summary>Draws the screen triangles of the interface over everything else.</summary>
internal sealed unsafe class OverlayPainter
{
    private readonly Gpu _gpu;
    private readonly GpuProgram _program = new("Overlay");
    private readonly uint _layout = Gl.New(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.New(Gl.GenBuffers);

    public OverlayPainter(Gpu gpu)
    {
        _gpu = gpu;
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.Layout<Vertex2D>(0, [2, 2]);
        Gl.EnableVertexAttribArray(2);
        // The colour's four bytes follow two Vec2s and are normalised, so 255 reaches the shader
        // as 1.
        Gl.VertexAttribPointer(2, 4, Gl.UnsignedByte, 1, sizeof(Vertex2D), 2 * sizeof(Vec2));
    }

    public void Paint(DrawList2D list, GpuTarget target)
    {
        target.Bind();
        _program.Use();
        // Clip space is 2 wide, so on a 1000-pixel screen one pixel is 0.002.
        _program.Set("pixelSize", new(2f / Screen.Width, 2f / Screen.Height, 0, 0));
        Gl.BindVertexArray(_layout);
        Gl.Upload(Gl.ArrayBuffer, _vertices, list.Vertices);
        Gl.Enable(Gl.Blending);
        Gl.Disable(Gl.DepthTest);
        foreach (DrawRun2D run in list.Runs)
        {
            Gl.Switch(Gl.ScissorTest, run.Clip != null);
            if (run.Clip is { } clip)
            {
                Vec2Int corner = Vec2Int.Round(clip.Min);
                // GL rejects negative sizes, so an inside-out clip becomes empty and hides its
                // run.
                Vec2Int size = Vec2Int.Max(Vec2Int.Round(clip.Max) - corner, Vec2Int.Zero);
                Gl.Scissor(corner.X, corner.Y, size.X, size.Y);
            }
            _gpu.Bind(run.Texture);
            _gpu.DrawTriangles(run.First, run.Count);
        }
        // Clearing obeys the scissor too, so leaving it on would confine the next clear to the
        // last clip.
        Gl.Disable(Gl.ScissorTest);
    }
}
