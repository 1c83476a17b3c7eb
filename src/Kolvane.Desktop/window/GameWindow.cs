using System.Numerics;
using Kolvane.Desktop.Platform;
using Kolvane.Engine.Drawing;
using Kolvane.Engine.Ui;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kolvane.Desktop.Window;

/// <summary>The window with its OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Kolvane";
    private const int IconSide = 128;
    private const float UsualRefreshRate = 60;

    private readonly SDL_GLContextState* context;
    private readonly Dictionary<Cursor, nint> cursors = [];

    private GameWindow(SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var size = FirstSize();
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartFailure($"Kolvane needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels in one of the points that the mouse moves in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Minimised, hidden or wholly covered: nothing drawn would be seen.</summary>
    public bool IsOutOfSight =>
        (
            SDL_GetWindowFlags(Handle)
            & (
                SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
            )
        ) != 0;

    /// <summary>Its number on an X11 display, for whoever stands in for the window manager; 0 on other systems.</summary>
    public nuint X11Number =>
        (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>Frames a second that the window's display shows.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode
        && mode is not null
        && mode->refresh_rate > 0
            ? mode->refresh_rate
            : UsualRefreshRate;

    public Cursor Cursor
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!cursors.TryGetValue(value, out var cursor))
                cursors[value] = cursor = (nint)SDL_CreateSystemCursor(SystemCursor(value));
            SDL_SetCursor((SDL_Cursor*)cursor);
        }
    }

    /// <summary>While true, typing arrives as text and a touch screen shows its keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            field = value;
        }
    }

    private SDL_Window* Handle { get; }

    /// <summary>The window that the game is played in.</summary>
    public static GameWindow Open()
    {
        StartVideo();
        // With no display SDL falls back on a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartFailure("Kolvane found no display to open its window on.");
        var window = new GameWindow(SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        var smallest = Screen.ReferenceSize / 2;
        SDL_SetWindowMinimumSize(window.Handle, (int)smallest.X, (int)smallest.Y);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A window that is never shown, for those who only want its OpenGL context.</summary>
    public static GameWindow OpenHidden()
    {
        StartVideo();
        return new GameWindow(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>The address of an OpenGL function, or zero.</summary>
    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void SetIcon(Picture picture)
    {
        using var image = picture.Rasterize(IconSide, IconSide);
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Minimise() => SDL_MinimizeWindow(Handle);

    public void Hide() => SDL_HideWindow(Handle);

    /// <summary>Shows the window again, as it was before it was minimised or hidden.</summary>
    public void Restore()
    {
        SDL_ShowWindow(Handle);
        SDL_RestoreWindow(Handle);
    }

    /// <summary>Shows what was drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        NativeHeap.KeepFreed();
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "kolvane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // A finger and the mouse must each arrive once, as themselves.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Without its folder Wayland cannot work, and merely trying it prints errors.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,offscreen");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartFailure($"Kolvane found no display to open its window on ({SDL_GetError()}).");
    }

    /// <summary>The reference size at the desktop's scale, or as much of it as the desktop has room for.</summary>
    private static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / Screen.ReferenceSize.X, room.h / Screen.ReferenceSize.Y));
        return Screen.ReferenceSize * scale;
    }

    private static SDL_SystemCursor SystemCursor(Cursor cursor) =>
        cursor switch
        {
            Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };
}
