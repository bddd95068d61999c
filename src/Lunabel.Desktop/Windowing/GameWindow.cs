using System.Diagnostics;
using Lunabel.Desktop.Startup;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Scenes;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lunabel.Desktop.Windowing;

/// <summary>The native window. It owns SDL, so it is made before and disposed after everything else that uses SDL.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconPixelSide = 128;

    // The most of the desktop's width or height that a new window takes.
    private const float LargestShare = 0.9f;

    private readonly IWindowSurface _surface;
    private Task<SKBitmap?>? _icon;

    public GameWindow(string title, OpenGlUse openGl)
    {
        StartVideo(title);
        GlSurface.RequestFormat();
        bool triesOpenGl = openGl == OpenGlUse.EvenEmulated || (openGl == OpenGlUse.OnGraphicsCard && GlSurface.MayHaveCard());
        Handle = triesOpenGl ? Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        IWindowSurface? surface = Handle is null ? null : GlSurface.TryCreate(Handle, openGl);
        if (surface is null)
        {
            SDL_DestroyWindow(Handle);
            Handle = Create(title, 0);
            if (Handle is null)
                throw StartException.NoWindow($"The window cannot be opened: {SDL_GetError()}");
        }
        _surface = surface ?? new RasterSurface(Handle);
        SDL_SetWindowMinimumSize(Handle, Viewport.Width / 4, Viewport.Height / 4);
        WindowLoss.Watch(Handle);
    }

    public SDL_Window* Handle { get; }

    public bool UsesOpenGl => _surface is GlSurface;

    /// <summary>Destroyed from outside, or its display lost: the game can only end.</summary>
    public bool IsGone => WindowLoss.IsGone;

    public bool CanBeSeen => !IsGone &&
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Letterbox(new SKSizeI(Math.Max(width, 1), Math.Max(height, 1)), SDL_GetWindowPixelDensity(Handle));
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void Minimise() => SDL_MinimizeWindow(Handle);

    /// <summary>Draws an icon's pixels; any thread may, so that the window need not wait for its first drawing.</summary>
    public static SKBitmap IconPixels(Artwork icon)
    {
        var bitmap = new SKBitmap(IconPixelSide, IconPixelSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Draw(canvas, SKRect.Create(IconPixelSide, IconPixelSide));
        return bitmap;
    }

    /// <summary>The icon is set with the first frame drawn after its pixels are ready, so that the window never waits for it.</summary>
    public void SetIcon(Task<SKBitmap?> pixels) => _icon = pixels;

    /// <param name="behind">The frame may be painted while the next is made, and come to the window with it.</param>
    public void Draw(SceneView view, bool behind)
    {
        long began = Stopwatch.GetTimestamp();
        var letterbox = Letterbox;
        var canvas = _surface.Begin(letterbox.Pixels);
        canvas.Clear(SKColors.Black);
        int saved = canvas.Save();
        letterbox.Apply(canvas);
        ArtLibrary.Shared.Cache.SuitScale(canvas.TotalMatrix.ScaleX);
        view.Draw(canvas);
        canvas.RestoreToCount(saved);
        FrameParts.Add(FramePart.Record, began);
        _surface.Present(still: view.RedrawInterval > 0, behind);
        if (_icon is { IsCompleted: true })
            ShowIcon();
    }

    /// <summary>
    /// Goes through the next frame's drawing without painting it, so that within a frame budget of no time the
    /// making of every picture it lacks is set going at once.
    /// </summary>
    public void Anticipate(SceneView view)
    {
        var letterbox = Letterbox;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(letterbox.Pixels));
        letterbox.Apply(canvas);
        view.Draw(canvas);
        recorder.EndRecording().Dispose();
    }

    /// <summary>Where no frame is drawn: the last one painting behind, if any, comes to the window.</summary>
    public void ShowLast() => _surface.ShowLast();

    /// <summary>For measuring: a frame then lasts as long as its work, not until the display's next refresh.</summary>
    public void StopWaitingForDisplay()
    {
        if (UsesOpenGl)
            SDL_GL_SetSwapInterval(0);
    }

    public void Dispose()
    {
        // Letting go of a lost display's window or connection would only meet Xlib's end of the process, whose code reads as a
        // failure; the process is ending, and takes them with it.
        if (WindowLoss.DisplayLost)
            return;
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private void ShowIcon()
    {
        using var bitmap = _icon!.GetAwaiter().GetResult();
        _icon = null;
        if (bitmap is null)
            return;

        var pixels = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With it, a click that is over within one frame arrives twice under a window manager that grabs buttons.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            // Or SDL would show the raster through the very OpenGL that is missing or unwanted.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        // Without a display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw StartException.NoWindow("There is no display to open the window on.");
    }

    private static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = Math.Min(scale, LargestShare * Math.Min((float)desktop.w / Viewport.Width, (float)desktop.h / Viewport.Height));

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, (int)(Viewport.Width * scale), (int)(Viewport.Height * scale), flags);
    }
}
