using Lunabel.Core.Requests;
using Lunabel.Game.Services;

namespace Lunabel.Game.Battle.Stages;

/// <summary>
/// After the machine has slept, asks the server how long the player was away. The device's own clock can only shorten the answer:
/// a game that fought on without saving was silent, but not away.
/// </summary>
public sealed class AwayCheck : Node
{
    public const int ShortestReward = 15, LongestReward = 86_400;

    private const int UnpaidSeconds = 900;
    private const int QuickAttempts = 3;
    private const float QuickRetryRealSeconds = 1, SlowRetryRealSeconds = 10;

    private readonly SingleFlight _flight = new();

    /// <summary>The sleep that the server has not yet answered for.</summary>
    private TimeSpan _slept;

    /// <summary>So many seconds are to be rewarded.</summary>
    public event Action<double>? Counted;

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
                await RealSeconds(attempt < QuickAttempts ? QuickRetryRealSeconds : SlowRetryRealSeconds);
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

        double seconds = Math.Min(away - UnpaidSeconds, slept.TotalSeconds);
        if (seconds < ShortestReward)
            return;

        Data.RewardedAbsence = absence;
        Counted?.Invoke(Math.Min(seconds, LongestReward));
    }
}
