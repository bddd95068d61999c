using System.Runtime.InteropServices;

namespace Lunabel.Desktop.Tests;

/// <summary>A request that every X display refuses, made on a connection of its own, whose refusal goes to the process's handler.</summary>
internal static class RefusedDisplay
{
    private const string Xlib = "libX11.so.6";

    // No window has this id, so mapping it is refused with BadWindow (3) to X_MapWindow (8).
    private const nuint NoWindow = 1;

    public static void Ask()
    {
        nint display = OpenDisplay(0);
        _ = MapWindow(display, NoWindow);
        _ = Sync(display, discard: 0);
        _ = CloseDisplay(display);
    }

    [DllImport(Xlib, EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay(nint name);

    [DllImport(Xlib, EntryPoint = "XMapWindow")]
    private static extern int MapWindow(nint display, nuint window);

    [DllImport(Xlib, EntryPoint = "XSync")]
    private static extern int Sync(nint display, int discard);

    [DllImport(Xlib, EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint display);
}
