using Lunabel.Core.Requests;
using Lunabel.Game.Services;

namespace Lunabel.Game.Battle.Stages;

/// <summary>After the machine has slept, asks the server how long the player was away. The device's own clock is not trusted.</summary>
public sealed class AwayCheck : Node
{
    public const int ShortestReward = 15, LongestReward = 86_400;

    private const int UnpaidSeconds = 900;
    private const int Attempts = 3;
    private const float RetryRealSeconds = 1;

    /// <summary><see cref="Data_MG.OutTime"/> holds an absence that is to be rewarded.</summary>
    public event Action? Counted;

    protected override void OnStart() => Loop.Resumed += OnResumed;

    protected override void OnDestroy() => Loop.Resumed -= OnResumed;

    private void OnResumed(TimeSpan gap)
    {
        if (Data.OutRewardOpen == 0)
            Run(OutTimeCheck);
    }

    private async Task OutTimeCheck()
    {
        var answer = await Ask();
        for (int attempt = 1; answer.Failed && attempt < Attempts; attempt++)
        {
            await RealSeconds(RetryRealSeconds);
            answer = await Ask();
        }

        if (answer.Is(StatusWord.KeyError))
            Toast(T(ServiceTexts.KeyError));
        if (!WireText.TrySecondsBetween(answer.Text ?? "", out double away) || away - UnpaidSeconds < ShortestReward)
            return;

        Data.Change(Key.OutTime, Math.Min(away - UnpaidSeconds, LongestReward));
        Counted?.Invoke();
    }

    private Task<Answer> Ask() => App.Server.Ask(this, LogEndpoints.OutTime, Data.UID);
}
