using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Line;

/// <summary>The line's block of the HUD during a run: its stage, and what pays the entry.</summary>
public sealed class LineHud : ModeHud
{
    public LineHud(LineRun run)
        : base(run)
    {
        AddRange(
            new Label(Binding.OnChange(() => Data.LineStage, stage => T("ContentsUI/차원의경계_스테이지", stage + 1)), Theme.Body),
            ModeLine.Held(Currency.LineEnterTicket),
            ModeLine.Held(Currency.DimensionKey));
    }
}
