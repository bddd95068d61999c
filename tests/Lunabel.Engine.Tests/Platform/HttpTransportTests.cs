/*
 * Runs the HTTP transport against a bare TCP listener on the loopback address, with the tests
 * writing the server's bytes by hand. That lets them see the exact request sent, answer with an
 * error status, stay silent or refuse the connection. Each test has its own listener and
 * transport, and the URL is fixed once the listener has started.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lunabel.Engine.Tests.Platform;

public sealed class HttpTransportTests : IDisposable
{
    private static readonly TimeSpan Patient = TimeSpan.FromMinutes(1);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly HttpTransport _transport = new();
    private readonly string _url;

    public HttpTransportTests()
    {
        _listener.Start();
        // Port 0 lets the system choose a free port, which is known only after Start.
        _url = $"http://{_listener.LocalEndpoint}/save";
    }

    public void Dispose()
    {
        _transport.Dispose();
        _listener.Dispose();
    }

    [Theory]
    [InlineData(false, "GET /save?name=a%26b%2B%ED%95%9C&end=1 ")]
    [InlineData(true, "\r\n\r\nname=a%26b%2B%ED%95%9C&end=1")]
    public async Task FieldsAreEscapedAndAnHttpErrorIsStillAnAnswer(bool post, string expected)
    {
        (string, string)[] fields = [("name", "a&b+한"), ("end", "1")];
        var answer = _transport.Send(post ? HttpCall.Post(_url, Patient, fields) : HttpCall.Get(_url, Patient, fields));

        using var peer = await _listener.AcceptSocketAsync();
        string request = "";
        byte[] buffer = new byte[1024];
        // A request may arrive in pieces. Both the query and the body finish with end=1, so that
        // text marks the whole request; a count of 0 means that the peer has closed.
        while (!request.Contains("end=1") && await peer.ReceiveAsync(buffer) is > 0 and int count)
            request += Encoding.ASCII.GetString(buffer, 0, count);
        // The length counts bytes: two Korean syllables of three UTF-8 bytes each make 6.
        await peer.SendAsync("HTTP/1.1 404 Not Found\r\nContent-Length: 6\r\n\r\n없음"u8.ToArray());

        Assert.Contains(expected, request);
        Assert.Equal(new HttpAnswer(404, "없음"), await answer);
    }

    [Fact]
    public void AnAnsweredRequestAllocatesNothingOnTheAskingThread()
    {
        _ = AnswerEach();
        int answered = 0;
        // Opens the connection and warms up the path, so that their one-time allocations stay out
        // of the measurement.
        Ask(times: 3);

        // The tuple is evaluated from left to right, so answered is read after the measurement.
        // The expected 63 is the 3 warm-up requests and three runs of 20 by Allocation.Of.
        Assert.Equal((0, 3 + (3 * 20)), (Allocation.Of(() => Ask(times: 20)), answered));

        // Each answer is read as it comes, awaited without a task of its own.
        void Ask(int times)
        {
            for (int time = 0; time < times; time++)
            {
                var answer = _transport.Send(new HttpCall(_url, null, Patient));
                while (!answer.IsCompleted)
                    Thread.Yield();
                answered += answer.Result.IsSuccess ? 1 : 0;
            }
        }
    }

    [Fact]
    public async Task SilenceAndRefusalAreConnectionErrors()
    {
        // The listener takes the connection but nobody accepts or answers it, so the 50 ms run
        // out.
        Assert.True((await _transport.Send(HttpCall.Get(_url, TimeSpan.FromMilliseconds(50)))).IsConnectionError);
        _listener.Stop();
        // With the long timeout, the error must come from the refused connection and not from
        // waiting.
        Assert.True((await _transport.Send(HttpCall.Get(_url, Patient))).IsConnectionError);
    }

    // Answers every request on one kept connection.
    private async Task AnswerEach()
    {
        using var peer = await _listener.AcceptSocketAsync();
        byte[] buffer = new byte[1024];
        string received = "";
        while (await peer.ReceiveAsync(buffer) is > 0 and int count)
        {
            // Answers once for each blank line, which ends a request without a body, and keeps
            // what follows it: a half-received request waits for the next read.
            for (received += Encoding.ASCII.GetString(buffer, 0, count); received.Contains(
                "\r\n\r\n",
                StringComparison.Ordinal); received = received[(received.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..])
                await peer.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok"u8.ToArray());
        }
    }
}
