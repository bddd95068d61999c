using Lunabel.Core.Away;
using Lunabel.Core.Requests;
using Lunabel.Game.Services;

namespace Lunabel.Game.Battle.Stages;

/// <summary>
/// After the machine has slept, asks the server how long the player was away. The device's own clock can only shorten the answer:
/// a game that fought on without saving was silent, but not away.
/// </summary>
public sealed class AwayCheck : Node
{
    private const int UnpaidSeconds = 900;
    private const int QuickAttempts = 3;
    private const float QuickRetryRealSeconds = 1, SlowRetryRealSeconds = 10;

    /// <summary>The most that a close waits for the answer: more than one question's time-out.</summary>
    private const float SettleRealSeconds = 7;

    private readonly SingleFlight _flight = new();

    /// <summary>The sleep that the server has not yet answered for.</summary>
    private TimeSpan _slept;

    /// <summary>The next question goes at once, without waiting out the pause between tries.</summary>
    private bool _hurried;

    /// <summary>The questions that had no answer, so that a close knows when none is to come within its wait.</summary>
    private int _unanswered;

    /// <summary>So many seconds are to be rewarded.</summary>
    public event Action<double>? Counted;

    /// <summary>
    /// Asks at once about a sleep that is not yet answered, and waits a little for the answer. An upload ends the absence on the
    /// server, so a save that goes before the answer would leave the sleep unpaid for good. A question that has no answer ends
    /// the wait: the server is silent, and the questions after it would only hold the close up.
    /// </summary>
    public async Task Settle()
    {
        if (_slept <= TimeSpan.Zero || !IsShown)
            return;

        _hurried = true;
        int unanswered = _unanswered;
        double until = Loop.RealTime + SettleRealSeconds;
        try
        {
            await Until(() => _slept <= TimeSpan.Zero || _unanswered != unanswered || Loop.RealTime >= until);
        }
        catch (OperationCanceledException)
        {
            // The battle has gone, and with it the question: the save goes without the answer.
        }
    }

    protected override void OnStart() => Loop.Resumed += OnResumed;

    protected override void OnDestroy() => Loop.Resumed -= OnResumed;

    private void OnResumed(TimeSpan gap)
    {
        _slept += gap;
        _flight.Run(OutTimeCheck);
    }

    // The network may take its time to wake, so the question is asked until it has an answer.
    private async Task OutTimeCheck()
    {
        for (int attempt = 1; _slept > TimeSpan.Zero; attempt++)
        {
            var slept = _slept;
            var answer = await App.Server.Ask(this, LogEndpoints.OutTime, Data.UID);
            if (answer.Text is not { } absence)
            {
                // A close that was waiting had its hurried question in this one.
                (_unanswered, _hurried) = (_unanswered + 1, false);
                double due = Loop.RealTime + (attempt < QuickAttempts ? QuickRetryRealSeconds : SlowRetryRealSeconds);
                await Until(() => _hurried || Loop.RealTime >= due);
                _hurried = false;
                continue;
            }

            _slept -= slept;
            if (answer.Is(StatusWord.KeyError))
                Toast(T(ServiceTexts.KeyError));
            Count(absence, slept);
        }
    }

    private void Count(string absence, TimeSpan slept)
    {
        if (absence == Data.RewardedAbsence || !WireText.TrySecondsBetween(absence, out double away))
            return;

        // The absence is the shorter of the two, and its first quarter hour goes unpaid whichever told it. The server's may be
        // an older one that ended at an upload, as after hours without a connection, and was never asked for.
        double seconds = Math.Min(away, slept.TotalSeconds) - UnpaidSeconds;
        if (!AwayReward.IsDue(seconds))
            return;

        Data.RewardedAbsence = absence;
        Counted?.Invoke(seconds);
    }
}
