using Lunabel.Core.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dimension;

/// <summary>The twisted dimension's door: the stage to fight, what it drops, the repeat switches, the entry and the skip.</summary>
public sealed class DimensionUI : ModeScreen
{
    public DimensionUI() : base(
                App.Main.Battle.Runs.Dimension,
        DimensionSkip.Rules,
        () => new DimensionResults(App.Main.Battle.Runs.Dimension)) =>
        Build(
            "ContentsUI/컨텐츠_뒤틀린차원",
            [Currency.DimensionKey, Currency.RunePiece],
            "ContentsUI/뒤틀린차원_도움말",
            [new ModeAbout("ModeCard_Dimension", "ContentsUI/차원_스테이지설명") { Grow = 1 }, Drops()],
            new(Desk.EnterButton(() => DimensionRules.Fare), new StageChoice(Mode)),
            AuraButton.Dimension(),
            Desk.SkipPanel("PopUI/뒤틀린차원_스킵설명"));

    private static Section Drops() => new(
        "PopUI/스테이지_획득아이템",
        ModeLine.Sure(Currency.RunePiece),
        ModeLine.Of(
            "Menu_Accessory",
            "ContentsUI/차원_장신구",
            () => ModeLine.WithStack(DimensionRules.AccessoryChance(Data), DimensionRules.StackBonus(Data.Dimension_DropStack))),
        new Label(() => T("ContentsUI/차원_장신구종류", DimensionRules.RingStage, DimensionRules.NecklaceStage), Theme.Caption.Wrapped),
        new Label(StackText, Theme.Caption.Wrapped.In(Theme.Gain)));

    /// <summary>The fights that have raised the accessory's chance; before the first, what each will do.</summary>
    private static string StackText() =>
        Data.Dimension_DropStack > 0 ? T("ContentsUI/차원_천장", Plain(Data.Dimension_DropStack)) : T("ContentsUI/차원_천장_없음");
}
