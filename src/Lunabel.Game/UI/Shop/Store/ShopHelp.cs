using Lunabel.Core.Shop;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>The words behind the shop's help buttons, read from the same tables that its cards are.</summary>
internal static class ShopHelp
{
    // Each good's help, from the stage at which it is sold.
    private static readonly (RubyGood Good, string Key)[] GoodsHelp =
    [
        (RubyGoods.DungeonKeys, "PopUI/상점_던전열쇠도움말"),
        (RubyGoods.DimensionKeys, "PopUI/상점_차원의열쇠도움말"),
        (RubyGoods.ExploreKeys, "PopUI/상점_탐험열쇠도움말"),
        (RubyGoods.HellScrolls, "PopUI/상점_심층스크롤도움말"),
        (RubyGoods.AbilityPoints, "PopUI/상점_어빌리티포인트도움말"),
    ];

    /// <summary>The six steps of the day's gift, in order.</summary>
    public static Help StepGift => new(() => T("PopUI/상점_스탭업기프트보상"), () => string.Join('\n', DailyGifts.Steps.Select(Line)));

    /// <summary>What the two accessory gifts give, and from which stage of the dimension.</summary>
    public static Help Gifts => new(() => T("PopUI/상점_한정"), () => T("PopUI/상점_반지팩도움말") + "\n\n" + T("PopUI/상점_목걸이팩도움말"));

    /// <summary>What each good on sale is for.</summary>
    public static Help Goods => new(() => T("PopUI/상점_일반"), () => string.Join("\n\n",
        GoodsHelp.Where(help => help.Good.IsOpen(Data)).Select(help => T(help.Key))));

    // A step of several rewards lists them as the language lists ("、" in Chinese and Japanese).
    private static string Line(IEnumerable<Reward> step, int index) =>
        Invariant($"{index + 1}. ") + string.Join(
            Language.Current.Notation.List,
            step.Select(reward => reward.Line()));
}
