using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dimension;

/// <summary>The dimension's block of the HUD during a run: its stage, the keys left and the trait of its foes that it explains.</summary>
public sealed class DimensionHud : ModeHud
{
    public DimensionHud(DimensionRun run)
        : base(run)
    {
        AddRange(
            new Label(Binding.OnChange(() => Data.Dimension_SelectStage, StageChoice.StageName), Theme.Body),
            ModeLine.Held(Currency.DimensionKey),
            ModeLine.Tip(() => run.Battle.Enemies.Tip));
    }
}
