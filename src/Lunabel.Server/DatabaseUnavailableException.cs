using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lunabel.Server;

/// <summary>The database is damaged, locked, out of reach or of a newer version. The message is fit to show the player.</summary>
/// <param name="refusal">
/// How the system itself refused the file when asked for it after SQLite failed, or null where it let it be opened or was not
/// asked: SQLite tells a file that Windows keeps from it only as one it cannot open, read or write.
/// </param>
public sealed class DatabaseUnavailableException(string path, Exception cause, Exception? refusal = null)
    : Exception($"The database {path} cannot be opened and was left as it is. {cause.Message}", cause)
{
    // Windows' codes for a file that another program opened without sharing it, or of which it locked a part.
    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private const int Win32Facility = unchecked((int)0x80070000);

    /// <summary>The database's file, in full.</summary>
    public string Path { get; } = path;

    /// <summary>A newer version of the game has written it: only an update opens it.</summary>
    public bool IsNewer => InnerException is NewerDatabaseException;

    /// <summary>Another program holds the file: it opens once that program lets go of it.</summary>
    public bool IsLocked =>
        InnerException is SqliteException { SqliteErrorCode: raw.SQLITE_BUSY or raw.SQLITE_LOCKED }
        || TellsHeld(InnerException)
        || TellsHeld(refusal);

    // The system's error, as .NET gives it on Windows: the code in the low word of an HRESULT of the Win32 facility.
    private static bool TellsHeld(Exception? error) =>
        error is IOException { HResult: int code }
        && (code & ~0xFFFF) == Win32Facility
        && (code & 0xFFFF) is SharingViolation or LockViolation;
}
