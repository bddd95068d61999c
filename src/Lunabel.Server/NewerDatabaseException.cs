namespace Lunabel.Server;

/// <summary>The database holds changes that this version of the game does not know.</summary>
public sealed class NewerDatabaseException() : IOException("It was written by a newer version of the game.");
