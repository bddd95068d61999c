namespace Lunabel.Server;

/// <summary>The database is damaged, locked, out of reach or of a newer version. The message is fit to show the player.</summary>
public sealed class DatabaseUnavailableException(string path, Exception cause)
    : Exception($"The database {path} cannot be opened and was left as it is. {cause.Message}", cause);
