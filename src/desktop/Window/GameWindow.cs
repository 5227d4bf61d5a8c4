using SDL;
using static SDL.SDL3;

namespace Dunegale.Desktop;

/// <summary>The application's one window: it feeds the running engine its input and shows its frames.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int MinWidth = 640;
    private const int MinHeight = 360;
    private const int GlMajor = 3;
    private const int GlMinor = 3;

    private static readonly string[] _softwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "Software",
        "Basic Render",
    ];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly FramePainter _painter;
    private readonly WindowInput _input = new();
    private GpuTarget _screen = GpuTarget.Window(default);

    /// <summary>Opens the window, or prints one sentence and ends the process with code 1 where none can be had.</summary>
    public GameWindow(string title, int width = 1280, int height = 720, bool vsync = true)
    {
        // The engine's own handlers turn a stop signal into an orderly quit, and a second one into a hard stop.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!DisplayChoice.Make() || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            Refusal.Leave(title, "there is no display to open a window on");
        AskForContext();
        _window = SDL_CreateWindow(
            title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        );
        if (_window == null)
            Refusal.Leave(title, "it could not open a window");
        _context = SDL_GL_CreateContext(_window);
        if (_context == null || !SDL_GL_MakeCurrent(_window, _context) || !Offers())
        {
            // The message box should not open behind a window that shows nothing.
            SDL_DestroyWindow(_window);
            Refusal.Leave(title, "the graphics driver does not offer OpenGL 3.3");
        }
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        SDL_SetWindowMinimumSize(_window, MinWidth, MinHeight);
        SDL_StartTextInput(_window);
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
    public bool CloseRequested => _input.CloseRequested;
    public bool IsFocused => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;
    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Gives the running engine this window's size and its GPU. Call it for each new engine, before the first scene.</summary>
    public void Attach()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var size = Vec2Int.Max(new(width, height), Vec2Int.One);
        if (size != _screen.Size)
            _screen = GpuTarget.Window(size);
        Screen.Size = size;
        Engine.Local<RenderWorld>().PictureTaker = _painter;
    }

    /// <summary>Takes in what happened to the window. A script that plays by itself leaves the devices alone.</summary>
    public void Poll(bool readDevices = true)
    {
        _input.Read(_window, readDevices ? Input.Devices : null);
        if (!IsMinimised)
        {
            KeepMinimumSize();
            Attach();
        }
    }

    /// <summary>Grows a window made smaller than the interface fits in: without a window manager the hint is not kept.</summary>
    private void KeepMinimumSize()
    {
        int width,
            height;
        SDL_GetWindowSize(_window, &width, &height);
        bool isFullscreen = (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        if ((width < MinWidth || height < MinHeight) && !isFullscreen)
            SDL_SetWindowSize(_window, Math.Max(width, MinWidth), Math.Max(height, MinHeight));
    }

    public void Draw()
    {
        LastFrame = _painter.Paint(_screen, Quality);
        SDL_GL_SwapWindow(_window);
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

    public void Dispose()
    {
        SDL_StopTextInput(_window);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool Offers()
    {
        Gl.Load();
        return Gl.Offers(GlMajor, GlMinor);
    }

    private static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GlMajor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GlMinor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        if (OperatingSystem.IsMacOS())
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }
}
