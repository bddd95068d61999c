using Lunabel.Core.Events;

namespace Lunabel.Game.UI.Events.Collection;

/// <summary>What the screen knows of the shared total: the opener's word, and the latest refresh.</summary>
internal sealed class CollectionState
{
    private const int SecondsPerMinute = 60;

    private double _refreshedAt = double.NegativeInfinity;

    public long Total { get; private set; }

    public int Tier => CollectionEvent.TierOf(Total);

    public static string Dates => App.Main.Panel.News.CollectionEvent?.ShownDays ?? "";

    /// <summary>Whole minutes since the last refresh, hours included; null before the first.</summary>
    public int? MinutesSinceRefresh =>
        double.IsNegativeInfinity(_refreshedAt) ? null : (int)((App.Loop.RealTime - _refreshedAt) / SecondsPerMinute);

    public void Opened()
    {
        if (App.Main.Panel.News.CollectionEvent is { } answer)
            Total = answer.Count;
    }

    public void Refreshed(long total) => (Total, _refreshedAt) = (total, App.Loop.RealTime);
}
