namespace Lunabel.Game;

/// <summary>Why the program refuses to start, as its window tells the player.</summary>
/// <param name="Place">The folder or file that it is about; empty where there is none.</param>
/// <param name="Detail">The system's own words, for a reason that the game has no text of its own for.</param>
public sealed record StartRefusal(StartRefusal.Reason Why, string Place = "", string Detail = "")
{
    public enum Reason
    {
        Other,
        AlreadyRunning,
        FolderUnwritable,
        DatabaseDamaged,
        DatabaseLocked,
        DatabaseNewer,
    }
}
