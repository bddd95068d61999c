using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Lunabel.Server.Hosting;

/// <summary>A second handle to a listening socket, for a web host that closes the handle it is given when it stops.</summary>
internal static class ListeningHandle
{
    public static ulong Copy(Socket listening)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("A socket's handle is copied only on Unix.");

        int copy = Duplicate((int)listening.SafeHandle.DangerousGetHandle());
        return copy >= 0
            ? (ulong)copy
            : throw new IOException($"The listening socket cannot be shared: error {Marshal.GetLastPInvokeError()}.");
    }

    [DllImport("libc", EntryPoint = "dup", SetLastError = true)]
    private static extern int Duplicate(int handle);
}
