using Lunabel.Core.Passes;

namespace Lunabel.Game.UI.Passes;

/// <summary>What tells one growth pass from another on the screen: its pages, its words and the progress it measures.</summary>
/// <param name="Product">The store's name of its premium pages, less the page's number.</param>
/// <param name="PremiumKey">The premium offer's name and words, given the page's number.</param>
internal sealed record GrowthPassBook(
    string TabKey,
    string NameKey,
    string AboutKey,
    IReadOnlyList<PassLine> Pages,
    string Product,
    string PremiumKey,
    BonusPack Bonus)
{
    public static GrowthPassBook Ruby { get; } = new("PopUI/성장패스_루비", "PopUI/성장패스_루비패스", "PopUI/성장패스_루비패스설명", PassLines.Ruby,
        "KEY_PASS_RUBY", "PopUI/성장패스_프리미엄루비", BonusPack.Rubies);

    public static GrowthPassBook Keys { get; } = new("PopUI/성장패스_열쇠", "PopUI/성장패스_열쇠패스", "PopUI/성장패스_열쇠패스설명", PassLines.Keys,
        "KEY_PASS_KEY", "PopUI/성장패스_프리미엄열쇠", BonusPack.Keys);

    public static GrowthPassBook Magic { get; } = new("PopUI/마법_마법", "PopUI/성장패스_마법패스", "PopUI/성장패스_마법패스설명", PassLines.Magic,
        "KEY_PASS_MAGIC", "PopUI/성장패스_프리미엄마법", BonusPack.Magic);

    /// <summary>The page whose premium is sold now: the first not owned, else the last.</summary>
    public PassLine PremiumOnSale(Data_MG data) => Pages.FirstOrDefault(page => !page.Owned(data)) ?? Pages[^1];

    public bool IsLadder => Pages[0].Kind != PassKind.Magic;

    /// <summary>What the page's last row asks for, as its text writes it.</summary>
    public string Finish(PassLine page) =>
        IsLadder ? PassTexts.StageOf(page.Needed(PassLine.PageRows)) : Grouped(page.Needed(PassLine.PageRows));

    public string Progress() => IsLadder
        ? PassTexts.BestStage()
        : T("PopUI/성장패스_현재성장단계") + " " + Grouped(Data.Chr_Grade);
}
