/*
 * Carries calls over one shared HttpClient. Send hands the call to a pooled exchange, which runs
 * Exchange on the thread pool and completes the sender's wait. A failed connection or a passed
 * deadline becomes ConnectionError, while an HTTP error status is returned with its text.
 */
using System.Text;

namespace Lunabel.Engine.Platform;

/// <summary>The real network.</summary>
public sealed class HttpTransport : IHttpTransport, IDisposable
{
    /// <summary>
    /// 16 MiB, or 16,777,216 bytes; a longer body makes SendAsync throw, which ends as
    /// ConnectionError.
    /// </summary>
    private const int LargestAnswerBytes = 16 << 20;

    private readonly HttpClient _client;
    private readonly HttpExchange.Pool _exchanges;

    /// <param name="useProxy">False for a server on this machine, which the system's proxy could not reach.</param>
    public HttpTransport(bool useProxy = false)
    {
        _client = new HttpClient(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
        {
            // The client's default limit would cut off calls that allow themselves longer; the
            // deadline in Exchange holds instead.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestAnswerBytes,
        };
        _exchanges = new HttpExchange.Pool(Exchange);
    }

    // On the pool, so that neither encoding a save nor connecting holds up a frame.
    public ValueTask<HttpAnswer> Send(HttpCall call) => _exchanges.Start(call);

    public void Dispose() => _client.Dispose();

    private async Task<HttpAnswer> Exchange(HttpCall call)
    {
        string address = call.Url;
        // The address is copied out first, since a lent buffer may be rented and overwritten from
        // here on.
        call.Release();
        using var deadline = new CancellationTokenSource(call.Timeout);
        try
        {
            using var request = new HttpRequestMessage(call.Form is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = call.Form is null ? null : new FormUrlEncodedContent(call.Form);
            using var response = await _client.SendAsync(request, deadline.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new HttpAnswer((int)response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return HttpAnswer.ConnectionError;
        }
    }
}
