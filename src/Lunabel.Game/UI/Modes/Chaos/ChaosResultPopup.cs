using Lunabel.Core.Chaos;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>
/// The end of a chaos fight whose report the server took: cleared or failed, where, and what it paid. After a plain clear with
/// a region left, Next fights it at once; OK, or thirty seconds alone, goes back to the gate.
/// </summary>
public sealed class ChaosResultPopup : ResultPopup
{
    private readonly ChaosReport _report;
    private readonly SingleFlight _next = new();
    private readonly bool _nextOffered;

    private ChaosResultPopup(ChaosReport report)
    {
        FullSoon = true;
        _report = report;
        _nextOffered = report.Cleared && !report.Illusion && Data.Chaos_UserStage + 1 < Data.Chaos_MaxStage;
        Add(new Frame(Title) { Width = 720, Closable = false, Body = Body() });
    }

    /// <summary>The popup for a report taken; for one that was not, the way back to the gate.</summary>
    internal static void Show(ChaosReport? report)
    {
        if (report is null)
            ChaosRoad.BackToGate();
        else
            new ChaosResultPopup(report).Open(App.Main);
    }

    // Not while the next region is being asked for: it would be called off under the press.
    protected override bool Waits => _next.IsPending;

    private string Title() =>
        (_report.Illusion ? Theme.Ice.Tag() : Theme.Azure.Tag()) + T(_report.Cleared ? "ContentsUI/카오스_성공2" : "ContentsUI/카오스_실패2");

    private Column Body() => new(
        new Label(() => Place(_report), Theme.Heading.Centered) { Name = "ChaosResultPlace" },
        new Column(
            Line(Currency.Gold, "ContentsUI/카오스_획득한골드", pay => pay.Gold),
            Line(Currency.SpiritStone, "ContentsUI/카오스_획득한정령석", pay => pay.SpiritStones),
            Line(Currency.ChaosBox, "ContentsUI/카오스_획득한상자", pay => pay.Boxes))
        { Gap = 6 },
        Buttons())
    {
        Gap = 16,
    };

    private static string Place(ChaosReport report) => report.Illusion
        ? Theme.Ice.Tag() + T("PopUI/일루전_단계안내", report.Place)
        : Theme.Azure.Tag() + T("ContentsUI/카오스_지역", report.Place);

    /// <summary>What the run paid of a currency, written as that currency's amounts are everywhere.</summary>
    private Panel Line(Currency currency, string captionKey, Func<ChaosPay, BigNumber> amount)
    {
        string Paid() => _report.Pay is { } pay ? currency.Format(amount(pay)) : "-";
        return new(Theme.Well, ModeLine.Of(currency.Icon, captionKey, Paid, Theme.Value)) { Padding = new Insets(12, 6) };
    }

    private Row Buttons() => new(
        new ActionButton("ContentsUI/차원_나가기버튼", Answer) { Name = "ChaosResultOk", Width = 220 },
        new ActionButton("ContentsUI/카오스_다음지역", Next)
        {
            Name = "ChaosResultNext",
            Width = 220,
            Look = Theme.SpendButton,
            VisibleWhen = () => _nextOffered,
            LitWhen = () => !_next.IsPending,
        })
    {
        Gap = 12,
        Justify = Align.Center,
    };

    protected override void Answered()
    {
        App.Main.Battle.Runs.Chaos.ReturnToStage();
        App.Sounds.Music.BGM_Play(Music.Main);
        ChaosRoad.BackToGate();
    }

    /// <summary>The next region's status and then its entry; a granted one starts the fight and closes the popup.</summary>
    private void Next() => _next.Run(async () =>
    {
        if (IsAnswered)
            return;
        if (await ChaosDesk.AskForNext() is not { IsJoined: true })
            return;

        Data.Illusion_Active = 0;
        if (IsAnswered || !await App.Main.Battle.Runs.Chaos.Enter(stillWanted: () => !IsAnswered))
            return;

        TakeOff();
        Toast(T("ContentsUI/카오스_다음지역으로"));
    });
}
