namespace Lunabel.Game.Services.Platform;

/// <summary>Stands in for a phone's services without leaving this machine. Like them, it answers on a later frame.</summary>
public sealed class LocalPlatform(DeviceInfo device) : Node, ISignIn, IAnalytics, IStoreReview
{
    public async Task<string?> Authenticate()
    {
        await NextFrame();
        return device.ProfileId;
    }

    /// <summary>Begins the log's line for a named event.</summary>
    public const string EventNote = "Event: ";

    private readonly Dictionary<string, string> _notes = [];

    public string KitName => "log";

    public void LogEvent(string name) => Loop.Log.Debug(EventNote + name);

    public void LogEvent(string name, long number) => Loop.Log.Debug(NoteOf(name), number);

    // The note of a numbered event is written once: a new best stage logs one at each clear.
    private string NoteOf(string name) => _notes.TryGetValue(name, out string? note) ? note : _notes[name] = EventNote + name;

    public async Task<bool> Launch()
    {
        await NextFrame();
        return true;
    }
}
