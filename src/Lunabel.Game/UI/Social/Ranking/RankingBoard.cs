using Lunabel.Core.Social;

namespace Lunabel.Game.UI.Social.Ranking;

/// <summary>The last good list of each ladder. A failed or malformed download keeps what was shown.</summary>
internal sealed class RankingBoard
{
    private readonly Dictionary<RankedLadder, RankingList> _lists = [];

    /// <summary>Rises with each list that arrives, for the pages to redraw.</summary>
    public int Version { get; private set; }

    public RankingList? ListOf(RankedLadder ladder) => _lists.GetValueOrDefault(ladder);

    /// <summary>The first-placed player's name, until a list names one: the podium's own caption.</summary>
    public string FirstName => ListOf(RankedLadder.Normal)?.Rows is [var first, ..] ? first.Nickname : "-";

    /// <summary>Both lists, side by side. Answers that come after <paramref name="screen"/> has closed are dropped with it.</summary>
    public void Download(Node screen)
    {
        screen.Run(() => Ranking_Get_Co(screen, RankedLadder.Normal));
        screen.Run(() => Ranking_Get_Co(screen, RankedLadder.Deep));
    }

    private async Task Ranking_Get_Co(Node screen, RankedLadder ladder)
    {
        var answer = await App.Server.Ask(screen, ladder.Endpoints.TopList, Data.UserName, Data.UID, ladder.Best);
        if (App.Server.Explain(answer) || RankingList.Parse(answer.Text!, ladder.HasLooks) is not { } list)
            return;

        _lists[ladder] = list;
        Version++;
    }
}
