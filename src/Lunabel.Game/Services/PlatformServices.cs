namespace Lunabel.Game.Services;

/// <summary>The platform's player accounts.</summary>
public interface ISignIn
{
    /// <summary>The player's id; null when the sign-in failed.</summary>
    Task<string?> Authenticate();
}

/// <summary>Takes the game's named events.</summary>
public interface IAnalytics
{
    /// <summary>The kit's name in lower case, as its readiness event gives it.</summary>
    string KitName { get; }

    void LogEvent(string name);
}

/// <summary>The store's own review dialog.</summary>
public interface IStoreReview
{
    /// <summary>True once the dialog has run to its end.</summary>
    Task<bool> Launch();
}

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

    public string KitName => "log";

    public void LogEvent(string name) => Loop.Log.Debug(EventNote + name);

    public async Task<bool> Launch()
    {
        await NextFrame();
        return true;
    }
}
