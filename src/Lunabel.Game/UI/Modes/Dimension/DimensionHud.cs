using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dimension;

/// <summary>The dimension's block of the HUD during a run: its stage and the keys left.</summary>
public sealed class DimensionHud : Column
{
    public DimensionHud(DimensionRun run)
    {
        Gap = 2;
        AddRange(
            new Row(
                new Label("ContentsUI/컨텐츠_뒤틀린차원", Theme.Body.In(Theme.Gold)) { Grow = 1 },
                new IconButton("Menu_Exit", run.Exit_Click) { Name = "DimensionExit" }),
            new Label(() => ModeStagePanel.StageName(Data.Dimension_SelectStage), Theme.Body),
            new Row(
                new Picture(Currency.DimensionKey.Icon, 24),
                new Label(Currency.DimensionKey.NameKey, Theme.Note) { Grow = 1 },
                new Label(() => Grouped(Math.Truncate(Data.DimensionKey)), Theme.Body.Right))
            { Gap = 4 });
    }
}
