using System.Runtime.CompilerServices;
using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Platform;

public static class HttpRequests
{
    private static readonly Task<HttpAnswer> NoTransport = Task.FromResult(HttpAnswer.ConnectionError);

    /// <summary>Sends at once and answers on a later frame, at the latest when the call's time-out has passed in real time.</summary>
    /// <remarks>Its awaiting is pooled: a game that asks all the time leaves nothing of it behind.</remarks>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public static async ValueTask<HttpAnswer> Send(this Node owner, HttpCall call)
    {
        var loop = owner.Loop;
        var answer = loop.Services.Transport?.Send(call) ?? NoTransport;
        await owner.UntilEnded(answer, (float)call.Timeout.TotalSeconds);
        // A page drawn only now and then, as in power save, need not be drawn again for each answer.
        loop.View.MarkStale();
        return answer.IsCompletedSuccessfully ? answer.Result : HttpAnswer.ConnectionError;
    }
}
