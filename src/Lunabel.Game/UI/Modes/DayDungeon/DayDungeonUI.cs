using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Common.Messages;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.DayDungeon;

/// <summary>The monster nest's door: the runs left today, the dragon's hoard and its bonus stacks, and the entry.</summary>
public sealed class DayDungeonUI : Screen
{
    private readonly ModeDesk _desk;
    private readonly PressCounter _purchase = new(needed: 2);

    public DayDungeonUI()
    {
        var run = App.Main.Battle.Runs.DayDungeon;
        _desk = Add(new ModeDesk(run));
        Add(_purchase);
        run.Ended += () => ModeResultPopup.Show(run, DayDungeonResults.OfRun());
        Add(new Frame("ContentsUI/컨텐츠_일일던전")
        {
            Icon = "Menu_DayDungeon",
            FullSize = true,
            Balances = [Currency.Ruby],
            Help = new Help("ContentsUI/차원의경계_컨텐츠설명", "ContentsUI/일일던전_도움말"),
            Body = new Row(
                new Column(
                    new Section("PopUI/컨텐츠_컨텐츠정보",
                        new Picture("ModeCard_DayDungeon") { Height = 150 },
                        new Label("ContentsUI/컨텐츠_일일던전설명", Theme.Caption.Wrapped.Centered)),
                    Bonuses())
                { Width = 520, Gap = Theme.PageGap },
                new Column(Entry(run), QuickChangeRow.Of()) { Grow = 1, Gap = Theme.PageGap })
            { Gap = Theme.PageGap },
        });
    }

    protected override void OnShow()
    {
        _desk.Rest();
        _purchase.Reset();
    }

    private static Section Bonuses() => new(
        "PopUI/스테이지_획득아이템",
        Line(Currency.DungeonKey.Icon, "ContentsUI/일일던전_보너스", () => Invariant($"{Data.DayDungeon_Bonus} / 35")),
        Line(Currency.DungeonKey.Icon, "ContentsUI/일일던전_특별보너스", () => Invariant($"{Data.DayDungeon_SpBonus} / 150")),
        new Footnote("ContentsUI/일일던전_보너스설명"));

    private Section Entry(DayDungeonRun run) => new(
        "PopUI/컨텐츠_기타정보",
        Line("Menu_DayDungeon", "ContentsUI/일일던전_입장가능횟수", () => Invariant($"{Data.DayDungeon_Try} / {DayDungeonRules.FreeRuns}")),
        Line(Currency.Ruby.Icon, "ContentsUI/일일던전_추가입장횟수", () => Invariant($"{Data.DayDungeon_AddTry} / {DayDungeonRules.BoughtRuns}")),
        new Row(
            new RepeatPanel(run) { Grow = 1 },
            _desk.EnterButton(
                "ContentsUI/던전_입장",
                () => DayDungeonRules.NextFare(Data),
                confirmed: () => DayDungeonRules.IsFree(Data) || !DayDungeonRules.HasRunLeft(Data) || _purchase.Press("ContentsUI/일일던전_추가입장", ToastSeconds.Usual),
                gate: new Gate(() => DayDungeonRules.HasRunLeft(Data), "ContentsUI/일일던전_입장불가능")))
        { Gap = 12 });

    private static Row Line(string icon, string nameKey, Func<string> value) => new(
        new Picture(icon, 36),
        new Label(nameKey, Theme.Body) { Grow = 1 },
        new Label(value, Theme.Body.Right))
    { Gap = 8 };
}
