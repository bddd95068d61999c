using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>The chaos block of the HUD during a fight: where it is, the exit, and the five cards until each is played.</summary>
public sealed class ChaosHud : ModeHud
{
    public ChaosHud(ChaosRun run)
        : base(run, Binding.OnChange(() => (ChaosRun.InIllusion, Data.Illusion_Stage, Data.Chaos_UserStage), Place))
    {
        Gap = 6;
        Add(new Label(() => Gate(), Theme.Note));
        var cards = new Grid(3) { Gap = 6, Justify = Align.Center, VisibleWhen = () => run.IsRunning };
        cards.AddRange(ChaosCards.All.Select(card => Card(run, card)));
        Add(cards);
    }

    private static string Gate() => T(ChaosRun.InIllusion ? "PopUI/일루전_일루전게이트" : "ContentsUI/카오스_카오스게이트");

    private static string Place((bool InIllusion, int Illusion, int Chaos) stage) => stage.InIllusion
        ? T("PopUI/일루전_단계안내", stage.Illusion)
        : T("ContentsUI/카오스_지역", stage.Chaos + 1);

    private static ThemedButton Card(ChaosRun run, ChaosCard card) => HudCard.Of(
        ChaosCards.TitleKey(card),
        () => Effect(card),
        () => run.Cards.Use(card),
        () => !run.Cards.HasPlayed(card),
        Invariant($"ChaosCard{(int)card}"));

    // The card says in a few words what it does; the gate's help explains each at length.
    private static string Effect(ChaosCard card) => card switch
    {
        ChaosCard.Solid => Durations.Time("ContentsUI/카오스_견고효과", ChaosCards.TimedSeconds),
        ChaosCard.Purify => T("ContentsUI/카오스_정화효과"),
        ChaosCard.Focus => Durations.Time("ContentsUI/카오스_집중효과", ChaosCards.TimedSeconds),
        ChaosCard.Seal => Durations.Time("ContentsUI/카오스_봉인효과", ChaosCards.SealSeconds),
        _ => T("ContentsUI/카오스_초심효과"),
    };
}
