using Lunabel.Engine.Platform;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.UI.Modes;

/// <summary>The faults that fall between a mode result's booking and the save that holds its pay.</summary>
internal static class BookingFaults
{
    private const string Upload = "UserData_Upload.php";

    /// <summary>No save reaches the server, as when the game dies before its upload.</summary>
    public static Task<HttpAnswer>? UploadsLost(HttpCall call) =>
        call.Url.Contains(Upload, StringComparison.Ordinal) ? Task.FromResult(HttpAnswer.ConnectionError) : null;

    /// <summary>Every request of the endpoint reaches the server, and every answer is lost on the way back.</summary>
    public static Func<HttpCall, Task<HttpAnswer>?> AnswersLost(LocalTransport transport, string endpoint) => call =>
    {
        if (!call.Url.Contains(endpoint, StringComparison.Ordinal))
            return null;
        transport.Deliver(call);
        return Task.FromResult(HttpAnswer.ConnectionError);
    };

    /// <summary>
    /// Every request of the endpoint reaches the server, and its answer never comes back, as when the game dies meanwhile.
    /// </summary>
    public static Func<HttpCall, Task<HttpAnswer>?> AnswersPending(LocalTransport transport, string endpoint) => call =>
    {
        if (!call.Url.Contains(endpoint, StringComparison.Ordinal))
            return null;
        transport.Deliver(call);
        return new TaskCompletionSource<HttpAnswer>().Task;
    };

    /// <summary>The saves reach the server, and the answers that say so are lost, as when the game dies while they come back.</summary>
    public static Func<HttpCall, Task<HttpAnswer>?> UploadAnswersLost(LocalTransport transport) => AnswersLost(transport, Upload);

    /// <summary>The server books the first request of the endpoint, but its answer is lost on the way back.</summary>
    public static Func<HttpCall, Task<HttpAnswer>?> FirstAnswerLost(LocalTransport transport, string endpoint) =>
        FirstAnswer(transport, endpoint, _ => Task.FromResult(HttpAnswer.ConnectionError));

    /// <summary>The endpoint's first request reaches the server, and another answer comes back in its place; the rest go through.</summary>
    public static Func<HttpCall, Task<HttpAnswer>?> FirstAnswer(
        LocalTransport transport, string endpoint, Func<HttpAnswer, Task<HttpAnswer>> instead)
    {
        bool done = false;
        return call =>
        {
            if (done || !call.Url.Contains(endpoint, StringComparison.Ordinal))
                return null;
            done = true;
            return instead(transport.Deliver(call));
        };
    }

    /// <summary>Ends the game at once, and starts it again on a line that works.</summary>
    public static void KillAndRestart(Driver driver)
    {
        Assert.Single(driver.Game.Settings.UnsettledRuns);
        driver.Transport.Intercept = null;
        driver.Relaunch();
        driver.EnterMain();
        driver.Wait(3);
    }
}
