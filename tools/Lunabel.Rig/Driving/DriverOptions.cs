using Lunabel.Game.Services;

namespace Lunabel.Rig.Driving;

public sealed record DriverOptions
{
    public string Language { get; init; } = "English";

    public ulong Seed { get; init; } = 1;

    public int ServerType { get; init; } = 1;

    public Links Links { get; init; } = new();

    /// <summary>Null keeps the game off the disk.</summary>
    public string? DataFolder { get; init; }
}
