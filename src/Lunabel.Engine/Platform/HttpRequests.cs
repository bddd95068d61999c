using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Platform;

public static class HttpRequests
{
    /// <summary>Sends at once and answers on a later frame, at the latest when the call's time-out has passed in real time.</summary>
    /// <remarks>
    /// The answer is read once, on the game's thread; awaited without the captured context, the sender resumes there at once.
    /// Its waiting is pooled: a game that asks all the time leaves nothing of it behind.
    /// </remarks>
    public static ValueTask<HttpAnswer> Send(this Node owner, HttpCall call) => PendingCall.Send(owner, call);

    /// <summary>Sends at once, for a request whose answer nobody reads; its waiting is pooled as that of <see cref="Send"/>.</summary>
    public static void SendUnread(this Node owner, HttpCall call) => PendingCall.SendUnread(owner, call);
}
