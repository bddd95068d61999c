using Lunabel.Engine.Platform;
using Lunabel.Game.Services;

namespace Lunabel.Game;

/// <summary>What a start of the program decides.</summary>
public sealed record GameOptions
{
    /// <summary>The game server, ending in a slash.</summary>
    public required string ServerAddress { get; init; }

    /// <summary>0 goes straight to the game server; 1 goes through the publisher's service.</summary>
    public int ServerType { get; init; } = 1;

    /// <summary>Where the device's own files are kept; null keeps them in memory.</summary>
    public string? DataFolder { get; init; }

    public DeviceInfo Device { get; init; } = new(new DeviceSettings());

    public Links Links { get; init; } = new();

    /// <summary>Set where the program cannot start: the window then only tells why, and closes.</summary>
    public StartRefusal? Refusal { get; init; }
}
