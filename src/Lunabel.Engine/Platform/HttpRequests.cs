using System.Runtime.CompilerServices;
using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Platform;

public static class HttpRequests
{
    /// <summary>Sends at once and answers on a later frame, at the latest when the call's time-out has passed in real time.</summary>
    /// <remarks>Its awaiting is pooled, and it looks each frame whether the answer has come: a game that asks all the time leaves nothing of it behind.</remarks>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public static async ValueTask<HttpAnswer> Send(this Node owner, HttpCall call)
    {
        var loop = owner.Loop;
        var answer = loop.Services.Transport?.Send(call) ?? new ValueTask<HttpAnswer>(HttpAnswer.ConnectionError);
        double due = loop.RealTime + (float)call.Timeout.TotalSeconds;
        do
            await owner.NextFrame();
        while (!answer.IsCompleted && loop.RealTime + GameLoop.TimeTolerance < due);

        // A page drawn only now and then, as in power save, need not be drawn again for each answer.
        loop.View.MarkStale();
        // An answer that came too late is left to its transport, unread.
        return answer.IsCompletedSuccessfully ? answer.Result : HttpAnswer.ConnectionError;
    }
}
