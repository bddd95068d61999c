using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lunabel.Server;

/// <summary>The database is damaged, locked, out of reach or of a newer version. The message is fit to show the player.</summary>
public sealed class DatabaseUnavailableException(string path, Exception cause)
    : Exception($"The database {path} cannot be opened and was left as it is. {cause.Message}", cause)
{
    /// <summary>The database's file, in full.</summary>
    public string Path { get; } = path;

    /// <summary>A newer version of the game has written it: only an update opens it.</summary>
    public bool IsNewer => InnerException is NewerDatabaseException;

    /// <summary>Another program holds the file: it opens once that program lets go of it.</summary>
    public bool IsLocked => InnerException is SqliteException { SqliteErrorCode: raw.SQLITE_BUSY or raw.SQLITE_LOCKED };
}
