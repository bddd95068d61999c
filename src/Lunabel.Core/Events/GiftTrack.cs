using Lunabel.Core.Store;

namespace Lunabel.Core.Events;

/// <summary>Play-time gifts that are claimed in order, so that a count says which are taken.</summary>
public sealed class GiftTrack
{
    internal GiftTrack(int logType, IntKey played, IntKey claimed, (int Seconds, Currency Currency, int Amount)[] steps)
    {
        (LogType, Played, Claimed) = (logType, played, claimed);
        Gifts = [.. steps.Select((step, index) => new PlayTimeGift(this, index + 1, step.Seconds, new Reward(step.Currency, step.Amount)))];
    }

    public int LogType { get; }

    /// <summary>The seconds that count.</summary>
    public IntKey Played { get; }

    public IntKey Claimed { get; }

    public IReadOnlyList<PlayTimeGift> Gifts { get; }

    /// <summary>Whether the count starts again every day.</summary>
    public bool IsDaily => Played == Key.PlayTimeGift_DailyTime;

    public bool Waits(Data_MG data) => Gifts.ElementAtOrDefault(data[Claimed])?.IsReached(data) == true;
}
