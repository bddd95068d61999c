using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>The dungeon's picture and the choice of its stage, from the first to the best one reached.</summary>
internal sealed class DungeonStagePanel : Section
{
    /// <summary>Fixed steps between the steps of a held arrow, after the first second.</summary>
    private const int HeldStepEvery = 6;

    public DungeonStagePanel() : base(
        "PopUI/컨텐츠_컨텐츠정보",
        new Picture("ModeCard_Dungeon") { Height = 150 },
        new Row(
            new IconButton("Ui_ArrowLeft", DungeonUI_ArrowLeft_Click) { Name = "DungeonStageDown", RepeatEvery = HeldStepEvery },
            new Label(() => DungeonResults.StageName(Data.Dungeon_SelectStage), Theme.Heading.Centered) { Grow = 1 },
            new IconButton("Ui_ArrowRight", DungeonUI_ArrowRight_Click) { Name = "DungeonStageUp", RepeatEvery = HeldStepEvery })
        { Gap = 8 },
        new Label("ContentsUI/던전_스테이지설명", Theme.Caption.Wrapped.Centered))
    { }

    private static void DungeonUI_ArrowLeft_Click()
    {
        if (Data.Dungeon_SelectStage < 2)
            return;

        Data.Plus(Key.Dungeon_SelectStage, -1);
        Data.Dungeon_NextAutoRetryX10 = false;
    }

    private static void DungeonUI_ArrowRight_Click()
    {
        if (Data.Dungeon_SelectStage < Data.Dungeon_MaxStage)
            Data.Plus(Key.Dungeon_SelectStage, 1);
    }
}
