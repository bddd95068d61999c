using Lunabel.Core.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>The dungeon's door: the stage to hunt on, what it drops, the repeat switches, the entry and the skip.</summary>
public sealed class DungeonUI : ModeScreen
{
    /// <summary>The dungeon's picture, on its door and on the hub: it bobs 8 px below and above its place, each leg 1.25 s.</summary>
    public static readonly Bob PictureBob = new(8, 1.25f);

    public static Bobbing Bobbed(Picture picture) => new(picture, PictureBob);

    public DungeonUI() : base(App.Main.Battle.Runs.Dungeon, DungeonSkip.Rules, () => new DungeonResults(App.Main.Battle.Runs.Dungeon)) =>
        Build(
            "ContentsUI/컨텐츠_던전",
            [Currency.DungeonKey, Currency.MagicStone, Currency.TransStone],
            "ContentsUI/던전_도움말",
            [
                new ModeAbout(Bobbed(new Picture("ModeCard_Dungeon")), "ContentsUI/던전_스테이지설명") { Grow = 1 },
                new DungeonDrops(),
            ],
            new(Desk.EnterButton(() => DungeonRules.Fare), new StageChoice(Mode)),
            AuraButton.Dungeon(),
            Desk.SkipPanel("PopUI/던전_스킵설명"));
}
