using Lunabel.Core.Requests;
using Lunabel.Game.UI.Main.Checks;

namespace Lunabel.Game.UI.Passes;

/// <summary>The server's word on the running season, asked while the pass is shown: its number and last day, or why it closes.</summary>
internal sealed class SeasonDates : Node
{
    private PeriodAnswer? _season;

    public SeasonDates(Action close) => Add(new PeriodPoll(PeriodAnswer.AskPassSeason, Read, close));

    /// <summary>"Season 3 · until 2027-01-31", or only the number until the server has answered.</summary>
    public string Text()
    {
        string name = T("PopUI/시즌패스_시즌이름", _season?.Number ?? Data.SeasonReset);
        return _season is { LastDate.Length: > 0 } season ? $"{name} · {T("PopUI/시즌패스_종료일", season.ShownLastDate)}" : name;
    }

    /// <summary>Words that close the pass, or null while the season runs.</summary>
    private string? Read(Answer answer)
    {
        var season = PeriodAnswer.OfPassSeason(answer);
        if (season.Number is not null)
            _season = season;
        return season.ClosingWords("PopUI/상점_시즌패스만료", "PopUI/상점_시즌패스미시작");
    }
}
