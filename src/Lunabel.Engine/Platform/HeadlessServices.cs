using SkiaSharp;

namespace Lunabel.Engine.Platform;

/// <summary>The host of a game without a window: it only remembers what it was asked.</summary>
public sealed class HeadlessServices : IHostServices
{
    public string Clipboard { get; set; } = "";

    public float? BatteryLevel { get; set; }

    public bool HasNetwork { get; set; } = true;

    public List<string> OpenedLinks { get; } = [];

    public bool HasQuit { get; private set; }

    public void StartTextInput(SKRect field) { }

    public void StopTextInput() { }

    public bool OpenLink(string address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    public void Quit() => HasQuit = true;
}
