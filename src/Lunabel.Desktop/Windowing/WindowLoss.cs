using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lunabel.Desktop.Windowing;

/// <summary>
/// Notices the two ways in which an X window goes without asking: something outside destroys it, or the connection to the
/// display is lost (a display server that ends, a remote session that drops). Neither says a word to the game through SDL,
/// and Xlib's own answer to the second is to end the process at once, between two saves.
/// </summary>
internal static unsafe partial class WindowLoss
{
    private const string Xlib = "libX11.so.6";

    // Xlib's event type, and where the destroyed window's id stands in its XDestroyWindowEvent on a 64-bit system.
    private const int DestroyNotify = 17;
    private const int DestroyedWindowOffset = 40;

    private static long _windowId;
    private static volatile bool _destroyed;
    private static volatile bool _displayLost;

    /// <summary>True once the window or its display is gone: nothing can be shown, asked or answered any more.</summary>
    public static bool IsGone => _destroyed || _displayLost;

    /// <summary>True once the display is gone: no call may reach it any more, not even to let the window go.</summary>
    public static bool DisplayLost => _displayLost;

    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        var properties = SDL_GetWindowProperties(window);
        _windowId = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        SDL_SetX11EventHook(&Seen, 0);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        try
        {
            SetIOErrorExitHandler(display, &Lost, 0);
        }
        catch (EntryPointNotFoundException)
        {
            // An Xlib older than 1.7 ends the process on a lost display whatever is asked of it.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Seen(nint data, nint xEvent)
    {
        if (Marshal.ReadInt32(xEvent) == DestroyNotify && Marshal.ReadInt64(xEvent, DestroyedWindowOffset) == _windowId)
            _destroyed = true;
        return true;
    }

    // Returning, rather than ending the process, leaves the connection marked broken: every later call on it does nothing.
    [UnmanagedCallersOnly]
    private static void Lost(nint display, nint data) => _displayLost = true;

    [LibraryImport(Xlib, EntryPoint = "XSetIOErrorExitHandler")]
    private static partial void SetIOErrorExitHandler(nint display, delegate* unmanaged<nint, nint, void> handler, nint data);
}
