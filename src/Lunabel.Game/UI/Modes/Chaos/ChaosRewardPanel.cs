using Lunabel.Core.Chaos;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>
/// What a clear of the region's boss pays for certain: gold and spirit stones by the best stage, and a chaos box. The illusion
/// gate lists its own boxes in its place.
/// </summary>
internal sealed class ChaosRewardPanel : Section
{
    public ChaosRewardPanel() : base(
        "ContentsUI/카오스_토벌보상",
        new RewardList(3, Goods),
        new Label("ContentsUI/카오스_토벌보상설명", Theme.Note.Wrapped.Centered))
    {
        VisibleWhen = () => Data.Illusion_Active == 0;
    }

    private static IEnumerable<Prize> Goods()
    {
        var pay = ChaosRewards.Certain(Data);
        return [
            new Reward(Currency.Gold, pay.Gold),
            new Reward(Currency.SpiritStone, pay.SpiritStones),
            new Reward(Currency.ChaosBox, pay.Boxes),
        ];
    }
}
