using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Explore;

/// <summary>
/// The explore's block of the HUD during a run: the area, its stage, the keys held and the trait of its boss that it explains.
/// </summary>
public sealed class ExploreHud : ModeHud
{
    public ExploreHud(ExploreRun run)
        : base(run, () => T(ExploreRun.Area.TitleKey))
    {
        AddRange(
            new Label(Binding.OnChange(() => Data.SelectExploreStage, StageChoice.StageName), Theme.Body),
            ModeLine.Held(Currency.ExploreKey),
            ModeLine.Tip(() => run.Battle.Enemies.Tip));
    }
}
