using Lunabel.Engine.Platform;

namespace Lunabel.Game.Tests.UI.Modes;

/// <summary>
/// How a booking's answer goes wrong: lost on its way back, late (come after the game gave it up), doubled (the request
/// delivered twice), overtaken (held up on its way until the next press was answered) or closed (its screen closed while it
/// waited).
/// </summary>
public enum AnswerFault { Lost, Late, Doubled, Overtaken, Closed }

/// <summary>The faults that fall between a booking and the save that holds its pay.</summary>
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

    /// <summary>Longer than any booking waits for its answer before the game gives it up.</summary>
    public const double GivenUpSeconds = 31;

    /// <summary>Each of the cases with each way for its answer to go wrong.</summary>
    public static TheoryData<TCase, AnswerFault> WithEveryFault<TCase>()
        where TCase : struct, Enum
    {
        var cases = new TheoryData<TCase, AnswerFault>();
        foreach (var each in Enum.GetValues<TCase>())
        {
            foreach (var fault in Enum.GetValues<AnswerFault>())
                cases.Add(each, fault);
        }

        return cases;
    }

    /// <summary>
    /// Presses with the endpoint's answer going wrong as <paramref name="fault"/> has it, lets the fault run its course, and then
    /// has the player press again on a line that works. <paramref name="pressAgain"/> presses only where the press has not come
    /// to pass, and opens its screen again where that has gone.
    /// </summary>
    public static void PressThrough(Driver driver, string endpoint, AnswerFault fault, Action press, Action pressAgain)
    {
        var release = Arrange(driver.Transport, endpoint, fault);
        press();
        switch (fault)
        {
            case AnswerFault.Late:
                driver.Wait(GivenUpSeconds);
                release();
                break;
            case AnswerFault.Overtaken:
                driver.Wait(GivenUpSeconds);
                pressAgain();
                release();
                break;
            case AnswerFault.Closed:
                driver.Wait(0.3);
                driver.Game.Main.Screens.CloseAll();
                driver.Wait(0.5);
                release();
                driver.Wait(2);
                // The answer lands where the screen has gone: it opens nothing of it again.
                Assert.Null(driver.Game.Main.Screens.Current);
                break;
        }

        driver.Transport.Intercept = null;
        driver.Wait(1);
        pressAgain();
    }

    /// <summary>Sets the line so that the endpoint's answer goes wrong; the action returned lets through what it holds up.</summary>
    public static Action Arrange(LocalTransport transport, string endpoint, AnswerFault fault)
    {
        switch (fault)
        {
            case AnswerFault.Lost:
                transport.Intercept = FirstAnswerLost(transport, endpoint);
                return () => { };
            case AnswerFault.Doubled:
                transport.DeliverFirstTwice(endpoint);
                return () => { };
            case AnswerFault.Overtaken:
                return transport.HoldFirst(endpoint);
            default:
                return transport.HoldBack(endpoint);
        }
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
