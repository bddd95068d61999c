/*
 * Stacks the stage's plate, the blocks for hot time and the deep stages, a block for each mode and
 * the skill card icons. The constructor builds them all once, and conditions read from Data and
 * the battle then decide which show, so nothing is added or removed as play moves between modes.
 * Of the two deep blocks at most one shows, since HellExit_On picks between them.
 */
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Modes.Chaos;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Modes.Corps;
using Lunabel.Game.UI.Modes.DayDungeon;
using Lunabel.Game.UI.Modes.Dimension;
using Lunabel.Game.UI.Modes.Dungeon;
using Lunabel.Game.UI.Modes.Explore;
using Lunabel.Game.UI.Modes.Line;
using Lunabel.Game.UI.Modes.WorldBoss;

namespace Lunabel.Game.UI.Main.Hud;

/// <summary>Where the battle stands: the stage's plate and, under it, what hot time, the deep stages or a mode's cards add.</summary>
public sealed class StageHud : Column
{
    /// <summary>
    /// Filled by ModeBlock while the constructor builds the blocks, and in their order, so ModeExit
    /// gives the earliest if more than one is shown.
    /// </summary>
    private readonly List<IconButton> _exits = [];

    public StageHud(Game_MG battle)
    {
        (Width, Gap) = (340, 4);

        // The plates stand over the top of the field: the numbers keep off them, as off the callouts.
        battle.Text.KeepHudClear(this);
        // The toast gets a function rather than a rectangle, so the bounds are those of the moment
        // it asks; null says that this column is hidden.
        App.Toast.StandBelow(() => IsShown ? ScreenBoundsNow() : null);
        AddRange(
            new StagePlate(battle) { VisibleWhen = () => battle.Rules.IsLadder },
            Block(() => Data.IsInHotTime, HotTimeLines(battle.HotTime)),
            Block(() => battle.IsInDeepStages && !battle.Deep.HellExit_On, DeepLines()),
            Block(() => battle.Deep.HellExit_On, BookedExit(battle.Deep)),
            ModeBlock(new DungeonHud(battle.Runs.Dungeon)),
            ModeBlock(new DimensionHud(battle.Runs.Dimension)),
            ModeBlock(new DayDungeonHud(battle.Runs.DayDungeon)),
            ModeBlock(new LineHud(battle.Runs.Line)),
            ModeBlock(new ExploreHud(battle.Runs.Explore)),
            ModeBlock(new WorldBossHud(battle.Runs.WorldBoss)),
            ModeBlock(new ChaosHud(battle.Runs.Chaos)),
            ModeBlock(new CorpsHud(battle.Runs.Corps)),
            new SkillCardIcons(battle) { Justify = Align.Center });
    }

    /// <summary>The exit of the mode's block that is up; null while none is.</summary>
    public IconButton? ModeExit => _exits.Find(static exit => exit.IsShown);

    private static Panel Block(Func<bool> shownWhen, Widget content) =>
        new(Theme.Plate, content) { Padding = new Insets(14, 10), VisibleWhen = shownWhen };

    /// <summary>
    /// A mode's block has to be made here and not by Block alone, or ModeExit would not find its
    /// exit.
    /// </summary>
    private Panel ModeBlock(ModeHud hud)
    {
        _exits.Add(hud.Exit);
        return Block(() => hud.Mode.ShowsHud, hud);
    }

    /// <summary>
    /// This exit is not among those that ModeExit searches.
    /// </summary>
    private static Row HotTimeLines(HotTime hotTime) => new(
        new Column(
            ModeLine.Small("Status_HotTime", "PopUI/시즌패스_남은시간", TimeLeft),
            new Label("PopUI/핫타임_핫타임제목", Theme.Note.In(Theme.Gold)),
            new Label("PopUI/핫타임_혜택", Theme.Note))
        { Gap = 0, Grow = 1 },
        new IconButton("Menu_Exit", hotTime.HotTimeExit_Click) { Name = "HotTimeExit" });

    private static Column DeepLines()
    {
        // With HellCountNum at 3 and HellCountTime at 10 this reads "3 / 10", the second figure in
        // peach.
        static string Count() => $"{Grouped(Data.HellCountNum)} / {Theme.Peach.Tag()}{Grouped(Data.HellCountTime)}";
        var tries = ModeLine.Small("Menu_Hell", "PopUI/심층_도전횟수현황", Count);
        tries.VisibleWhen = () => Data.HellCount;
        return new Column(ModeLine.Small(Currency.HellScroll.Icon, "PopUI/심층_남은스크롤", () => Currency.HellScroll.Held), tries) { Gap = 2 };
    }

    /// <summary>
    /// Neither button hides the block itself: it stays up until HellExit_On reads false.
    /// </summary>
    private static Column BookedExit(DeepStages deep) => new(
        new Label("PopUI/심층예약_나가기예약", Theme.Body.Centered.In(Theme.Gold)),
        new Label("PopUI/심층예약_설명", Theme.Note.Centered.Wrapped),
        new Row(
            new ActionButton("PopUI/심층예약_예약취소", deep.HellExit_Cancle) { Compact = true, Look = Theme.PlainButton, Grow = 1 },
            new ActionButton("PopUI/심층예약_즉시나가기", deep.HellExit_Exit) { Compact = true, Grow = 1 }))
    { Gap = 4 };

    private static string TimeLeft() => Durations.ToTheSecond(Data.SeasonTime);
}
