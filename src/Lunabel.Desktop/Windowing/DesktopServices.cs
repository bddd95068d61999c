/*
 * Gives the game what it asks of the desktop, mostly by passing calls on to SDL. Text input also
 * needs the window, for its handle and its letterbox. Two things are kept between calls: the
 * latest network check and the wish to quit, which once raised stays.
 */
using System.Net.NetworkInformation;
using Lunabel.Engine.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lunabel.Desktop.Windowing;

internal sealed unsafe class DesktopServices(GameWindow window) : IHostServices
{
    private Task<bool>? _networkCheck;

    public bool HasQuit { get; private set; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public float? BatteryLevel
    {
        get
        {
            // Stays below zero when the charge is unknown, which becomes null; 85 becomes 0.85.
            int percent = -1;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? null : percent / 100f;
        }
    }

    /// <summary>As of the reading before: listing the adapters can take many frames, so it is done on another thread.</summary>
    public bool HasNetwork
    {
        get
        {
            // A finished check updates the answer, then the next one starts. While one runs, or
            // after one fails, the former answer stands.
            if (_networkCheck is { IsCompletedSuccessfully: true })
                field = _networkCheck.Result;
            if (_networkCheck is null or { IsCompleted: true })
                _networkCheck = Task.Run(NetworkInterface.GetIsNetworkAvailable);
            return field;
        }
    } = true;

    public void StartTextInput(SKRect field)
    {
        var letterbox = window.Letterbox;
        var from = letterbox.ToWindow(field.Left, field.Top);
        // Subtracting the corners cancels the border. In a 1280x920 window of density 1, a field
        // from (100, 50) to (300, 90) lands at (100, 150), sized 200 by 40.
        var size = letterbox.ToWindow(field.Right, field.Bottom) - from;
        var area = new SDL_Rect { x = (int)from.X, y = (int)from.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);

    // Addresses come from the server too, and the system's opener would just as well run a file.
    public bool OpenLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto"
        && SDL_OpenURL(link.AbsoluteUri);

    /// <summary>
    /// Only raises the flag; nothing is closed here.
    /// </summary>
    public void Quit() => HasQuit = true;
}
