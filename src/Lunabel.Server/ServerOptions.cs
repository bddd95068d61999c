using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Lunabel.Server;

/// <summary>Everything a <see cref="GameServer"/> takes from outside.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the database. Null keeps it in memory.</summary>
    public string? DataDirectory { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Seeds the server's chance, such as the collection event's draws. Null takes a seed of the moment.</summary>
    public int? Seed { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>The source of the settings. Null leaves every one at its default.</summary>
    public IConfiguration? Configuration { get; init; }

    /// <summary>Whether a failure is one that keeps a server from starting: its database or its settings cannot be used.</summary>
    internal static bool CannotStart(Exception failure) =>
        failure is DatabaseUnavailableException or IOException or InvalidDataException or FormatException;

    /// <summary>A real server's options: settings come from server.json in the folder, then from LUNABEL_ variables.</summary>
    public static ServerOptions In(string dataDirectory) => new()
    {
        DataDirectory = dataDirectory,
        Configuration = new ConfigurationBuilder()
            .AddJsonFile(Path.GetFullPath(Path.Combine(dataDirectory, "server.json")), optional: true)
            .AddEnvironmentVariables("LUNABEL_")
            .Build(),
    };
}
