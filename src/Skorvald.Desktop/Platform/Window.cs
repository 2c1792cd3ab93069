using SDL;
using static SDL.SDL3;

namespace Skorvald.Desktop.Platform;

/// <summary>A native window with an OpenGL 3.3 context, kept in step with <see cref="Display"/>.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int SmallestWidth = 640;
    public const int SmallestHeight = 360;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool isFullScreen;
    private bool waitsForScreen;

    /// <summary>
    /// Tells the player something in a box of the system's own, for when the game can no longer show it. Without a
    /// display it shows nothing.
    /// </summary>
    public static void Alert(string sentence) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Skorvald", sentence, null);

    private Window(int width, int height)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformException($"Skorvald needs a display, and none could be opened ({SDL_GetError()}).");

        NativeHeap.KeepFreedMemory();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("Skorvald", width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new PlatformException(
                $"Skorvald needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()})."
            );

        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(0);
        Gl = Silk.NET.OpenGL.GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Display.HasPicture = true;
        ReadSize();
    }

    public Silk.NET.OpenGL.GL Gl { get; }

    /// <summary>Pixels for each unit that the pointer's position is given in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public static Window Open(int width, int height) => new(width, height);

    /// <summary>A context that needs no display, for drawing pictures in memory.</summary>
    public static Window OpenOffscreen(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new Window(width, height);
    }

    /// <summary>Carries out what the game has asked of the window, and tells the game the window's size.</summary>
    public void Synchronise(bool mayCaptureMouse)
    {
        if (isFullScreen != Display.FullScreen)
            SDL_SetWindowFullscreen(window, isFullScreen = Display.FullScreen);
        if (Display.WantedSize is var (width, height))
            SDL_SetWindowSize(window, (int)(width / PixelDensity), (int)(height / PixelDensity));
        Display.WantedSize = null;
        var captured = Mouse.IsCaptured && mayCaptureMouse;
        if (SDL_GetWindowRelativeMouseMode(window) != captured)
            SDL_SetWindowRelativeMouseMode(window, captured);
        if (SDL_TextInputActive(window) != Keyboard.WantsText)
            _ = Keyboard.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        if (waitsForScreen != ScreenMeetsCap())
            SDL_GL_SetSwapInterval((waitsForScreen = !waitsForScreen) ? 1 : 0);
        ReadSize();
    }

    public static void Launch(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Display.HasPicture = false;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Waiting for the screen prevents tearing, but must not hold the game below the rate the player chose.</summary>
    private bool ScreenMeetsCap()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        return mode is not null && Display.FrameCap != Display.Uncapped && mode->refresh_rate >= Display.FrameCap - 1;
    }

    private void ReadSize()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        (Display.Width, Display.Height) = (Math.Max(width, 1), Math.Max(height, 1));
    }
}
