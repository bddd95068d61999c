namespace Lunabel.Game.UI.Passes;

/// <summary>Hot time's two ways: in, to hunt while it lasts, or the day's skip, which needs the spirit.</summary>
internal sealed class HotTimeTab : Column
{
    private const int SkipIndex = 1;

    private readonly TabView _ways;

    public HotTimeTab(Action close, Action changed)
    {
        Grow = 1;
        _ways = new TabView(
            new Tab("PopUI/시즌_입장", () => new HotTimePage(close)),
            new Tab("PopUI/시즌_스킵", () => new HotTimeSkipPage(changed))
            {
                Gate = new Gate(() => Data.SpiritGrade >= 1, "PopUI/시즌_스킵불가안내"),
            })
        {
            Nested = true,
            Grow = 1,
        };
        Add(_ways);
    }

    // The skip trades hours for what the repeated stage would bring, so it is offered back only while the stage repeats.
    protected override void OnShow()
    {
        if (_ways.Index != SkipIndex || Data.StageRestart != 0)
            return;
        Toast(T("PopUI/시즌_스킵반복활성화필요"));
        _ways.Select(0);
    }
}
