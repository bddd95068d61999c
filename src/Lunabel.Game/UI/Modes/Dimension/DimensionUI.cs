using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dimension;

/// <summary>The twisted dimension's door: the stage to fight, what it drops, the repeat switches, the entry and the skip.</summary>
public sealed class DimensionUI : Screen
{
    private readonly ModeDesk _desk;

    public DimensionUI()
    {
        var run = App.Main.Battle.Runs.Dimension;
        _desk = Add(new ModeDesk(run, DimensionSkip.Rules));
        run.Ended += () => ModeResultPopup.Show(run, DimensionResults.OfRun(run));
        Add(new Frame("ContentsUI/컨텐츠_뒤틀린차원")
        {
            Icon = "Menu_Dimension",
            FullSize = true,
            Balances = [Currency.DimensionKey, Currency.RunePiece],
            Help = new Help("ContentsUI/차원의경계_컨텐츠설명", "ContentsUI/뒤틀린차원_도움말"),
            Body = new Row(
                new Column(new ModeStagePanel(run, "ModeCard_Dimension", "ContentsUI/차원_스테이지설명"), Drops()) { Width = 520, Gap = Theme.PageGap },
                new Column(
                    new Section("PopUI/컨텐츠_기타정보", new Row(
                        new RepeatPanel(run) { Grow = 1 },
                        _desk.EnterButton("ContentsUI/던전_입장", () => DimensionRules.Fare))
                    { Gap = 12 }),
                    _desk.SkipPanel("ContentsUI/던전_스킵", "PopUI/뒤틀린차원_스킵설명"),
                    QuickChangeRow.Of())
                { Grow = 1, Gap = Theme.PageGap })
            { Gap = Theme.PageGap },
        });
    }

    protected override void OnShow() => _desk.Rest();

    private static Section Drops() => new(
        "PopUI/스테이지_획득아이템",
        Line(Currency.RunePiece.Icon, Currency.RunePiece.NameKey, () => "100%"),
        Line("Menu_Accessory", "ContentsUI/차원_장신구", () => Invariant($"{Plain(ModeLuck.Accessory(Data, twoAffixes: false))}%")),
        new Label(() => T("ContentsUI/차원_장신구종류", DimensionRules.RingStage, DimensionRules.NecklaceStage), Theme.Caption.Wrapped),
        new Label(() => T("ContentsUI/차원_천장", Plain(Data.Dimension_DropStack)), Theme.Caption.Wrapped.In(Theme.Gain)));

    private static Row Line(string icon, string nameKey, Func<string> chance) => new(
        new Picture(icon, 36),
        new Label(nameKey, Theme.Body) { Grow = 1 },
        new Label(chance, Theme.Body.Right))
    { Gap = 8 };
}
