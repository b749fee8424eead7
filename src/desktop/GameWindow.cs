/*
 * Opens the native window with an OpenGL 3.3 core context, and translates between the window
 * system's units and the engine's. The constructor must run before anything uses Gl, as it creates
 * the context that the functions are looked up in. After that each frame calls Describe to report
 * the screen and Present to show what was drawn. PixelSize counts real pixels for drawing, while
 * the private Size counts window units for pointers and layout; on dense screens the two differ.
 */
using System.Drawing;
using SDL;
using Silk.NET.OpenGL;
using Tarnvale.Content;
using Tarnvale.Content.Pictures;
using static SDL.SDL3;

namespace Tarnvale.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tarnvale Rollers";

    // Leaves room for the title bar.
    private const float MostOfTheScreen = 0.92f;
    private const int LeastSide = 240;
    private const int IconSide = 128;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    /// <summary>
    /// Null until the first Present, so that the first call sets the interval whatever its value.
    /// </summary>
    private int? _verticalSyncCount;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        // Lets the click that brings the window to the front count as a press in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display the library falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("no display was found.");

        // These attributes are read when the window and context are created, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var size = OpeningSize();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        // Skipped when the window failed, so that the one check below covers both failures while
        // SDL_GetError still tells of the first.
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new DisplayException($"OpenGL 3.3 is not available ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_window, LeastSide, LeastSide);
        SetIcon(Icons.Ball(Racer.Player.Colour));
        // Creating the context also made it current on this thread, which looking up its functions
        // may require.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            // At least one pixel each way, so that a window with no area does not yield an empty
            // size.
            return new Size(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The size in the window system's own units, in which pointer positions come.</summary>
    private Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    private float PointsPerUnit => Display.PointsPerUnit(Size);

    /// <summary>A position from the window's upper left, in screen points from its lower left.</summary>
    public Vector2 ToPoints(float x, float y) => new Vector2(x, Size.Y - y) * PointsPerUnit;

    /// <summary>Tells the engine how the screen is now.</summary>
    public void Describe(Display display)
    {
        SDL_Rect safe;
        display.Size = Size * PointsPerUnit;
        // A rectangle starts at its lower left here, so the safe area's bottom edge, y + h, is
        // converted. In a window 100 high, a safe area at y = 10 with height 80 ends at 90 and so
        // starts 10 from the bottom. If the query fails, the earlier value stays.
        if (SDL_GetWindowSafeArea(_window, &safe))
            display.SafeArea = new Rect(ToPoints(safe.x, safe.y + safe.h), new Vector2(safe.w, safe.h) * PointsPerUnit);
    }

    public void Present(int verticalSyncCount)
    {
        if (verticalSyncCount != _verticalSyncCount)
            SDL_GL_SetSwapInterval(verticalSyncCount);
        _verticalSyncCount = verticalSyncCount;
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // The context goes before the window it draws to, and the video system last.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Scales the reference size for the display, then shrinks it to fit, keeping its shape and
    /// never enlarging. A size of 400 by 800 on a usable 1920 by 700 is multiplied by 0.92 * 700 /
    /// 800 = 0.805, giving 322 by 644.
    /// </summary>
    private static Vector2 OpeningSize()
    {
        SDL_Rect usable;
        var screen = SDL_GetPrimaryDisplay();
        var size = Display.ReferenceSize * Math.Max(1, SDL_GetDisplayContentScale(screen));
        return SDL_GetDisplayUsableBounds(screen, &usable)
            ? size * Math.Min(1, Math.Min(usable.w / size.X, MostOfTheScreen * usable.h / size.Y))
            : size;
    }

    private void SetIcon(Picture icon)
    {
        // This format lays bytes out as R, G, B, A on any machine, the order in which Painting
        // writes them.
        var surface = SDL_CreateSurface(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32);
        icon.Paint(new Span<byte>((void*)surface->pixels, surface->pitch * IconSide), IconSide, IconSide);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
