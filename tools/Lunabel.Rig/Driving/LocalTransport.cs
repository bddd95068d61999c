using Lunabel.Engine.Platform;
using Lunabel.Server;

namespace Lunabel.Rig.Driving;

/// <summary>Carries requests straight to a server in this process, and lets a test stand in the way.</summary>
public sealed class LocalTransport(GameServer server) : IHttpTransport
{
    private const int RememberedCalls = 200;

    private readonly Queue<HttpCall> _sent = new();

    /// <summary>The latest requests, oldest first.</summary>
    public IReadOnlyCollection<HttpCall> Sent => _sent;

    /// <summary>Answers in the server's place when it gives a task; with null the request goes through.</summary>
    public Func<HttpCall, Task<HttpAnswer>?>? Intercept { get; set; }

    public Task<HttpAnswer> Send(HttpCall call)
    {
        _sent.Enqueue(call);
        if (_sent.Count > RememberedCalls)
            _sent.Dequeue();
        return Intercept?.Invoke(call) ?? Task.FromResult(Deliver(call));
    }

    public void ForgetSent() => _sent.Clear();

    public HttpAnswer Deliver(HttpCall call)
    {
        var response = server.Handle(call.Url, call.Form);
        return new HttpAnswer((int)response.Status, response.Text);
    }

    /// <summary>Answers every request whose address holds some text; a null answer is a failed connection.</summary>
    public void Answer(string addressPart, string? answer, int status = 200) => Intercept = call =>
        call.Url.Contains(addressPart, StringComparison.Ordinal)
            ? Task.FromResult(answer is null ? HttpAnswer.ConnectionError : new HttpAnswer(status, answer))
            : null;

    /// <summary>Keeps requests whose address holds some text waiting until the returned action is called.</summary>
    public Action HoldBack(string addressPart)
    {
        var held = new List<(HttpCall Call, TaskCompletionSource<HttpAnswer> Answer)>();
        Intercept = call =>
        {
            if (!call.Url.Contains(addressPart, StringComparison.Ordinal))
                return null;
            held.Add((call, new TaskCompletionSource<HttpAnswer>()));
            return held[^1].Answer.Task;
        };
        return () =>
        {
            Intercept = null;
            held.ForEach(request => request.Answer.TrySetResult(Deliver(request.Call)));
        };
    }
}
