using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Explore;

/// <summary>What the chosen stage's boss carries and asks, and what beating it gives.</summary>
internal sealed class ExploreBossInfo : Section
{
    /// <summary>The colours of the boss's three affixes, from the great bosses' set down to the raised statistics.</summary>
    private const int FrontierCrystals = 5;

    private static readonly SKColor[] AffixColors = [Theme.Lemon, Theme.Rose, Theme.Violet];

    public ExploreBossInfo() : base(
        "ContentsUI/탐험_보스정보",
        new Row(
            Affix(0), Affix(1), Affix(2))
        { Gap = 8, Justify = Align.Center },
        ModeLine.Of("Stat_Resistance", "ContentsUI/탐험_요구항마력", Resistance),
        ModeLine.Beside(16, ModeLine.Of(Currency.EternalPiece, Crystals), ModeLine.Of("Menu_Artifact", Grade, Artifact)))
    { }

    private static ExploreArea Area => ExploreRun.Area;

    private static int Stage => Area.Stage(Data);

    private static Label Affix(int place) => new(() => AffixName(place), Theme.Fine.In(AffixColors[place]).Centered) { Grow = 1 };

    private static string AffixName(int place) =>
        StatusTexts.NameOf(BossAffixes.Named(BossAffixes.OfExplore(Area.BossTurn(Data, Stage))).ElementAt(place));

    // Short of what is asked but within the leeway is let in, and shown apart.
    private static string Resistance()
    {
        int asked = Area.Resistance(Stage), held = Data.Chr_Resistance;
        var shade = held >= asked ? Theme.White : Area.Admits(Data, Stage) ? Theme.Hot : Theme.Loss;
        return $"{Grouped(held)} {Theme.Sky.Tag()}/ {shade.Tag()}{Grouped(asked)}";
    }

    // Five at the frontier, which its clear moves on, and one below it.
    private static string Crystals() =>
        $"{Figures.Percent(100.0)} {Theme.Gain.Tag()}×{Plain(Stage == Area.Frontier(Data) ? FrontierCrystals : 1)}";

    private static string Grade() => T("PopUI/아티팩트_등급", Area.Grade);

    private static string Artifact() => Area.Wanted(Data).Any()
        ? Figures.Percent(Area.ArtifactChance(Data, Stage)) + Theme.Lemon.Tag() + Figures.Counted("", Area.Pity(Data), Area.PityAt)
        : Invariant($"{Theme.Lemon.Tag()}{T("PopUI/아티팩트_최대획득량도달")}");
}
