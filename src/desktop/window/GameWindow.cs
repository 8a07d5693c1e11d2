/*
 * Opens an SDL window with an OpenGL 3.3 core context and gives the drawing to a GlGraphics. Open
 * and Offscreen share one constructor, which sets hints before the video subsystem starts and
 * context attributes before the window is made, as SDL reads them at those moments. After that,
 * the game loop calls Present once a visible frame is drawn, while WindowInput calls FitCanvas
 * when the size changes and ToCanvas for pointer positions.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Halvenmoor.Desktop;

/// <summary>Something that stops the game from starting, in one sentence that says what to do.</summary>
public sealed class StartupException(string advice) : Exception(advice);

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Halvenmoor";

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    GameWindow(bool offscreen)
    {
        // Comes first, so that the allocator's limits are in force before a graphics driver starts
        // threads.
        NativeHeap.ReturnWhatIsFreed();

        // Left to choose, SDL would fall back to drawing unseen when there is no display.
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        else if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        // Otherwise a touch would arrive twice, as a finger and as an imitated mouse, and
        // WindowInput would press for both.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The click that gives the window focus also counts as a press.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException(
                $"There is no display to open a window on ({SDL_GetError()}): start Halvenmoor from a desktop session."
            );

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        // The window's own framebuffer needs no depth buffer; SDL would ask for one by default.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // The driver in use is asked, not the parameter, since SDL's environment variable can
        // choose "offscreen" as well.
        var size = Screen.Size * (SDL_GetCurrentVideoDriver() == "offscreen" ? 1 : ScaleToFitMonitor());
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, (int)MathF.Round(size.X), (int)MathF.Round(size.Y), flags);
        if (window is null || (context = SDL_GL_CreateContext(window)) is null)
            throw new StartupException(
                $"Halvenmoor needs OpenGL 3.3 ({SDL_GetError()}): install or update your graphics driver."
            );
        SDL_SetWindowMinimumSize(window, 225, 400);
        // With 1, Present keeps step with the display's refresh; offscreen there is none to wait
        // for. This and the function lookup below need a current context, which
        // SDL_GL_CreateContext has seen to.
        SDL_GL_SetSwapInterval(offscreen ? 0 : 1);
        Graphics = new GlGraphics(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        FitCanvas(settled: true);
    }

    public GlGraphics Graphics { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>In the points that the mouse is measured in, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    public static GameWindow Open() => new(offscreen: false);

    /// <summary>Real drawing at the canvas's own size, with no display.</summary>
    public static GameWindow Offscreen() => new(offscreen: true);

    /// <summary>
    /// Measures in pixels, not points, so that a dense display is drawn at its full resolution.
    /// </summary>
    public void FitCanvas(bool settled)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Graphics.Resize(width, height, settled);
    }

    /// <summary>From window points, with y down, to canvas units.</summary>
    public Vector2 ToCanvas(Vector2 point)
    {
        // With a window of 450 by 800 points at density 2, the point (225, 200) becomes pixel
        // (450, 1200), counted from the bottom. In a viewport filling those 900 by 1600 pixels,
        // that is 0.5 and 0.75 of Screen.Size. Points outside the viewport are not clamped.
        var pixel = new Vector2(point.X, Size.Y - point.Y) * SDL_GetWindowPixelDensity(window);
        return (pixel - Graphics.Viewport.Min) / Graphics.Viewport.Size * Screen.Size;
    }

    public void SetIcon(Pixels icon)
    {
        fixed (byte* bytes = icon.Bytes)
        {
            // The surface borrows the pinned bytes, so it must be gone before the pin ends.
            // ABGR8888 names a packed number: on a little-endian machine its bytes lie in the
            // order R, G, B, A.
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)bytes,
                icon.Width * 4
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Gives window points per canvas unit, by whichever of height and width is tighter. With 1000
    /// usable points of height, the window is at most 920 high.
    /// </summary>
    static float ScaleToFitMonitor()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? MathF.Min(usable.h * 0.92f / Screen.Height, usable.w / Screen.Width)
            : 0.6f;
    }
}
