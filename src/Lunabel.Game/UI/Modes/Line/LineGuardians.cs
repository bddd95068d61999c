using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.UI.Modes.Line;

/// <summary>
/// The next line stage's two guardians, one above the other, each in its own light beside its name and what it carries, at one
/// height in every language, with the story in the middle of the room under them; the stage and the main stage whose strength
/// they have head the entry.
/// </summary>
internal sealed class LineGuardians : Section
{
    /// <summary>The colours of a guardian's trait and of its raised statistic.</summary>
    private static readonly SKColor[] AffixColors = [Theme.Rose, Theme.Violet];

    /// <summary>The light behind each guardian: the sun's, then the moon's.</summary>
    private static readonly SKColor[] Lights = [Theme.Gold, Theme.Ice];

    public LineGuardians() : base(
        "PopUI/컨텐츠_컨텐츠정보",
        Kept(new Column(Guardian(1, figureFirst: true), Guardian(2, figureFirst: false)) { Gap = 8 }))
        => Grow = 1;

    private static PictureColumn Kept(Column guardians) =>
        new(guardians, guardians, new Label("ContentsUI/차원의경계_스토리", Theme.Caption.Wrapped.Centered));

    /// <summary>The next line stage, and the main stage whose strength its guardians have.</summary>
    public static Widget[] Floor() =>
    [
        new Label(() => T("ContentsUI/차원의경계_스테이지", Data.LineStage + 1), Theme.Heading.Centered),
        new Label(() => T("ContentsUI/차원의경계_입장조건", StageNames.Short(LineRules.MatchingStage(Data))), Theme.Caption.Centered),
    ];

    // The two face each other across the card: the first stands at the left of its words, the second at their right.
    private static Row Guardian(int guardian, bool figureFirst)
    {
        var figure = new Spotlight(new Picture(Invariant($"Line{guardian}_Boss")), Lights[guardian - 1]) { Grow = 1 };
        var words = new Column(
            new Label(Invariant($"ContentsUI/차원의경계_수호자{guardian}"), Theme.Heading.In(Theme.Gold).Centered),
            Affix(guardian, 0),
            Affix(guardian, 1))
        { Gap = 2, Grow = 1, Justify = Align.Center };
        return new Row(figureFirst ? [figure, words] : [words, figure]) { Gap = 8, Grow = 1 };
    }

    private static Label Affix(int guardian, int place) =>
        new(
            () => StatusTexts.NameOf(BossAffixes.Named(BossAffixes.OfGuardian(guardian, Data.LineStage + 1)).ElementAt(place)),
            Theme.Body.In(AffixColors[place]).Centered);
}
