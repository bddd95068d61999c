using Lunabel.Core.Battle.Modes;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Modes.Hub;

namespace Lunabel.Game.UI.Modes.Line;

/// <summary>
/// The line's door: the next stage and its two guardians, what a clear drops, the entry, paid by a ticket or 85 dimension keys
/// only when it is won, the next stage by itself, and the gold of the day.
/// </summary>
public sealed class LineUI : ModeScreen
{
    public LineUI() : base(App.Main.Battle.Runs.Line, skip: null, () => new LineResults(App.Main.Battle.Runs.Line)) =>
        Build(
            "ContentsUI/컨텐츠_차원의경계",
            "Menu_Line",
            [Currency.LineEnterTicket, Currency.DimensionKey, Currency.SoulStone],
            "ContentsUI/차원의경계_설명",
            [new LineGuardians()],
            new(Desk.EnterButton(() => LineRules.Fare(Data), ModeRows.Line.RunSteps), LineGuardians.Floor()),
            Drops(),
            new LineDaily());

    private static Section Drops() => new(
        "PopUI/스테이지_획득아이템",
        new Row(Drop(Currency.SoulStone.Icon, Currency.SoulStone.NameKey), Drop(Currency.Gold.Icon, Currency.Gold.NameKey)) { Gap = 8 },
        new Row(Drop(Currency.MagicStone.Icon, Currency.MagicStone.NameKey), Drop("Menu_Spell", "Main/드랍_마법")) { Gap = 8 });

    private static Row Drop(string icon, string nameKey)
    {
        var line = ModeLine.Of(icon, nameKey, () => WithPercent("100"));
        line.Grow = 1;
        return line;
    }
}
