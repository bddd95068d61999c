using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Modes.Line;

/// <summary>
/// The next line stage's two guardians and what each of them carries, growing into the height that the column leaves; the stage
/// and the main stage whose strength they have head the entry.
/// </summary>
internal sealed class LineGuardians : Section
{
    /// <summary>The colours of a guardian's trait and of its raised statistic.</summary>
    private static readonly SKColor[] AffixColors = [Theme.Rose, Theme.Violet];

    public LineGuardians() : base(
        "PopUI/컨텐츠_컨텐츠정보",
        new Row(Guardian(1), Guardian(2)) { Gap = 8, Grow = 1 },
        new Label("ContentsUI/차원의경계_스토리", Theme.Caption.Wrapped.Centered))
        => Grow = 1;

    /// <summary>The next line stage, and the main stage whose strength its guardians have.</summary>
    public static Widget[] Floor() =>
    [
        new Label(() => T("ContentsUI/차원의경계_스테이지", Data.LineStage + 1), Theme.Heading.Centered),
        new Label(() => T("ContentsUI/차원의경계_입장조건", StageNames.Short(LineRules.MatchingStage(Data))), Theme.Caption.Centered),
    ];

    private static Column Guardian(int guardian) => new(
        new Picture(Invariant($"Line{guardian}_Boss")) { Grow = 1 },
        new Label(Invariant($"ContentsUI/차원의경계_수호자{guardian}"), Theme.Name.In(Theme.Gold).Centered),
        Affix(guardian, 0),
        Affix(guardian, 1))
    { Gap = 2, Grow = 1 };

    private static Label Affix(int guardian, int place) =>
        new(() => StatusTexts.NameOf(BossAffixes.Named(BossAffixes.OfGuardian(guardian, Data.LineStage + 1)).ElementAt(place)), Theme.Fine.In(AffixColors[place]).Centered);
}
