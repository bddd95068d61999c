using System.Runtime.InteropServices;
using Lunabel.Desktop.Startup;
using Microsoft.Extensions.Logging;

namespace Lunabel.Desktop.Windowing;

/// <summary>
/// What the X display refuses. Xlib's own answer to a refused request is to print it and end the process with 1, which ends a
/// game between two saves, or makes a close that has saved read as a failure, over one request that SDL made about a window.
/// The refusal is written to the log instead, and the game goes on. A lost connection is written down too; the window's own
/// watch then keeps the process alive to save and end as a close does.
/// </summary>
internal static unsafe partial class DisplayErrors
{
    private const string Xlib = "libX11.so.6";

    private static FileLog? _log;

    /// <summary>Call it before the video starts: SDL passes every refusal on to the handler that it finds there.</summary>
    public static void Install(FileLog log)
    {
        if (!OperatingSystem.IsLinux() || _log is not null)
            return;

        _log = log;
        try
        {
            SetErrorHandler(&Refused);
            SetIOErrorHandler(&Lost);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // No X library, so no X display: SDL goes to another video driver.
        }
    }

    [UnmanagedCallersOnly]
    private static int Refused(nint display, ErrorEvent* error)
    {
        _log?.Write(
            LogLevel.Warning,
            $"The display refused a request (error {error->ErrorCode}, request {error->RequestCode}.{error->MinorCode}, " +
            $"resource 0x{error->ResourceId:x}); the game goes on.");
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int Lost(nint display)
    {
        _log?.Write(LogLevel.Critical, "The connection to the display is lost; the game saves and ends.");
        return 0;
    }

    [LibraryImport(Xlib, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [LibraryImport(Xlib, EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    /// <summary>Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
