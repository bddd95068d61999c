using Lunabel.Core.Battle;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Modes.StageSelect;

namespace Lunabel.Rig.Bot;

/// <summary>The trips to the deep stages, and to what their drops buy.</summary>
internal sealed partial class Errands
{
    private const string DeepTab = "PopUI/스테이지_심층", MoveButton = "PopUI/스테이지_이동", EternalTranscendTab = "PopUI/영원_영원초월";
    private const string EternalLevelTab = "PopUI/영원_영원강화";

    /// <summary>The gate is asked before she goes down.</summary>
    private const double DeepGateSeconds = 3;

    /// <summary>
    /// Goes down the deep ladder from the deep stage where she left it, once the scrolls have piled to so many. Each deep stage
    /// takes a scroll, pays three times a normal stage's gold and spirit stones, and drops the crystals and gemstones that only
    /// it drops; she comes back up to her own stage when the scrolls run out or she falls.
    /// </summary>
    /// <remarks>The stage list may not have come up, as just after a defeat; the next round tries again.</remarks>
    public void Descend(int scrolls) =>
        Visit(Menu.Stage, when: Data.MaxStage >= FirstStage.DeepStages && !Data.IsInDeepStages && Data.HellScroll >= scrolls, errand: () =>
        {
            if (driver.Buttons(DeepTab).Count == 0)
                return;

            Tap(DeepTab);
            Tap(MoveButton);
            driver.WaitUntil(() => driver.Game.Main.Screens.Current is not StageUI, DeepGateSeconds * 10).Wait(DeepGateSeconds);
        });

    /// <summary>Transcends the eternity, one step for each batch of the deep stages' eternal crystals.</summary>
    public void TranscendEternity() =>
        Visit(Menu.Grow, when: Data.MaxStage >= FirstStage.EternalTranscendence && EternalTranscendence.StepCost.CanPay(Data), errand: () =>
        {
            Tap(EternityTab);
            Tap(EternalTranscendTab);
            for (int press = 0; press < MostPresses && EternalTranscendence.StepCost.CanPay(Data); press++)
                Tap("Transcend");
        });
}
