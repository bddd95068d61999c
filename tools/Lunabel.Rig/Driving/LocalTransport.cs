using System.Diagnostics;
using Lunabel.Engine.Platform;
using Lunabel.Server;

namespace Lunabel.Rig.Driving;

/// <summary>Carries requests straight to a server in this process, and lets a test stand in the way.</summary>
public sealed class LocalTransport(GameServer server) : IHttpTransport
{
    private const int RememberedCalls = 200;

    private readonly Queue<HttpCall> _sent = new();
    private ServerThread? _elsewhere;

    /// <summary>The latest requests, oldest first.</summary>
    public IReadOnlyCollection<HttpCall> Sent => _sent;

    /// <summary>
    /// Whether <see cref="Sent"/> keeps the requests, each address made a string. Without, as the bench measures, each lent
    /// address goes back to its pool once answered, and <see cref="Intercept"/> must not keep a request.
    /// </summary>
    public bool Remembers { get; set; } = true;

    /// <summary>Answers in the server's place when it gives a task; with null the request goes through.</summary>
    public Func<HttpCall, Task<HttpAnswer>?>? Intercept { get; set; }

    /// <summary>
    /// Whether the server answers what goes through on a thread of its own while the game's thread waits, as the program's own
    /// server answers beside the game.
    /// </summary>
    public bool AnswersElsewhere
    {
        get => _elsewhere is not null;
        set
        {
            _elsewhere?.Dispose();
            _elsewhere = value ? new ServerThread(Deliver) : null;
        }
    }

    public ValueTask<HttpAnswer> Send(HttpCall call)
    {
        if (Remembers)
        {
            call = call.Kept();
            _sent.Enqueue(call);
            if (_sent.Count > RememberedCalls)
                _sent.Dequeue();
        }

        try
        {
            if (Intercept?.Invoke(call) is { } intercepted)
                return new ValueTask<HttpAnswer>(intercepted);
            return new ValueTask<HttpAnswer>(_elsewhere is { } elsewhere ? elsewhere.Deliver(call) : Deliver(call));
        }
        finally
        {
            // A kept call has nothing to give back.
            call.Release();
        }
    }

    /// <summary>When set, is given how long the server took to answer each request that went through, by its address.</summary>
    public Action<string, TimeSpan>? Timed { get; set; }

    public void ForgetSent() => _sent.Clear();

    public HttpAnswer Deliver(HttpCall call)
    {
        long start = Stopwatch.GetTimestamp();
        string url = call.Url;
        var response = server.Handle(url, call.Form);
        Timed?.Invoke(url, Stopwatch.GetElapsedTime(start));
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

    /// <summary>
    /// Delivers the first request whose address holds some text twice, as a send and its retry would, and answers with the
    /// second delivery; the rest go through.
    /// </summary>
    public void DeliverFirstTwice(string addressPart)
    {
        bool done = false;
        Intercept = call =>
        {
            if (done || !call.Url.Contains(addressPart, StringComparison.Ordinal))
                return null;
            done = true;
            Deliver(call);
            return Task.FromResult(Deliver(call));
        };
    }

    /// <summary>
    /// Keeps the first request whose address holds some text from the server until the returned action is called, and lets the
    /// rest through, as a request held up on the way that arrives after the ones sent behind it.
    /// </summary>
    public Action HoldFirst(string addressPart)
    {
        (HttpCall Call, TaskCompletionSource<HttpAnswer> Answer)? held = null;
        Intercept = call =>
        {
            if (held is not null || !call.Url.Contains(addressPart, StringComparison.Ordinal))
                return null;
            held = (call, new TaskCompletionSource<HttpAnswer>());
            return held.Value.Answer.Task;
        };
        return () =>
        {
            Intercept = null;
            if (held is { } request)
                request.Answer.TrySetResult(Deliver(request.Call));
        };
    }
}
