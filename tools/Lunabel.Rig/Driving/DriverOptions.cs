using Lunabel.Game;
using Lunabel.Game.Services;

namespace Lunabel.Rig.Driving;

public sealed record DriverOptions
{
    public string Language { get; init; } = "English";

    public ulong Seed { get; init; } = 1;

    public int ServerType { get; init; } = 1;

    public Links Links { get; init; } = new();

    /// <summary>
    /// Whether only frames, input and moves change the game between two looks, as for the bot, which writes nothing: then a look
    /// serves until one of them comes (<see cref="Glance"/>). A test that writes the store between looks leaves it off.
    /// </summary>
    public bool KeepsGlance { get; init; }

    /// <summary>How the game is heard; none of it may change what happens in play.</summary>
    public Hearing Hearing { get; init; }

    /// <summary>Both display switches off, spell effects and damage numbers; none of it may change what happens in play either.</summary>
    public bool Plain { get; init; }

    /// <summary>Null keeps the game off the disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A start that the program refused, which the game then only tells of.</summary>
    public StartRefusal? Refusal { get; init; }

    /// <summary>Another game whose server and clock this one shares, as a second device in the same community.</summary>
    public Driver? Beside { get; init; }

    /// <summary>The account that a profile is installed as; each game beside another needs its own.</summary>
    public (string Uid, string Nickname) Account { get; init; } = (ProfileAccount.Uid, ProfileAccount.Nickname);
}

/// <summary>How a game is heard.</summary>
public enum Hearing
{
    /// <summary>Both sound switches on, on a machine without a sound device.</summary>
    NoDevice,

    /// <summary>Both sound switches on, and a device that plays each frame's sound, as a speaker does.</summary>
    Device,

    /// <summary>Both sound switches off, as a player leaves them in the settings.</summary>
    Muted,
}
