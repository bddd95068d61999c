using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>The dungeon's door: the stage to hunt on, what it drops, the repeat switches, the entry and the skip.</summary>
public sealed class DungeonUI : Screen
{
    private readonly ModeDesk _desk;

    public DungeonUI()
    {
        var run = App.Main.Battle.Runs.Dungeon;
        _desk = Add(new ModeDesk(run, DungeonSkip.Rules));
        run.Ended += () => ModeResultPopup.Show(run, DungeonResults.OfRun(run));
        Add(new Frame("ContentsUI/컨텐츠_던전")
        {
            Icon = "Menu_Dungeon",
            FullSize = true,
            Balances = [Currency.DungeonKey, Currency.MagicStone, Currency.TransStone],
            Help = new Help("ContentsUI/차원의경계_컨텐츠설명", "ContentsUI/던전_도움말"),
            Body = new Row(
                new Column(new ModeStagePanel(run, "ModeCard_Dungeon", "ContentsUI/던전_스테이지설명"), new DungeonDrops()) { Width = 520, Gap = Theme.PageGap },
                new Column(AuraButton.Dungeon(), Entry(run), _desk.SkipPanel("ContentsUI/던전_스킵", "PopUI/던전_스킵설명"), QuickChangeRow.Of()) { Grow = 1, Gap = Theme.PageGap })
            { Gap = Theme.PageGap },
        });
    }

    protected override void OnShow() => _desk.Rest();

    private Section Entry(DungeonRun run) => new(
        "PopUI/컨텐츠_기타정보",
        new Row(
            new RepeatPanel(run) { Grow = 1 },
            _desk.EnterButton("ContentsUI/던전_입장", () => DungeonRules.Fare))
        { Gap = 12 });
}
