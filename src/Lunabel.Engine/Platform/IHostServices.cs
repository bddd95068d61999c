using SkiaSharp;

namespace Lunabel.Engine.Platform;

/// <summary>What the game asks of the window and the machine around it.</summary>
public interface IHostServices
{
    string Clipboard { get; set; }

    /// <summary>From 0 to 1; null on a machine without a battery.</summary>
    float? BatteryLevel { get; }

    bool HasNetwork { get; }

    /// <summary>Turns text and input-method events on for a field, given in pixels from the screen's top left corner.</summary>
    void StartTextInput(SKRect field);

    void StopTextInput();

    /// <summary>Hands a web or mail address to the system's opener; false when it could not.</summary>
    bool OpenLink(string address);

    void Quit();
}
