using Raylib_cs;

namespace Dunegale.Desktop;

/// <summary>The application's one window: it feeds the running engine its input and shows its frames.</summary>
public sealed class GameWindow : IDisposable
{
    private const int MinWidth = 640;
    private const int MinHeight = 360;

    private static readonly string[] _softwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "Software",
        "Basic Render",
    ];

    private readonly FramePainter _painter;
    private GpuTarget _screen = GpuTarget.Window(default);

    /// <summary>Opens the window, or prints one sentence and ends the process with code 1 where none can be had.</summary>
    public unsafe GameWindow(string title, int width = 1280, int height = 720, bool vsync = true)
    {
        StartupGuard.Install(title);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (vsync ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(width, height, title);
        StartupGuard.Confirm();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Gl.Load();
        _painter = new();
        Quality = _softwareRenderers.Any(new string(Gl.GetString(Gl.RendererName)).Contains)
            ? GraphicsQuality.Quick
            : GraphicsQuality.Fine;
        if (Quality == GraphicsQuality.Quick)
            DriverHeap.KeepBetweenFrames();
    }

    /// <summary>Chosen to suit the machine; screenshots are always fine.</summary>
    public GraphicsQuality Quality { get; set; }
    public FrameStats LastFrame { get; private set; }

    /// <summary>How many meshes and textures the GPU holds.</summary>
    public int GpuResources => _painter.GpuResources;
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Gives the running engine this window's size and its GPU. Call it for each new engine, before the first scene.</summary>
    public void Attach()
    {
        var size = Vec2Int.Max(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vec2Int.One);
        if (size != _screen.Size)
            _screen = GpuTarget.Window(size);
        Screen.Size = size;
        Engine.Local<RenderWorld>().PictureTaker = _painter;
    }

    /// <summary>Takes in what happened to the window. A script that plays by itself leaves the devices alone.</summary>
    public void Poll(bool readDevices = true)
    {
        Raylib.PollInputEvents();
        if (!IsMinimised)
        {
            KeepMinimumSize();
            Attach();
        }
        if (readDevices)
            WindowInput.Read(Input.Devices);
    }

    /// <summary>Grows a window made smaller than the interface fits in: without a window manager the hint is not kept.</summary>
    private static void KeepMinimumSize()
    {
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if ((width < MinWidth || height < MinHeight) && !Raylib.IsWindowFullscreen())
            Raylib.SetWindowSize(Math.Max(width, MinWidth), Math.Max(height, MinHeight));
    }

    public void Draw()
    {
        LastFrame = _painter.Paint(_screen, Quality);
        Raylib.SwapScreenBuffer();
        PassClock.End(Pass.Post);
    }

    /// <summary>Draws the present frame at the engine's screen size, whether or not the display could show that much.</summary>
    public Texture Capture()
    {
        var picture = new Texture(Screen.Width, Screen.Height) { Premultiplied = true };
        FramePainter.Offscreen(picture, target => LastFrame = _painter.Paint(target, GraphicsQuality.Fine));
        return picture;
    }

    public void SaveScreenshot(string path) => File.WriteAllBytes(path, Capture().ToPng());

    public void Dispose() => Raylib.CloseWindow();
}
