using Lunabel.Engine.Audio;

namespace Lunabel.Engine.Platform;

/// <summary>All that a game gets from outside. The defaults make one that touches nothing beyond itself.</summary>
public sealed record EngineServices
{
    public ulong Seed { get; init; } = 1;

    public TimeProvider Clock { get; init; } = new VirtualClock();

    public IHostServices Host { get; init; } = new HeadlessServices();

    public DeviceSettings Settings { get; init; } = new();

    public Mixer Mixer { get; init; } = new();

    /// <summary>Without one, every request is a connection error.</summary>
    public IHttpTransport? Transport { get; init; }
}
