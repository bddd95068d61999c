using Lunabel.Core.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Line;

/// <summary>
/// The line's door: the next stage and its two guardians, what a clear drops, the entry, paid by a ticket or 85 dimension keys
/// only when it is won, the next stage by itself, and the gold of the day.
/// </summary>
public sealed class LineUI : ModeScreen
{
    private const float DropsGap = 8;

    public LineUI() : base(App.Main.Battle.Runs.Line, skip: null, () => new LineResults(App.Main.Battle.Runs.Line)) =>
        Build(
            "ContentsUI/컨텐츠_차원의경계",
            [Currency.LineEnterTicket, Currency.DimensionKey, Currency.SoulStone],
            "ContentsUI/차원의경계_설명",
            [new LineGuardians()],
            new(Desk.EnterButton(() => LineRules.Fare(Data)), LineGuardians.Floor()),
            Drops(),
            new LineDaily());

    private static Section Drops() => new(
        "PopUI/스테이지_획득아이템",
        ModeLine.Beside(DropsGap, ModeLine.Sure(Currency.SoulStone), ModeLine.Sure(Currency.Gold)),
        ModeLine.Beside(DropsGap, ModeLine.Sure(Currency.MagicStone), ModeLine.Sure("Menu_Spell", "Main/드랍_마법")));
}
