using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>The chaos block of the HUD during a fight: where it is, the exit, and the five cards until each is played.</summary>
public sealed class ChaosHud : Column
{
    public ChaosHud(ChaosRun run)
    {
        Gap = 6;
        Add(ModeLine.Head(() => Place(), run.Exit_Click, "ChaosExit"));
        Add(new Label(() => Gate(), Theme.Note));
        var cards = new Grid(3) { Gap = 6, Justify = Align.Center, VisibleWhen = () => run.IsRunning };
        cards.AddRange(ChaosCards.All.Select(card => Card(run, card)));
        Add(cards);
    }

    private static string Gate() => T(ChaosRun.InIllusion ? "PopUI/일루전_일루전게이트" : "ContentsUI/카오스_카오스게이트");

    private static string Place() => ChaosRun.InIllusion
        ? T("PopUI/일루전_단계안내", Data.Illusion_Stage)
        : T("ContentsUI/카오스_지역", Data.Chaos_UserStage + 1);

    private static ActionButton Card(ChaosRun run, ChaosCard card) => HudCard.Of(
        () => T(ChaosCards.TitleKey(card)),
        () => run.Cards.Use(card),
        () => !run.Cards.HasPlayed(card),
        Invariant($"ChaosCard{(int)card}"));
}
