using Lunabel.Game.UI.Main.Checks;

namespace Lunabel.Game.UI.Passes;

/// <summary>The server's word on the running season, asked on each showing: its number and its last day.</summary>
internal sealed class SeasonDates : Node
{
    private PeriodAnswer? _season;

    /// <summary>"Season 3 · until 2027-01-31", or only the number until the server has answered.</summary>
    public string Text()
    {
        string name = T("PopUI/시즌패스_시즌이름", _season?.Number ?? Data.SeasonReset);
        return _season is { LastDate: { Length: > 0 } last } ? $"{name} · {T("PopUI/시즌패스_종료일", last)}" : name;
    }

    protected override void OnShow() => Run(async () => _season = await PeriodAnswer.PassSeason());
}
