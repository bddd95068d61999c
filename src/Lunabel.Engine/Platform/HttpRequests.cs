using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Platform;

public static class HttpRequests
{
    /// <summary>Sends at once and answers on a later frame, at the latest when the call's time-out has passed in real time.</summary>
    public static async Task<HttpAnswer> Send(this Node owner, HttpCall call)
    {
        var loop = owner.Loop;
        var answer = loop.Services.Transport?.Send(call) ?? Task.FromResult(HttpAnswer.ConnectionError);
        double deadline = loop.RealTime + call.Timeout.TotalSeconds;
        await owner.Until(() => answer.IsCompleted || loop.RealTime >= deadline);
        // A page drawn only now and then, as in power save, need not be drawn again for each answer.
        loop.View.MarkStale();
        return answer.IsCompletedSuccessfully ? answer.Result : HttpAnswer.ConnectionError;
    }
}
